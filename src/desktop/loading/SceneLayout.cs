namespace Sablemoor.Desktop;

/// <summary>Where a scene's things stand and what air they are in: of the live scene, or of one that is built and waits to go live.</summary>
internal sealed record SceneLayout(HashSet<MeshView> Placed, RoomMap Rooms, List<ReflectionProbe> Probes, Atmosphere Air)
{
    public static SceneLayout Of(Scenery scenery) => new(
        [.. scenery.Views], scenery.Rooms, scenery.Probes, scenery.Atmospheres.Count > 0 ? scenery.Atmospheres[^1] : Atmosphere.Night);

    /// <summary>What the scene's components will enter in the scenery once it goes live.</summary>
    public static SceneLayout Planned(Scene scene)
    {
        var running = SceneAssets.ComponentsOf(scene).Where(component => component.Enabled && component.Owner.IsActiveInScene).ToList();
        var air = running.OfType<Atmosphere>().LastOrDefault() ?? Atmosphere.Night;
        return new([.. SceneAssets.ViewsAmong(running)], RoomMap.Of(running.OfType<RoomVolume>(), running.OfType<Portal>()),
            [.. running.OfType<ReflectionProbe>()], air);
    }
}
