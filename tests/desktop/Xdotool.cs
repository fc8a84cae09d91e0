using System.Diagnostics;

namespace Sablemoor.Tests;

/// <summary>Keys and a mouse that are worked from outside the program, as events of the X server.</summary>
internal sealed class Xdotool : KeysAndMouse
{
    private readonly HashSet<Key> held = [];

    public static void Send(string commands)
    {
        using var tool = Process.Start("xdotool", commands);
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {commands} failed.");
    }

    /// <summary>The window must lie in the screen's top left corner.</summary>
    public override void PointAt(Vector2 pixel) => Send($"mousemove {(int)pixel.X} {(int)(Viewport.Height - pixel.Y)}");

    public override void SetKey(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            Send($"{(down ? "keydown" : "keyup")} {NameOf(key)}");
    }

    public override void SetButton(MouseButton button, bool down) =>
        Send($"{(down ? "mousedown" : "mouseup")} {(button == MouseButton.Left ? 1 : 3)}");

    protected override void MoveMouse(Vector2 pixels)
    {
        if (Vector2.Round(pixels) is var whole && whole != Vector2.Zero)
            Send($"mousemove_relative -- {(int)whole.X} {(int)-whole.Y}");
    }

    private static string NameOf(Key key) => key switch
    {
        Key.Enter => "Return",
        >= Key.A and <= Key.Z => $"{key}".ToLowerInvariant(),
        _ => $"{key}",
    };
}
