namespace Vantor.Engine.Interface;

/// <summary>A number within a range. With <see cref="Selectable.Interactable"/> off it serves as a bar.</summary>
public sealed class Slider : Selectable, IDragListener
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>The share of the range that left and right move it by; 0 when another component does the stepping.</summary>
    public float KeyStep { get; set; } = 0.05f;

    /// <summary>Stretched over its parent, the track, as far as the value.</summary>
    public Widget? Fill { get; set; }

    /// <summary>Anchored along the track at the value.</summary>
    public Widget? Handle { get; set; }

    public DesignerEvent<float> Changed { get; } = new();

    public float Value
    {
        get;
        set
        {
            var allowed = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (allowed != field && !float.IsNaN(allowed))
            {
                field = allowed;
                Changed.Invoke(allowed);
            }
        }
    }

    float IDragListener.DragThreshold => 0;

    private Widget Track => Fill?.Parent ?? Widget;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);

        // A slider that fills a row is pressed on its caption too, which only selects it.
        var track = Track.ScreenRect;
        IsPressed &= MathF.Abs(pointer.Position.X - track.Center.X) <= track.Width * 0.55f;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
        {
            var track = Track.ScreenRect;
            Value = Scalar.Lerp(Min, Max, (pointer.Position.X - track.X) / track.Width);
        }
    }

    internal override void Move(Vector2 direction)
    {
        if (direction.X == 0)
            base.Move(direction);
        else if (KeyStep > 0 && Interactable)
            Value += direction.X * MathF.Max(KeyStep * (Max - Min), WholeNumbers ? 1 : 0);
    }

    protected override void OnAfterAnimation()
    {
        base.OnAfterAnimation();
        var share = Scalar.InverseLerp(Min, Max, Value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
