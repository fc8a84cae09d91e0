namespace Sablemoor;

/// <summary>An axis whose value is set by code, such as an on-screen stick.</summary>
public sealed class VirtualAxis(string name)
{
    public string Name => name;
    public float Value { get; set; }
}
