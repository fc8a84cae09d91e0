namespace Sablemoor.Content;

/// <summary>Water to wade in, and the ways out of it.</summary>
public static class Pools
{
    private const float DrainTime = 9;
    private const string Gurgle = "Gurgle";

    /// <summary>Water whose surface has its middle at a point. Playing the result drains it for good.</summary>
    public static AnimationPlayEvent Flood(SceneObject? parent, Vector3 surface, Vector3 size)
    {
        var water = new SceneObject("Water", parent) { LocalPosition = surface };
        Effects.Water(water, new Vector2(size.X, size.Z));
        water.Loop(Sounds.WaterLapping, reach: size.X + 4).MinDistance = size.X / 2;

        var depths = Volumes.Box("Depths", water, Vec.Down * size.Y / 2, size);
        depths.Layer = Layers.Water;
        depths.Add<WaterVolume>();
        depths.Add(new WaterTrigger
        {
            isParent = true,
            WaterSplash = Effects.Splash,
            WaterFoam = Effects.Foam,
            enableWaterFoam = true,
            foamHeight = 0.01f,
            foamShowSpeed = 0.3f,
        });

        var draining = new AnimationClip("Drain", DrainTime, clip => clip
            .Move("", time => Vec.Down * (size.Y - 0.02f) * time / DrainTime)
            .Event(0, nameof(AnimationEvent.SendEvent), Gurgle)
            .Event(DrainTime / 2, nameof(AnimationEvent.SendEvent), Gurgle));
        water.Add(new AnimationEvent { AnimationEvents = [new(Gurgle, [() => SoundSource.PlayAt(Sounds.WaterDrain, water.Position)])] });
        return water.Add(new AnimationPlayEvent
        {
            m_animation = water.Add(new ClipPlayer(draining)),
            animationName = draining.Name,
            destroyAfterPlay = true,
            sendDestroyEvent = true,
            destroyEventObj = depths,
        });
    }

    /// <summary>Lifts a wader who enters the box to a point, keeping their place along the box's longer side.</summary>
    public static WaterPlayerExit Bank(SceneObject? parent, Vector3 center, Vector3 size, Vector3 feet) =>
        Volumes.Box("Bank", parent, center, size).Add(new WaterPlayerExit
        {
            lerpWith = size.X > size.Z ? WaterPlayerExit.LerpWith.PlayerX : WaterPlayerExit.LerpWith.PlayerZ,
            LerpOffset = feet + Vec.Up - center,
        });
}
