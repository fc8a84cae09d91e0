namespace Vantor.Engine.Graphics;

/// <summary>A texture that its one owner redraws: write into <see cref="Texture.Pixels"/>, then call <see cref="MarkChanged()"/>.</summary>
public sealed class DynamicTexture(int width, int height) : Texture(width, height, () => new byte[width * height * 4])
{
    private int changedFrom = int.MaxValue;
    private int changedTo;

    public int Version { get; private set; }

    /// <summary>How many rows, counted from the top, have ever been drawn into. Those below are still clear, as they began.</summary>
    public int DrawnRows { get; private set; }

    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Only these rows, counted from the top, were drawn into, so only they need passing on again.</summary>
    public void MarkChanged(int firstRow, int rows)
    {
        (changedFrom, changedTo) = (Math.Min(changedFrom, firstRow), Math.Max(changedTo, firstRow + rows));
        DrawnRows = Math.Max(DrawnRows, Math.Min(firstRow + rows, Height));
        Version++;
    }

    /// <summary>The rows changed since this was last asked, and forgets them.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var changed = (changedFrom, Math.Max(changedTo - changedFrom, 0));
        (changedFrom, changedTo) = (int.MaxValue, 0);
        return changed;
    }

    /// <summary>What was drawn could not be made again, so it stays.</summary>
    public override void Forget() { }
}
