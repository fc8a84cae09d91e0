/*
 * Keeps one run's lists of what there is to draw; a Camera, for one, joins when enabled and leaves
 * when disabled. Mesh views pass through Add and Remove, which keep each view's Slot equal to its
 * index in Views. The constructor hooks particle movement to the Effects phase.
 */
namespace Vantor.Engine.Graphics;

/// <summary>Everything of a run that there is to draw. Components enter themselves while they are running.</summary>
public sealed class Scenery
{
    private static readonly RunLocal<Scenery> Local = new(() => new Scenery());

    private readonly Sight sight = new();

    private Scenery() => Runtime.Current.On(FramePhase.Effects, MoveParticles);

    public static Scenery Current => Local.Value;

    public List<Camera> Cameras { get; } = [];

    public List<MeshView> Views { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<Particles> Emitters { get; } = [];

    public List<ReflectionProbe> Probes { get; } = [];

    public List<Atmosphere> Atmospheres { get; } = [];

    public List<WorldText> Texts { get; } = [];

    public RoomMap Rooms { get; } = new();

    internal void Add(MeshView view)
    {
        view.Slot = Views.Count;
        Views.Add(view);
        if (view is WorldText text)
            Texts.Add(text);
    }

    /// <summary>
    /// The last view fills the gap, so nothing shifts but the order changes: taking A from [A, B,
    /// C] leaves [C, B], with C.Slot 0.
    /// </summary>
    internal void Remove(MeshView view)
    {
        var last = Views[^1];
        (Views[view.Slot], last.Slot) = (last, view.Slot);
        Views.RemoveAt(Views.Count - 1);
        if (view is WorldText text)
            Texts.Remove(text);
    }

    internal bool IsInSight(MeshView view)
    {
        var bounds = view.Bounds;
        foreach (var camera in Cameras)
        {
            if (!camera.CullingMask.Contains(view.Owner.Layer))
                continue;
            sight.Look(camera.Lens, Rooms);
            if (sight.Sees(bounds, Rooms.RoomsOf(view, bounds)))
                return true;
        }
        return false;
    }

    private void MoveParticles()
    {
        // Runs backwards, so an emitter that leaves the list during its own Advance causes no
        // other to be skipped.
        for (int i = Emitters.Count - 1; i >= 0; i--)
            Emitters[i].Advance(Clock.Delta);
    }
}
