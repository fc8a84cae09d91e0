/*
 * Sets up a 1000 by 500 screen and a canvas of the same reference size, then offers helpers that
 * place widgets and play pointer and key input. Box makes a bare widget and Control builds on it,
 * while Point and Press change Devices and step the frames that deliver the change.
 */
namespace Sablemoor.Tests;

/// <summary>A run with one canvas whose units are pixels, and short words for working it.</summary>
internal sealed class InterfaceRun : TestRun
{
    public InterfaceRun()
    {
        Viewport.Size = new Vector2(1000, 500);
        Canvas = new SceneObject("Canvas").Add(new Canvas { ReferenceSize = Viewport.Size });
    }

    public Canvas Canvas { get; }

    /// <summary>A widget placed from its parent's bottom left corner.</summary>
    public Widget Box(float x, float y, float width, float height, Component? parent = null, string name = "Box") =>
        new SceneObject(name, (parent ?? Canvas).Owner).Add(new Widget
        {
            AnchorMin = default,
            AnchorMax = default,
            Pivot = default,
            AnchoredPosition = new Vector2(x, y),
            Size = new Vector2(width, height),
        });

    public T Control<T>(T control, float x, float y, Component? parent = null, string name = "Control")
        where T : Component
    {
        var owner = Box(x, y, 100, 40, parent, name).Owner;
        owner.Add(new Picture());
        return owner.Add(control);
    }

    public void Point(float x, float y, bool? down = null)
    {
        var place = new Vector2(x, y);
        // The movement is worked out from the old mouse position before the call replaces it.
        Devices.MoveMouse(place, place - Devices.MousePosition);
        // Null leaves the button as it was, so a drag is a Point with down set to true followed by
        // one without it.
        if (down is { } isDown)
            Devices.SetMouseButton(MouseButton.Left, isDown);

        Frames();
    }

    public void Press(Key key)
    {
        Frames();
        Devices.SetKey(key, true);
        Frames();
        Devices.SetKey(key, false);
        Frames();
    }
}
