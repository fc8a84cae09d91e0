/*
 * Times two loads of fixed size: a frame of a run with a hundred animators on one shared graph,
 * and one read from the mixer with 64 looping sources. Each load stays alive while its median is
 * taken.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>The cost in each frame of posing a crowd, and of mixing many sounds.</summary>
internal sealed class AnimationFigures : IFigures
{
    public IEnumerable<Figure> All => [new("animation.100-zombies", "ms", PoseCrowd), new("sound.64-voices", "ms", MixOneFrame)];

    private static double PoseCrowd()
    {
        using var run = new TestRun();
        var graph = new AnimatorGraph();
        graph.State("Walk", ZombieClips.Of(Creatures.Zombie).Walk);
        for (int i = 0; i < 100; i++)
            Creatures.Zombie.Build(new SceneObject("Zombie")).Root.Add(new Animator(graph));

        // The 3000 warm-up frames are run but not counted.
        return Figures.Median(3000, 300, () => Figures.Milliseconds(() => run.Frames()));
    }

    private static double MixOneFrame()
    {
        using var run = new TestRun();
        new SceneObject("Ears").Add<SoundListener>();
        Sounds.Slide.Prepare();
        for (int i = 0; i < 64; i++)
            new SceneObject("Source").Add(new SoundSource { Clip = Sounds.Slide, Loop = true, PlayOnEnable = true });

        // A sixtieth of a second of sound, with two values for each sample.
        float[] frame = new float[2 * Mixer.SampleRate / 60];
        return Figures.Median(1000, 300, () => Figures.Milliseconds(() => Mixer.Current.Read(frame)));
    }
}
