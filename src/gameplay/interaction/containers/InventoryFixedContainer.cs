namespace Vantor.Systems;

/// <summary>A chest with no contents of its own: every one of them leads to the same store.</summary>
public sealed class InventoryFixedContainer : Component
{
    public string ContainerName = "Container";
    public SoundClip? OpenSound;
    public float Volume = 1;

    public void UseObject()
    {
        SoundSource.PlayAt(OpenSound, Owner.Position, Volume);
        Inventory.InstanceOrNone?.ShowFixedInventoryContainer(ContainerName);
    }
}
