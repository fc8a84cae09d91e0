namespace Sablemoor.Content;

/// <summary>Frights that wait for the player to enter a box. Both come at the player in a straight line, so keep that line clear.</summary>
public static class Scares
{
    /// <summary>The figure ends up with its pivot near the player's, which brings its face to the camera.</summary>
    private const float WraithPivot = 0.85f;

    /// <param name="feet">Where the figure appears, best some four metres ahead.</param>
    public static JumpscareTrigger Wraith(SceneObject? parent, Vector3 center, Vector3 size, Vector3 feet)
    {
        var wraith = new SceneObject("Wraith", parent)
        {
            LocalPosition = feet + (Vec.Up * WraithPivot),
            LocalRotation = Rot.Look((center - feet).Flat()),
            Active = false,
        };
        var figure = Creatures.Wraith.Build(wraith);
        figure.Root.LocalPosition = Vec.Down * WraithPivot;
        figure.Root.Add(new ClipPlayer(WraithClips.Lunge) { PlayOnEnable = true });
        wraith.AddChild("Pallor", new Vector3(0, 0.3f, 0.7f)).Add(new Light { Color = Lighting.Moonlight, Intensity = 0.7f, Range = 2.5f });
        return Volumes.Box("Jump scare", parent, center, size).Add(new JumpscareTrigger
        {
            myScareObject = wraith,
            movementTime = 1,
            JumpscareSound = Sounds.Scream,
            ScaredBreath = Sounds.Breathing,
            scareVolume = 1,
            scaredBreathTime = 9,
            effectsTime = 3,
            shakeByPreset = true,
        });
    }

    /// <param name="feet">Where the rat waits, best in a dark spot some six metres ahead.</param>
    public static TriggerAnimation Rat(SceneObject? parent, Vector3 center, Vector3 size, Vector3 feet)
    {
        var rat = new SceneObject("Rat", parent) { LocalPosition = feet };
        Content.Rat.Build(rat);
        rat.Add(new ClipPlayer(Content.Rat.Run));
        var run = Volumes.Box("Rat run", parent, center, size);
        rat.Add(new OnDestroyEvent { m_OnDestroy = { () => run.Destroy() } });
        return run.Add(new TriggerAnimation { rat = rat, AnimationObject = rat, AnimationSound = Sounds.RatScurry, Volume = 1 });
    }
}
