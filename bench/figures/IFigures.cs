namespace Sablemoor.Bench;

/// <summary>A group of figures. Every implementation in this program is found and reported.</summary>
internal interface IFigures
{
    IEnumerable<Figure> All { get; }
}
