/*
 * Keeps one foam effect alive while the player wades. PlayerInWater creates it on the first call
 * and moves it afterwards; UpdateFoam plays it while the player moves, stops it otherwise, and
 * hands it to RemoveFoam after leaving the water or taking a ladder.
 */
namespace Vantor.Player;

public sealed partial class PlayerController
{
    private const float FoamLingers = 2;

    public Template? waterParticles;
    public bool isInWater;

    private SceneObject? foamParticles;
    private bool isFoamRemoved;

    /// <summary>Keeps the foam around the player, on the surface at height <paramref name="top"/>.</summary>
    public void PlayerInWater(float top)
    {
        Vector3 place = Owner.Position.WithY(top);
        foamParticles ??= waterParticles?.Instantiate(place, Owner.Rotation);
        foamParticles?.Position = place;
    }

    private void UpdateFoam()
    {
        if (foamParticles is null || isFoamRemoved)
            return;

        // Once true, this makes later calls return early until RemoveFoam resets it, so the
        // removal is scheduled only once.
        isFoamRemoved = !isInWater || ladderReady;
        Particles? foam = foamParticles.GetInChildren<Particles>();
        if (!isFoamRemoved && velMagnitude > 0.01f)
            foam?.Play();
        else
            foam?.Stop();

        if (isFoamRemoved)
            CallAfter(FoamLingers, RemoveFoam);
    }

    private void RemoveFoam()
    {
        foamParticles?.Destroy();
        foamParticles = null;
        isFoamRemoved = false;
    }
}
