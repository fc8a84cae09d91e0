namespace Vantor.Engine.Interface;

/// <summary>A control that the pointer can press and that keys and the gamepad can move to.</summary>
public class Selectable : Component, IHoverListener, IPressListener, ISelectListener
{
    private const float FadeSeconds = 0.09f;

    private static readonly RunLocal<List<Selectable>> running = new(() => []);

    private bool isHovered;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for on-screen game controls, which answer to the pointer only and never take the selection.</summary>
    public bool Navigable { get; set; } = true;

    public List<StateTints> Tints { get; } = [];

    public Widget Widget => Owner.Require<Widget>();

    public bool IsSelected => Selection.Current == Owner;

    internal bool IsPressed { get; set; }

    /// <summary>The control is taking typed keys, so they mean nothing else.</summary>
    internal virtual bool TakesText => false;

    public void Select() => Selection.Current = Owner;

    /// <summary>The control that lies most directly that way, or null.</summary>
    public Selectable? Neighbour(Vector2 direction)
    {
        var from = Widget.ScreenRect;
        var trap = Trap();
        Selectable? best = null;
        var bestCost = float.MaxValue;
        foreach (var other in running.Value)
        {
            if (other != this && other is { Interactable: true, Navigable: true } && other.Trap() == trap
                && Cost(from, other.Widget.ScreenRect, direction) is var cost && cost < bestCost)
            {
                (best, bestCost) = (other, cost);
            }
        }

        return best;
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        isHovered = true;

        // One highlight serves the pointer and the keys, but a pointer at rest does not take it back.
        if (pointer.Delta != default && Selection.Current?.Get<Selectable>() is not ({ TakesText: true } or { IsPressed: true }))
            SelectByPointer();
    }

    public void OnPointerExit(PointerEvent pointer) => isHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsPressed = Interactable;
        SelectByPointer();
    }

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnSelected()
    {
    }

    public virtual void OnDeselected() => IsPressed = false;

    internal virtual void Move(Vector2 direction) => Neighbour(direction)?.Select();

    internal virtual void Submit()
    {
    }

    protected override void OnEnabled()
    {
        running.Value.Add(this);
        ShowState(0);
    }

    protected override void OnAfterAnimation() => ShowState(FadeSeconds);

    protected override void OnDisabled()
    {
        running.Value.Remove(this);
        isHovered = IsPressed = false;
        Selection.Forget(Owner);
    }

    /// <summary>The gap ahead, with any gap to the side weighing more; infinite for what does not lie ahead.</summary>
    private static float Cost(Rect from, Rect to, Vector2 direction)
    {
        var along = direction.X != 0 ? 0 : 1;
        var offset = to.Center - from.Center;
        var gap = Vector2.Abs(offset) - (from.Size + to.Size) / 2;
        if (Vector2.Dot(offset, direction) <= 0 || gap[along] < -0.5f * MathF.Min(from.Size[along], to.Size[along]))
            return float.PositiveInfinity;

        return gap[along] + 3 * MathF.Max(0, gap[1 - along]) + 0.001f * MathF.Abs(offset[1 - along]);
    }

    private SceneObject? Trap()
    {
        var branch = Owner;
        while (branch is not null && branch.Get<WidgetGroup>() is not { TrapsSelection: true })
            branch = branch.Parent;

        return branch;
    }

    private void SelectByPointer()
    {
        if (Interactable && Navigable)
            Select();
    }

    private void ShowState(float seconds)
    {
        var isLit = Navigable ? IsSelected : isHovered;
        foreach (var tints in Tints)
        {
            var tint = !Interactable ? tints.Disabled : IsPressed ? tints.Pressed : isLit ? tints.Selected : tints.Normal;
            tints.Graphic.FadeTint(tint, seconds);
        }
    }
}
