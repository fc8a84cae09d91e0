namespace Vantor.Engine.Physics;

public interface ICharacterHit
{
    /// <summary>Called on a character body's own object for each thing it runs into, before its move returns.</summary>
    void OnCharacterHit(CharacterHit hit);
}
