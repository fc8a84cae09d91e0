namespace Sablemoor.Content;

/// <summary>Rain that follows the camera, wind, and lightning with its thunder. It is heard less the deeper indoors one is.</summary>
public sealed class Storm : Component
{
    private const float HeardIndoorsWithin = 14;

    // The strokes of one flash: how bright, for how long, and the dark after it.
    private static readonly (float Strength, float Seconds, float Pause)[] Strokes =
        [(0.45f, 0.07f, 0.06f), (1, 0.12f, 0.09f), (0.6f, 0.35f, 0)];

    public Atmosphere air = null!;
    public SceneObject rain = null!;
    public SoundSource downpour = null!;
    public SoundSource wind = null!;
    public SoundSource thunder = null!;
    public float loudness = 1;
    public float firstFlash = 3;
    public Vector2 secondsBetweenFlashes = new(8, 17);

    /// <summary>Brings the storm to a scene whose moon was made by <see cref="Lighting.Moon"/>.</summary>
    public static Storm Over(Light moon, float loudness = 1)
    {
        var root = new SceneObject("Storm");
        return root.Add(new Storm
        {
            air = moon.Require<Atmosphere>(),
            rain = Effects.Rain.Instantiate(root),
            downpour = root.LoopEverywhere(Sounds.Rain, volume: 0),
            wind = root.LoopEverywhere(Sounds.Wind, volume: 0),
            thunder = root.AddSpeaker(),
            loudness = loudness,
        });
    }

    protected override void OnEnabled() => Run(Lightning());

    protected override void OnFrame()
    {
        if (Camera.Main?.Owner is not { } eye)
            return;
        float exposure = ExposureAt(eye.Position);
        rain.Position = eye.Position + eye.Forward.Flat() * 5;

        // Drops only keep out of rooms while their source is outdoors, which in a tall hall it may not be.
        rain.Active = exposure > 0 && Scenery.Current.Rooms.RoomAt(rain.Children[0].Position) == RoomMap.Outdoors;
        downpour.Volume = Scalar.MoveTowards(downpour.Volume, exposure * loudness, Clock.Delta);
        wind.Volume = downpour.Volume * 0.6f;
        thunder.Volume = Scalar.Lerp(0.2f, 1, exposure) * loudness;
    }

    private static float ExposureAt(Vector3 point)
    {
        var rooms = Scenery.Current.Rooms;
        if (rooms.RoomAt(point) == RoomMap.Outdoors)
            return 1;
        float nearest = HeardIndoorsWithin;
        foreach (var opening in rooms.Openings)
        {
            if (opening.Across(RoomMap.Outdoors) >= 0)
                nearest = MathF.Min(nearest, Vector3.Distance(opening.Center, point));
        }
        return 0.4f * (1 - nearest / HeardIndoorsWithin);
    }

    private IEnumerator<Wait> Lightning()
    {
        for (float wait = firstFlash; ; wait = Dice.Range(secondsBetweenFlashes.X, secondsBetweenFlashes.Y))
        {
            yield return Wait.Seconds(wait);
            foreach (var (strength, seconds, pause) in Strokes)
            {
                for (float left = seconds; left > 0; left -= Clock.Delta)
                {
                    air.Flash = strength * left / seconds;
                    yield return Wait.NextFrame;
                }
                air.Flash = 0;
                yield return Wait.Seconds(pause);
            }
            yield return Wait.Seconds(Dice.Range(0.2f, 1.2f));
            thunder.PlayOneShot(Dice.Pick(Sounds.Thunder));
        }
    }
}
