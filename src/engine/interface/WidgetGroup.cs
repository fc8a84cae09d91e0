namespace Vantor.Engine.Interface;

/// <summary>Fades or switches off a whole branch of the interface.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through everything in the branch.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Keys and the gamepad move the selection neither into nor out of the branch, as suits a dialog.</summary>
    public bool TrapsSelection { get; set; }

    public void SetAlpha(float alpha) => Alpha = alpha;
}
