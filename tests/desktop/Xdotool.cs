using System.Diagnostics;

namespace Sablemoor.Tests;

/// <summary>Keys and a mouse that are worked from outside the program, as events of the X server.</summary>
internal sealed class Xdotool : KeysAndMouse
{
    private readonly HashSet<Key> held = [];

    // A search for a window that never opens would wait for ever.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Runs xdotool on the given display, or on this process's own. Throws a <see cref="TimeoutException"/> when it has not finished in
    /// time, as when it waits for a window that never shows.
    /// </summary>
    public static void Send(string commands, string? display = null)
    {
        var start = new ProcessStartInfo("xdotool", commands.Split(' ')) { RedirectStandardError = true };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        var complaints = new PrintedLines(tool.StandardError, "xdotool");
        if (!tool.WaitForExit(Patience))
        {
            tool.Kill();
            tool.WaitForExit();
            throw new TimeoutException($"xdotool {commands} did not finish in {Patience.TotalSeconds:0} s. {complaints.Last}");
        }
        Assert.True(tool.ExitCode == 0, $"xdotool {commands} failed. {complaints.Last}");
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
