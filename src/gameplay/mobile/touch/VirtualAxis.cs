namespace Sablemoor;

public sealed class VirtualAxis(string name)
{
    public string Name => name;
    public float Value { get; set; }
}
