/*
 * Plays each scene once under a FrameMeter and takes its step time, garbage and full collections
 * from that one play. The two crowd figures build a stage of their own instead. PlayChapterOne and
 * WalkAbout are also used by Trials, so a change to them alters the hitch and foreseen trials too.
 */
using Sablemoor.Content;
using Sablemoor.Desktop;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>The cost of a frame of play without drawing. Chapter one is played through; the other scenes are walked about in.</summary>
internal sealed class StepFigures : IFigures
{
    /// <summary>
    /// Lazy keeps a scene from being played until a figure asks for it, and the figures that follow
    /// reuse its meter. The alloc and collections figures need every scene, so either of them plays
    /// all that are left.
    /// </summary>
    private static readonly Dictionary<string, Lazy<FrameMeter>> Plays =
        Figures.Scenes.ToDictionary(scene => scene, scene => new Lazy<FrameMeter>(() => Measure(scene)));

    public IEnumerable<Figure> All =>
    [
        .. Plays.Select(play => new Figure($"step.{play.Key}", "ms", () => play.Value.Value.MeanTime)),
        new("step.alloc", "B", () => Plays.Values.Max(play => play.Value.MeanGarbage)),
        new("step.collections", "full", () => Plays.Values.Sum(play => play.Value.FullCollections)),
        new("step.crowd10", "ms", () => Crowd(10)),
        new("step.crowd100", "ms", () => Crowd(100)),
    ];

    private static FrameMeter Measure(string scene)
    {
        using var game = Play.In(scene, configure: options => options with { PrepareScene = PrepareClips });
        game.Seconds(1);
        // Clears what loading left behind, so that its garbage does not bring on a full collection
        // during the measured play.
        GC.Collect();
        var meter = new FrameMeter(game);
        if (scene == SceneNames.Sanatorium)
            PlayChapterOne(game);
        else
            WalkAbout(game);
        // The game is disposed on return, but the meter holds only numbers by now.
        return meter;
    }

    /// <summary>Stops before the last door, which leads out of the scene.</summary>
    public static void PlayChapterOne(Play game) => Array.ForEach(new SanatoriumWalkthrough(game).Legs[..^1], leg => leg());

    // As the program does while it loads. Pictures and sounds are not needed here.
    private static void PrepareClips(Scene scene) =>
        SceneAssets.Find(scene).OfType<AnimationClip>().ToList().ForEach(clip => clip.Prepare());

    public static void WalkAbout(Play game)
    {
        var (scene, random) = (SceneDirector.Active, new Random(1));
        // At most a minute. Leaving the scene or a stopped clock ends the walk, but this is
        // checked only between seconds, so a second once begun runs its 60 frames.
        for (int second = 0; second < 60 && SceneDirector.Active == scene && Clock.Scale > 0; second++)
        {
            game.Controller.Move(Vector2.UnitY);
            // From -3 to 3, as the upper bound is left out; the turn is held for the whole second.
            float turn = random.Next(-3, 4);
            for (int frame = 0; frame < 60; frame++)
            {
                game.Controller.Turn(new Vector2(turn, 0));
                game.Frames();
            }
        }
    }

    private static double Crowd(int count)
    {
        using var game = Play.In(() => Stage.Build(_ =>
        {
            new SceneObject("Ground") { Position = Stage.LoadPoint + Vec.Down / 2 }.Add(new BoxCollider { Size = new(100, 1, 100) });
            Zombies.Route(null, "Route", Stage.LoadPoint, Stage.LoadPoint + Vec.Right);
            for (int i = 0; i < count; i++)
            {
                float bearing = i * 137.5f;
                // Turning 137.5 degrees each time spreads the crowd all round, at distances from
                // 30 to just under 40. Of ten, zombie 4 has bearing 550, which is 190, and
                // distance 30 + 40 / 10 = 34.
                var feet = Stage.LoadPoint + Rot.Euler(0, bearing, 0).Apply(Vec.Back) * (30 + 10f * i / count);
                var zombie = Zombies.Place(Breed.Patient, null, feet, yaw: bearing, name: $"Zombie {i}");
                // Well beyond the farthest zombie's distance from the load point.
                zombie.sensorSettings.sightsDistance = 100;
            }
        }));
        float MeanDistance() => Search.All<ZombieBehaviourAI>().Average(zombie => Vector3.Distance(zombie.Owner.Position, game.Feet));

        game.Seconds(4);
        float before = MeanDistance();
        var meter = new FrameMeter(game);
        game.Seconds(5);
        // An idle crowd would give a flattering time, so the mean distance must shrink by more
        // than 7 over the five measured seconds: from 33 to 25 passes, from 33 to 27 throws.
        return before - MeanDistance() > 7 ? meter.MeanTime : throw new InvalidOperationException("The crowd is not giving chase.");
    }
}
