namespace Vantor.Systems;

/// <summary>A world object that opens the carried bag.</summary>
public sealed class InventoryFixedContainer : Component
{
    public string ContainerName = "Container";
    public SoundClip? OpenSound;
    public float Volume = 1;

    public void UseObject()
    {
        if (OpenSound is not null)
        {
            SoundSource.PlayAt(OpenSound, Owner.Position, Volume);
        }

        if (Inventory.HasReference)
        {
            Inventory.Instance.ShowFixedInventoryContainer(ContainerName);
        }
    }
}
