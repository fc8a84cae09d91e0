/*
 * Draws small scenes through an Easel, reduces each picture to a number, and checks how a picture
 * setting moves it. Chart is the scene on which the effects and the motion blur are measured; the
 * other tests place their own cards. Steps compares neighbouring pixels of one row, and Roughness
 * and SharpestStep take its mean and its peak. Colours are read on a scale of 0 to 255. Tests that
 * change Quality do so once the easel stands, so a setting must take hold in a live scene.
 */
using Sablemoor.Content;
using Sablemoor.Desktop;
using static Sablemoor.Tests.Easel;

namespace Sablemoor.Tests;

[Collection(Easel.Collection)]
public sealed class PictureSettingsTests
{
    private const int Middle = Height / 2;

    /// <summary>Each effect, a measure of the picture, and the least by which the effect must raise that measure.</summary>
    private static readonly Dictionary<string, (Func<PostEffect> Make, Func<Snapshot, float> Measure, float Rise)> Effects = new()
    {
        ["bloom lights the dark beside a glare"] = (() => new Bloom(), picture => picture[Width / 2 + 22, Middle].X, 20),
        ["grading drains colour"] = (() => new ColorGrading { Saturation = -100 }, picture => picture[20, 170].Z - picture[20, 170].X, 30),
        ["exposure brightens"] = (() => new ColorGrading { Exposure = 1 }, picture => picture[20, 170].X, 15),
        ["grain roughens a plain wall"] = (() => new Grain(), picture => Roughness(picture, 170, 0, 100), 1),
        ["a vignette darkens corners"] = (() => new Vignette { Intensity = 0.4f }, picture => picture[160, 130].X - picture[2, 177].X, 30),
        ["aberration fringes edges"] = (() => new ChromaticAberration { Intensity = 1 }, picture => Fringe(picture), 30),
        ["occlusion darkens a crease"] = (() => new AmbientOcclusion(), picture => picture[60, 10].Y - picture[60, 49].Y, 3),
        ["blur softens edges"] = (() => new Blur(), picture => -SharpestStep(picture), 80),
        ["so does the quick blur"] = (() => new Blur { Mode = BlurEffect.Mode.SgxGaussian }, picture => -SharpestStep(picture), 80),
    };

    /// <summary>
    /// Only names travel as theory data, and the test looks the delegates up by them, so a new
    /// entry in Effects becomes a case by itself.
    /// </summary>
    public static TheoryData<string> EffectNames => [.. Effects.Keys];

    [PictureTheory]
    [MemberData(nameof(EffectNames))]
    public void An_effect_does_what_its_name_says_and_nothing_when_switched_off(string name)
    {
        var (make, measure, rise) = Effects[name];
        var effect = make();
        effect.Enabled = false;
        using var easel = new Easel(Chart, effect);
        var plain = easel.Draw();
        effect.Enabled = true;
        // Measures are signed so that the wanted change is a rise. For a blur that softens the
        // sharpest step from 200 to 100, -100 less -200 gives 100, which passes 80.
        Assert.InRange(measure(easel.Draw()) - measure(plain), rise, 255);
        effect.Enabled = false;
        // Compared without tolerance, so anything the effect leaves behind once it is off fails
        // here.
        Assert.Equal(plain.Pixels, easel.Draw().Pixels);
    }

    [PictureFact]
    public void Motion_blur_smears_only_while_the_camera_turns()
    {
        using var easel = new Easel(Chart, new MotionBlur());
        // This draw shows the camera in its first pose, so that the turn falls between two frames.
        easel.Draw();
        easel.Camera.Owner.Euler = new Vector3(0, 5, 0);
        float turning = SharpestStep(easel.Draw(), row: 140);
        // The camera now rests in the turned pose, so both pictures have the same view and differ
        // by the motion alone. A step of 200 at rest asks for less than 160 while turning.
        Assert.True(turning < SharpestStep(easel.Draw(), row: 140) * 0.8f);
    }

    [PictureFact]
    public void Blood_creeps_in_from_the_rim()
    {
        // The wall is neutral grey, so red less green is near zero wherever no blood lies.
        using var easel = new Easel(() => Card(new Vector3(0, 0, 1), 4, 4, Unlit(Color.Grey(0.5f))));
        var blood = easel.Camera.Owner.Add(new CameraBloodEffect
        {
            bloodShader = Shader.Blood,
            bloodTexture = Content.Effects.BloodTexture,
            bloodNormalMap = Content.Effects.BloodBump,
        });
        static float Redness(Vector3 color) => color.X - color.Y;
        Assert.Equal(0, Redness(easel.Draw()[3, 3]), tolerance: 3);
        blood.bloodAmount = 0.6f;
        var picture = easel.Draw();
        Assert.True(Redness(picture[3, 3]) > 20);
        Assert.Equal(0, Redness(picture[Width / 2, Middle]), tolerance: 3);
    }

