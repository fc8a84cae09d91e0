namespace Sablemoor.Content;

/// <summary>The clear size and the look of an opening in a wall.</summary>
public sealed record Gap(float Width, float Height, GapStyle Style = GapStyle.Framed)
{
    /// <summary>Takes one leaf of 1.0 by 2.1 metres.</summary>
    public static readonly Gap Door = new(1.02f, 2.12f);

    /// <summary>Takes two such leaves.</summary>
    public static readonly Gap DoubleDoor = new(2.03f, 2.12f);

    public static readonly Gap Archway = new(2, 2.6f);
    public static readonly Gap Crouch = new(1.1f, 1.4f, GapStyle.Broken);
    public static readonly Gap Crawl = new(1.1f, 0.85f, GapStyle.Broken);
    public static readonly Gap Window = new(1.2f, 1.9f, GapStyle.Window);
    public static readonly Gap TallWindow = new(1.4f, 2.8f, GapStyle.Window);
    public static readonly Gap BarredWindow = new(1.2f, 1.9f, GapStyle.BarredWindow);
    public static readonly Gap CellarWindow = new(1.1f, 0.6f, GapStyle.BarredWindow);

    public bool IsWindow => Style is GapStyle.Window or GapStyle.BarredWindow;
}
