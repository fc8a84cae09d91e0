namespace Sablemoor.Content;

/// <summary>Rings when a spent casing first lands. Unlike a thrown prop, it is too faint to draw an enemy.</summary>
public sealed class CasingClink : Component, ICollisionEnter
{
    private bool hasLanded;

    public void OnCollisionEnter(Contact contact)
    {
        if (!hasLanded)
        {
            hasLanded = true;
            SoundSource.PlayAt(Dice.Pick(Sounds.Shells), Owner.Position);
        }
    }
}
