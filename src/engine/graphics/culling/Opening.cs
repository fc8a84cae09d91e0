namespace Vantor.Engine.Graphics;

/// <summary>A portal with the rooms on its two sides. The half axes reach from its centre to its edges.</summary>
public readonly record struct Opening(Portal Portal, int Back, int Front, Vector3 Center, Vector3 HalfRight, Vector3 HalfUp)
{
    public Vector3 Normal { get; } = Vector3.Normalize(Vector3.Cross(HalfRight, HalfUp));

    /// <summary>The room across the opening from the given one, or -1 when it does not border on that.</summary>
    public int Across(int room) => room == Back ? Front : room == Front ? Back : -1;
}
