/*
 * Pairs a surface with a generation number; disposing it disposes the surface.
 */
namespace Sablemoor.Desktop;

internal sealed class GpuTarget(Surface surface, int generation) : GpuResource
{
    public Surface Surface => surface;

    public int Generation => generation;

    public override void Dispose() => surface.Dispose();
}
