namespace Sablemoor.Content;

/// <summary>One cutscene: a camera between black bars, and the timeline that moves it. Times are in seconds, places in the world.</summary>
public sealed class Screenplay
{
    private const float BarHeight = 130;
    private const float LineFade = 0.5f;

    private readonly Camera camera;
    private readonly Picture lowerBar;
    private readonly Canvas canvas;

    internal Screenplay(SceneObject root, float seconds, ScriptManager player)
    {
        var eye = new SceneObject("Cutscene camera", root) { Tag = Tags.MainCamera, Active = false };
        camera = eye.Add(new Camera
        {
            CullingMask = player.MainCamera.CullingMask.Without(Layers.PlayerBody),
            Far = player.MainCamera.Far,
        });
        eye.Add(new SoundListener());

        // The player's own profile, so that the picture options hold here too.
        eye.Add(new PostVolume { Profile = player.MainPostProcess.Profile });

        canvas = Ui.NewCanvas("Bars", eye, order: 50);
        canvas.AddPicture("Upper", Color.Black).Across(Anchor.Top, 0, BarHeight);
        lowerBar = canvas.AddPicture("Lower", Color.Black).Across(Anchor.Bottom, 0, BarHeight);
        Timeline = root.Add(new Timeline(seconds)).Shot(0, eye);
    }

    public Timeline Timeline { get; }

    /// <summary>Glides from one viewpoint to another. A shot that starts elsewhere than the last one ended is a cut.</summary>
    public Screenplay Shot(
        float from, float to, (Vector3 Eye, Vector3 Target) first, (Vector3 Eye, Vector3 Target) last, float fieldOfView = 50)
    {
        Timeline.During(from, to, progress =>
        {
            var eased = Scalar.Lerp(progress, Scalar.SmoothStep(0, 1, progress), 0.7f);
            camera.FieldOfView = fieldOfView;
            camera.Owner.Position = Vec.Lerp(first.Eye, last.Eye, eased);
            camera.Owner.Rotation = Rot.Slerp(Rot.Look(first.Target - first.Eye), Rot.Look(last.Target - last.Eye), eased);
        });
        return this;
    }

    /// <summary>A line of text in the lower bar.</summary>
    public Screenplay Line(float from, float to, string text) =>
        Show(from, to, lowerBar.AddText(text, Theme.Body with { Size = 29 }, Anchor.Center));

    /// <summary>Large letters over the middle of the picture.</summary>
    public Screenplay Title(float from, float to, string text) =>
        Show(from, to, canvas.AddText(text, Theme.Title with { Shadow = true }, Anchor.Center));

    public Screenplay Sound(float time, SoundClip clip, Vector3 place) => Signal(time, () => SoundSource.PlayAt(clip, place));

    public Screenplay Signal(float time, Action raise)
    {
        Timeline.Signal(time, raise);
        return this;
    }

    internal void OfferSkipping()
    {
        var prompt = canvas.AddRow("Skip prompt", 12, Anchor.Right).At(Anchor.TopRight, -Theme.Margin, 0, 300, BarHeight);
        prompt.AddGlyph("Submit");
        prompt.AddText("Skip", Theme.Caption).Fitted();
    }

    private Screenplay Show(float from, float to, Label label)
    {
        label.Alpha = 0;
        Timeline.During(from, to, progress => label.Alpha = Scalar.Clamp01(MathF.Min(progress, 1 - progress) * (to - from) / LineFade));
        return this;
    }
}
