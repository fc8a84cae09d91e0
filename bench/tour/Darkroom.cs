/*
 * Makes the off-screen renderer on first use and gives that same one to later callers.
 */
using Sablemoor.Desktop;

namespace Sablemoor.Bench;

/// <summary>The program's one off-screen renderer.</summary>
internal static class Darkroom
{
    private static readonly Lazy<Renderer> Shared = new(() => new Renderer(GlWindow.OffScreen().Gl));

    public static Renderer Renderer => Shared.Value;
}