    [PictureFact]
    public void Multisampling_shades_slanted_edges_and_works_with_the_effects()
    {
        var blurred = Looks.World(new Blur());
        using var easel = new Easel(() =>
        {
            Card(new Vector3(0, 0, 4), 20, 20, Unlit(Color.Black));
            // The tilt of 20 degrees makes the card's edges cross the pixel grid, where hard edges
            // give stairs and smooth ones give greys.
            Card(new Vector3(0, 0, 3), 2, 2, Unlit(Color.White), new Vector3(0, 0, 20));

            // A look the scene holds in store, to be given to the camera later.
            new SceneObject("Stored look") { Active = false }.Add(new PostVolume { Profile = blurred });
        }, new AmbientOcclusion { Intensity = 0 });
        // Draws anew at each call and counts the channels from 61 to 179, which neither the black
        // nor the white card holds by itself.
        int InBetween() => easel.Draw().Pixels.Count(channel => channel is > 60 and < 180);
        Assert.Equal(0, InBetween());
        foreach (int samples in (int[])[2, 4, 8])
        {
            Quality.Antialiasing = samples;
            Assert.InRange(InBetween(), 300, Width * Height);
        }
        // Eight samples are still set, so the blur must work on a multisampled picture; its wide
        // ramps need ten times the greys that edges alone had to give.
        easel.Camera.Require<PostVolume>().Profile = blurred;
        Assert.InRange(InBetween(), 3000, Width * Height);
    }

    // Switched on in the options once play has begun, smooth edges draw everything into a target of another kind, and resolve it.
    [PictureFact]
    public void Smooth_edges_switched_on_in_play_draw_nothing_that_was_not_foreseen()
    {
        using var easel = new Easel(() =>
        {
            Floor();
            Card(new Vector3(0, 0, 4), 4, 4);
            new SceneObject("Lamp") { Position = new Vector3(0, 1, 2) }.Add(new Light { Kind = LightKind.Point, Range = 6 });
        });
        easel.Draw();
        Quality.Antialiasing = 4;
        easel.Draw();
    }

    [PictureFact]
    public void The_texture_limit_takes_fine_detail_away_and_gives_it_back()
    {
        // Each stripe is two texels wide: column 10 gives 5, which is odd and white, and column 12
        // gives 6, which is black.
        var stripes = Texture.Paint(64, 64, (u, _) => Color.Grey((int)(u * 32) % 2));
        using var easel = new Easel(() => Card(new Vector3(0, 0, 1), 2, 2, Unlit(Color.White, stripes)));
        foreach (var (limit, least, most) in new[] { (0, 10, 255), (3, 0, 1), (0, 10, 255) })
        {
            Quality.TextureLimit = limit;
            Assert.InRange(Roughness(easel.Draw(), Middle, 60, 260), least, most);
        }
    }

    [PictureFact]
    public void A_higher_shadow_resolution_draws_a_narrower_penumbra()
    {
        using var easel = new Easel(() =>
        {
            Card(new Vector3(0, 0, 3), 8, 8);
            // The card's left edge is at x = 2, two units before the wall, so sunlight slanting at
            // 45 degrees throws the shadow's edge to about x = 0, in mid-picture.
            Card(new Vector3(7, 0, 1), 10, 10);
            new SceneObject("Sun") { Euler = new Vector3(0, -45, 0) }.Add(new Light { Kind = LightKind.Directional, CastsShadows = true });
        });
        Quality.ShadowResolution = 0;
        float coarse = SharpestStep(easel.Draw());
        Quality.ShadowResolution = 3;
        Assert.True(SharpestStep(easel.Draw()) > coarse * 2);
    }

    // A brown wall and a floor in the ambient light, a glare in the middle, and a white bar on black near the right edge.
    private static void Chart()
    {
        new SceneObject("Air").Add(new Atmosphere { AmbientAbove = Color.Grey(0.6f), AmbientBelow = Color.Grey(0.6f), FogDensity = 0 });
        Floor();
        // The wall has more red than blue, so draining its colour raises blue less red towards
        // zero.
        Card(new Vector3(0, 0, 4), 20, 20, new Material { Color = Color.Hex(0xC09060) });
        Card(new Vector3(0, 0, 3), 0.6f, 0.6f, new Material { Shader = Shader.Unlit, EmissionStrength = 8 });
        Card(new Vector3(2.5f, 1, 3), 1.5f, 1, Unlit(Color.Black));
        // Set 0.01 nearer than the black card, so that the two do not contend for the same depth.
        Card(new Vector3(2.5f, 1, 2.99f), 0.3f, 1, Unlit(Color.White));
    }

    /// <summary>
    /// Yields to - from - 1 steps in green and never reads column "to": from 0 to 100 the last pair
    /// is 98 and 99. Average and Max throw on an empty sequence, so a span needs two columns or
    /// more.
    /// </summary>
    private static IEnumerable<float> Steps(Snapshot picture, int row, int from, int to) =>
        Enumerable.Range(from, to - from - 1).Select(x => MathF.Abs(picture[x + 1, row].Y - picture[x, row].Y));

    private static float Roughness(Snapshot picture, int row, int from, int to) => Steps(picture, row, from, to).Average();

    private static float SharpestStep(Snapshot picture, int row = 140) => Steps(picture, row, 0, Width).Max();

    /// <summary>
    /// Columns 265 to 314 take in the white bar on black. Both have red equal to blue, so a gap
    /// between the two is colour that the effect brought.
    /// </summary>
    private static float Fringe(Snapshot picture) => Enumerable.Range(265, 50).Max(x => MathF.Abs(picture[x, 140].X - picture[x, 140].Z));
}
