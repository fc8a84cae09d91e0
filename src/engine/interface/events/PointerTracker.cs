namespace Vantor.Engine.Interface;

/// <summary>Turns the moves and presses of one pointer into events.</summary>
internal sealed class PointerTracker
{
    private readonly PointerEvent pointer = new();
    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    private SceneObject? clicked;
    private IDragListener? draggable;
    private Vector2 pressPosition;
    private bool isPresent;

    public bool IsDown { get; private set; }

    public void Move(Vector2 position)
    {
        pointer.Delta = isPresent ? position - pointer.Position : default;
        pointer.Position = position;
        isPresent = true;
        Hover(Overlay.ObjectAt(position));
        if (draggable is Component { IsRunning: true } dragged && pointer.Delta != default)
            Drag(dragged.Owner, draggable.DragThreshold);
    }

    public void Press()
    {
        IsDown = true;
        pressPosition = pointer.Position;
        pressed = Listeners.NearestObject<IPressListener>(pointer.Over);
        clicked = Listeners.NearestObject<IClickListener>(pointer.Over);
        draggable = Listeners.Nearest<IDragListener>(pointer.Over);
        Listeners.Tell<IPressListener>(pressed, pointer, static (l, p) => l.OnPointerDown(p));
    }

    public void Release()
    {
        LetGo();
        if (pointer.Dragged is not null)
        {
            Listeners.Tell<IDropListener>(Listeners.NearestObject<IDropListener>(pointer.Over), pointer, static (l, p) => l.OnDrop(p));
            Listeners.Tell<IDragListener>(pointer.Dragged, pointer, static (l, p) => l.OnDragEnd(p));
        }
        else if (clicked == Listeners.NearestObject<IClickListener>(pointer.Over))
        {
            Listeners.Tell<IClickListener>(clicked, pointer, static (l, p) => l.OnPointerClick(p));
        }

        IsDown = false;
        pointer.Dragged = clicked = null;
        draggable = null;
    }

    public void Scroll(float amount)
    {
        pointer.Scroll = amount;
        Listeners.Tell<IScrollListener>(Listeners.NearestObject<IScrollListener>(pointer.Over), pointer, static (l, p) => l.OnScroll(p));
    }

    /// <summary>The finger has lifted or the cursor has been locked away.</summary>
    public void Leave()
    {
        Hover(null);
        if (IsDown)
            Release();

        isPresent = false;
    }

    private void Drag(SceneObject dragged, float threshold)
    {
        if (pointer.Dragged is null)
        {
            if (Vector2.Distance(pointer.Position, pressPosition) < threshold)
                return;

            pointer.Dragged = dragged;
            Listeners.Tell<IDragListener>(dragged, pointer, static (l, p) => l.OnDragStart(p));
            if (pressed != dragged)
                LetGo();
        }

        Listeners.Tell<IDragListener>(dragged, pointer, static (l, p) => l.OnDrag(p));
    }

    private void LetGo()
    {
        // Even a control that was hidden meanwhile must hear this, or it would stay held for ever.
        if (pressed.Exists())
            pressed.Notify<IPressListener, PointerEvent>(pointer, static (l, p) => l.OnPointerUp(p));

        pressed = null;
    }

    private void Hover(SceneObject? over)
    {
        pointer.Over = over;
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (over is null || !over.IsWithin(hovered[i]))
            {
                if (hovered[i].Exists())
                    hovered[i].Notify<IHoverListener, PointerEvent>(pointer, static (l, p) => l.OnPointerExit(p));

                hovered.RemoveAt(i);
            }
        }

        for (var entered = over; entered is not null && !hovered.Contains(entered); entered = entered.Parent)
        {
            hovered.Add(entered);
            Listeners.Tell<IHoverListener>(entered, pointer, static (l, p) => l.OnPointerEnter(p));
        }
    }
}
