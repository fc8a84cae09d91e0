namespace Sablemoor.Desktop;

/// <summary>The copy of an asset on the graphics card.</summary>
internal abstract class GpuResource : IDisposable
{
    public long UsedInFrame { get; set; }

    public abstract void Dispose();
}
