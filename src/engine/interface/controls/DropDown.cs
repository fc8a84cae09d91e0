namespace Vantor.Engine.Interface;

/// <summary>One choice out of a list that opens on a press. Left and right step through the choices without opening it.</summary>
public sealed class DropDown : Selectable, IClickListener
{
    private SceneObject? list;

    public List<string> Options { get; } = [];

    public Label? Caption { get; set; }

    /// <summary>The open list: a widget with a <see cref="StackLayout"/> somewhere in it that takes the entries.</summary>
    public Template? ListTemplate { get; set; }

    /// <summary>One entry: a <see cref="Button"/> with a <see cref="Label"/>.</summary>
    public Template? EntryTemplate { get; set; }

    public DesignerEvent<int> Changed { get; } = new();

    public bool IsOpen => list is not null;

    /// <summary>The chosen position, kept within the list.</summary>
    public int Value
    {
        get;
        set
        {
            var allowed = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (allowed != field)
            {
                field = allowed;
                Changed.Invoke(allowed);
            }
        }
    }

    public string Text => Value < Options.Count ? Options[Value] : "";

    /// <summary>Closes the list if it is open: it would offer the old choices, and the selection may be taken from it.</summary>
    public void SetOptions(IEnumerable<string> options)
    {
        var wasOpen = IsOpen;
        Close();
        Options.Clear();
        Options.AddRange(options);
        Value = Value;
        if (wasOpen)
            Select();
    }

    public void OnPointerClick(PointerEvent pointer) => Submit();

    public void Close()
    {
        if (list.Exists())
        {
            list.Active = false;
            list.Destroy();
        }

        list = null;
    }

    internal override void Submit()
    {
        if (Interactable && !IsOpen && ListTemplate is not null && EntryTemplate is not null && Options.Count > 0)
            Open(ListTemplate, EntryTemplate);
    }

    internal override void Move(Vector2 direction)
    {
        if (direction.X == 0)
            base.Move(direction);
        else if (Interactable)
            Value += (int)direction.X;
    }

    protected override void OnAfterAnimation()
    {
        base.OnAfterAnimation();

        // The keys cannot take the selection out of the list, but the game can, as when a device comes or goes. Then nothing
        // would answer Cancel while the list lay over the screen, so it closes.
        if (list.Exists() && Selection.Current?.IsWithin(list) != true)
            Close();
        Caption?.Text = Text;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Open(Template listTemplate, Template entryTemplate)
    {
        var canvas = Owner.GetInParents<Canvas>()!;

        // The list lies on a clear sheet over the whole canvas, and a click on the sheet dismisses it.
        list = new SceneObject("Open list", canvas.Owner) { Layer = Owner.Layer };
        list.Add(new Widget { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
        list.Add(new Picture { Alpha = 0 });
        list.Add(new WidgetGroup { TrapsSelection = true });
        list.Add(new Sheet(this));

        var panel = listTemplate.Instantiate(list).Require<Widget>();
        var column = panel.Owner.GetInChildren<StackLayout>()!.Owner;
        for (var i = 0; i < Options.Count; i++)
            AddEntry(entryTemplate.Instantiate(column), i);

        Overlay.Arrange(list);
        Place(panel, column.Require<Widget>().Size.Y);
        Selection.Current = column.Children[Math.Min(Value, Options.Count - 1)];
    }

    private void AddEntry(SceneObject row, int position)
    {
        row.GetInChildren<Label>()!.Text = Options[position];
        row.Require<Button>().Clicked.Add(() => Choose(position));
    }

    /// <summary>Under the control's right end, or over it where there is no room below.</summary>
    private void Place(Widget panel, float contentHeight)
    {
        panel.Size = panel.Size with { Y = MathF.Min(panel.Size.Y, contentHeight) };
        var control = Widget.ScreenRect;
        var below = control.Y >= panel.ScreenRect.Height;
        panel.Pivot = below ? Anchor.TopRight : Anchor.BottomRight;
        panel.ScreenPosition = new Vector2(control.Max.X, below ? control.Y : control.Max.Y);
    }

    private void Choose(int position)
    {
        Close();
        Select();
        Value = position;
    }

    private sealed class Sheet(DropDown dropDown) : Component, IClickListener, ICancelListener
    {
        public void OnPointerClick(PointerEvent pointer) => OnCancel();

        public void OnCancel() => dropDown.Choose(dropDown.Value);
    }
}
