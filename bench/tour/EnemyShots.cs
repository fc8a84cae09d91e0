/*
 * Photographs creatures inside the real scenes rather than in a studio, with one method and one
 * fresh game for each scene. The cellars' zombies are woken, taken walking, killed and taken
 * again; the demon is instantiated in the chapel's nave; the wraith is shown by switching on its
 * visit. Cameras are mostly placed relative to the creature, so they follow wherever it has got
 * to.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>Each creature where it lives, in the flashlight at close range, and what is left of those that fall.</summary>
internal sealed class EnemyShots : IShots
{
    public IEnumerable<Shot> All =>
        [new("enemies.cellars", InTheCellars), new("enemies.chapel", InTheChapel), new("enemies.wraith", Wraith)];

    private static void InTheCellars(Photographer photo)
    {
        using var game = Play.In(SceneNames.Cellars);
        // Made active before the loop, which ends with the porter.
        game["Gate watch"].Active = true;
        game.Seconds(1);
        var rat = game["Coal hole/Rat"].Position;
        photo.From(rat + new Vector3(-0.7f, 0.6f, -0.8f), rat, "rat", fieldOfView: 40, flashlight: true);
        foreach (var (label, name) in new[] { ("patient", "Sleeper on its face"), ("orderly", "Standing sleeper"), ("porter", "Porter") })
        {
            var zombie = game[name].Require<ZombieBehaviourAI>();
            var health = zombie.Require<NPCHealth>();
            zombie.WakeUp();
            game.WaitUntil(() => zombie.animator.StateName == "Walk", 120);
            game.Seconds(1.5f);
            // The camera stands 2 in front of the zombie and 0.6 above its hips. It is worked out
            // before the damage and used again afterwards, so both pictures are taken from one
            // spot.
            var eye = zombie.Owner.PointToWorld(new(0.4f, 0, 2)).WithY(health.Hips!.Position.Y + 0.6f);
            photo.From(eye, health.Hips.Position + (Vec.Up * 0.35f), label, flashlight: true);
            // All three are dealt the porter's full health; a breed with more than that would
            // survive and spoil the "fallen" picture.
            health.Damage(Breed.Porter.Health);
            game.Seconds(3);
            photo.From(eye, health.Hips.Position, $"{label}-fallen", flashlight: true);
        }
    }

    private static void InTheChapel(Photographer photo)
    {
        using var game = Play.In(SceneNames.Chapel);
        var demon = Demon.Template.Instantiate(game["Nave"].Position, Rot.Euler(0, 180, 0));
        game.Seconds(0.6f);
        photo.From(demon.PointToWorld(new(0.4f, 1.6f, 2.2f)), demon.Position + (Vec.Up * 1.25f), "demon", flashlight: true);
    }

    private static void Wraith(Photographer photo)
    {
        using var game = Play.In(SceneNames.Sanatorium);
        // The opening cutscene must be over before the player is moved and turned to the wraith.
        game.WaitUntil(() => !CutsceneManager.Instance.IsPlaying, 90);
        var visit = game["Wraith's visit"];
        visit.Active = true;
        PlayerController.Instance.PlaceAt(visit.FindChild("Jump scare")!.Position + (Vec.Down * 0.05f), Rot.Euler(0, 180, 0));
        game.LookAt(visit.Position + (Vec.Up * 1.5f));
        // The second wait follows the first, so "near" is taken about 0.66 seconds after the loop
        // starts.
        foreach (string label in (string[])["far", "near"])
            photo.TakeAfter(game, 0.33f, label);
    }
}
