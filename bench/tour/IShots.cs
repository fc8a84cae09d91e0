namespace Sablemoor.Bench;

/// <summary>A group of shots. Every implementation in this program is part of the tour.</summary>
internal interface IShots
{
    IEnumerable<Shot> All { get; }
}
