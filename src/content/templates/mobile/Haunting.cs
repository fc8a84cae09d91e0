namespace Sablemoor.Content;

/// <summary>The mobile layer's scares and moods, ready to place.</summary>
public static class Haunting
{
    /// <summary>A figure that shows at a spot, and drifts so far the way that the spot faces, through whatever is there.</summary>
    public static void Apparition(this SceneObject zone, SceneObject spot, float metres)
    {
        const float Seconds = 1.5f;
        var figure = Creatures.Wraith.Build(spot).Root;
        (figure.Name, figure.Active) = ("Figure", false);
        figure.Add(new ClipPlayer(WraithClips.Lunge) { PlayOnEnable = true });
        spot.Add(new ClipPlayer(new AnimationClip("MoveObject", Seconds + 0.1f, clip => clip
            .Move("Figure", time => Vec.Forward * metres * time / Seconds)
            .Show("Figure", 0, Seconds))));
        zone.Add(new EntranceScript { objectsToAct = [spot], Audio_SoundEffect = Sounds.Stings[0], hasPlayerShock = true });
    }

    /// <summary>Lets things drop from where they stand, or blows them apart.</summary>
    public static void Upsets(this SceneObject zone, EffectType how, SoundClip noise, params SceneObject[] things)
    {
        foreach (var thing in things)
        {
            var bounds = thing.Require<MeshView>().Mesh!.Bounds;
            thing.Layer = Layers.Debris;
            thing.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
            thing.Add(new Body { IsKinematic = true, Mass = 1, AngularDrag = 3 });
        }
        zone.Add(new EntranceScript { type = how, objectsToAct = [.. things], Audio_SoundEffect = noise, hasPlayerShock = true });
    }

    /// <summary>Lets dread shake it. The detector finds things by their colliders.</summary>
    public static void Rattles(this SceneObject thing) => Findable(thing).Add<ShakableObject>();

    /// <summary>Lets dread make it flicker.</summary>
    public static void Falters(this Lamp lamp)
    {
        // The flicker takes a third off the range when it starts.
        lamp.Light.Range *= 1.5f;
        Findable(lamp.Light.Owner).Add<FlickableObject>();
    }

    public static void Flickers(this Lamp lamp) => lamp.Owner.Add(new LightFlicker { light = lamp.Light, meshRenderer = lamp.Bulb });

    public static void FeelsDread(this HeroPlayerScript hero, float range) => hero.Owner.Add(new HorrorDetector
    {
        PlayerRange = range,
        PlayerRangeForShake = 6,
        audioSourceBreathing = hero.Owner.LoopEverywhere(Sounds.Breathing, volume: 0),
        audioSourceShakingObjects = hero.Owner.LoopEverywhere(Sounds.Rattling, volume: 0),
    });

    /// <summary>Rain on the roof, and thunder with its lightning.</summary>
    public static ThunderManager Weather(Vector3 lightningAt)
    {
        var sky = new SceneObject("Weather") { Position = lightningAt };
        sky.LoopEverywhere(Sounds.RainIndoors, volume: 0.7f);
        sky.Add<Atmosphere>();
        sky.Add(new Light { Color = Lighting.Moonlight, Intensity = 4, Range = 40, Enabled = false });
        sky.Add<LightsTheSky>();
        return sky.Add(new ThunderManager
        {
            anonymousWaitTime = 0.04f,
            maxWaitTime = 0.16f,
            thunderSounds = [.. Sounds.Thunder],
            audioSource = sky.AddSpeaker(),
        });
    }

    private static SceneObject Findable(SceneObject thing)
    {
        thing.Layer = Layers.Volume;
        thing.Add(new SphereCollider { IsTrigger = true, Radius = 0.05f });
        return thing;
    }

    private sealed class LightsTheSky : Component
    {
        protected override void OnAfterAnimation() => Require<Atmosphere>().Flash = Require<Light>().Enabled ? 1 : 0;
    }
}
