/*
 * Compares by value, which lets Surface.Fit spot a changed shape.
 */
namespace Sablemoor.Desktop;

internal readonly record struct SurfaceShape(int Width, int Height, InternalFormat? Color, bool HasDepth = false, int Samples = 0);
