namespace Sablemoor.Content;

public enum GapStyle
{
    /// <summary>Lined, with an architrave.</summary>
    Framed,

    /// <summary>Cut straight through the wall.</summary>
    Plain,

    /// <summary>Knocked through, with loose bricks round it.</summary>
    Broken,
    Window,
    BarredWindow,
}
