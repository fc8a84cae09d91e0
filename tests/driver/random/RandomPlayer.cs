/*
 * Drives a whole random run from one seeded source of chance. PlayFor repeats a round until enough
 * game time has passed: regain control, prepare, thrash for one to three bouts, then fold the
 * scene into StateHash; one last RegainControl shows that the game can still be played. Prepare
 * may go back to the first scene, hand out items, move the player beside a sight or plug in a pad.
 * Game time goes through Frames, which also counts the seconds and runs the checks.
 */
using Sablemoor.Content;

namespace Sablemoor.Driver;

/// <summary>
/// Plays without sense from a seed, and throws when the game logs an error, loses somebody, or does not give control back.
/// To get further than blind input would, it hands itself items and jumps to places of interest between bouts.
/// </summary>
public sealed partial class RandomPlayer(Play game, int seed)
{
    /// <summary>
    /// The one source of chance for the run. An added or removed draw shifts all later choices, so
    /// a seed then plays out differently.
    /// </summary>
    private readonly Random dice = new(seed);
    private readonly string home = SceneDirector.Active.Name;

    public float SecondsPlayed { get; private set; }

    /// <summary>A digest of where everything was after each bout.</summary>
    public long StateHash { get; private set; }

    /// <summary>Hears what is about to be done, to help in following a failed run.</summary>
    public Action<string>? Narrator { get; init; }

    private static Vantor_GameManager? Hub => Vantor_GameManager.InstanceOrNone;

    private static HeroPlayerScript? Hero => HeroPlayerScript.InstanceOrNone;

    private static SceneObject? Walker => Hero?.Owner ?? Hub?.m_PlayerObj ?? Search.First<FPController>()?.Owner;

    public void PlayFor(float seconds)
    {
        // Time is looked at only between rounds, so a run goes on somewhat past the seconds asked
        // for.
        while (SecondsPlayed < seconds)
        {
            RegainControl();
            Prepare();
            for (int bouts = dice.Next(1, 4); bouts > 0; bouts--)
                Thrash(frames: dice.Next(20, 240), frenzy: Pick(0.02f, 0.08f, 0.25f, 0.9f));
            Digest();
        }
        RegainControl();
    }

    private void Digest()
    {
        foreach (var thing in SceneDirector.Active.Objects)
        {
            var (place, turn) = (thing.LocalPosition, thing.LocalRotation);
            // The hash depends on the order of objects and on the exact bits of each float, so the
            // smallest drift in place or turn alters it. Starting from 0, a first value of 1 gives
            // 1065353216, and the next is added after multiplying.
            foreach (float value in (float[])[place.X, place.Y, place.Z, turn.X, turn.Y, turn.Z, thing.Active ? 1 : 0])
                StateHash = unchecked(StateHash * 1_000_003 + BitConverter.SingleToInt32Bits(value));
        }
    }

    private void Prepare()
    {
        // A run that has wandered into another scene goes home half the time, as a new game, and
        // skips the rest of the preparation.
        if (SceneDirector.Active.Name != home && Chance(0.5f))
        {
            Prefs.Game_LoadState(LoadStates.NewGame);
            SceneDirector.Open(home);
            return;
        }

        if (Hub is not null)
            PrepareFramework(Hub);
        if (Walker is { } walker && walker.Require<CharacterBody>().Enabled && Chance(0.8f))
            Visit(walker);
        if (Hub is not null && Chance(0.3f))
            PlugInAndChoosePad();
        game.Controller.Set(Pick(Verb.Use, Verb.Use, Verb.Examine, Verb.Examine, Verb.Inventory), true);
        Frames(dice.Next(1, 4));
        // In the other four cases of ten the verb stays down into the first bout.
        if (Chance(0.6f))
            Devices.ReleaseAll();
    }

    private void PrepareFramework(Vantor_GameManager hub)
    {
        if (Chance(0.5f))
        {
            var kind = Pick([.. ItemDatabase.Kinds]);
            Narrator?.Invoke($"gets {kind.Record.Title}");
            var data = new ItemData([.. kind.Data.Select(pair => (pair.Key, (object)pair.Value))]);
            game.Inventory.AddItem(kind.Record.ID, kind.Amount, data, autoShortcut: kind.IsHandItem);
        }
        if (Chance(0.2f))
            hub.m_PlayerObj.Require<HealthManager>().Health = Pick(3, 100, 100);
    }

    private void PlugInAndChoosePad()
    {
        Narrator?.Invoke("chooses a gamepad");
        var controller = new PadController();
        game.Controller = controller;
        // Listed with the other pads so that RegainControl unplugs it too.
        pads.Add(controller.Pad);
        Frames(12);
        InputHandler.MaskInputByDevice(InputHandler.Device.XboxGamepad);
        InputHandler.SendInputUpdateEvent();
    }

    /// <summary>Stands on free ground beside something that can be used, fought or set off, and faces it.</summary>
    private void Visit(SceneObject walker)
    {
        var sights = Search.All<Collider>().Where(collider => collider.Owner.Layer is Layers.Interact or Layers.Enemy or Layers.Volume
            && !collider.Owner.IsWithin(walker) && collider.Get<OutOfBoundary>() is null).ToArray();
        // Moving somebody who is on a ladder is avoided.
        if (sights.Length == 0 || Hub?.m_PlayerObj.Require<PlayerController>().movementState == PlayerController.MovementState.Ladder)
            return;

        var sight = Pick(sights);
        if (GroundNear(sight.Bounds.Center) is not { } ground)
            return;
        Narrator?.Invoke($"visits {sight.Owner.Path} from {ground}");
        var body = walker.Require<CharacterBody>();
        // Sets the middle of the body half its height above the ground, with 0.05 to spare. A body
        // 1.8 high with its centre at the origin is placed 0.95 up.
        walker.Position = ground + Vec.Up * (body.Height / 2 + 0.05f) - body.Center;
        // Turns towards the sight for at most 40 frames, and stops early if the sight or the
        // camera goes away, which a scene change can cause.
        for (int frame = 0; frame < 40 && sight.Exists() && Camera.Main is not null && game.Aim(sight.Bounds.Center) > 2; frame++)
            Frames(1);
        game.Controller.Turn(Vector2.Zero);
    }

    private Vector3? GroundNear(Vector3 point)
    {
        var path = new NavPath();
        for (int tries = 0; tries < 10; tries++)
        {
            var wish = point + Direction().AsVector3().WithY(0) * 0.9f + Vec.Forward * Signed() + Vec.Down * 0.6f;
            // A path from a point to itself serves to find the walkable place nearest to it. That
            // place must also lie inside the level, have a World floor under it and leave room for
            // a body.
            if (NavMesh.FindPath(wish, wish, path) && path.Corners[0] is var ground && IsInsideLevel(ground + Vec.Up)
                && Cast.Ray(ground + Vec.Up * 0.3f, Vec.Down, out var floor, 0.6f, LayerMask.Of(Layers.World), false)
                && HasRoomToStand(floor.Point))
                return floor.Point;
        }
        return null;
    }

    /// <summary>
    /// Three balls of radius 0.36 cover the height from 0.09 to 1.86 above the feet; the gap at the
    /// bottom keeps the floor itself from counting as an obstacle.
    /// </summary>
    private static bool HasRoomToStand(Vector3 feet) =>
        ((float[])[0.45f, 1, 1.5f]).All(up => !Cast.Touches(feet + Vec.Up * up, 0.36f, Layers.Solid.With(Layers.Enemy), false));

    private void Frames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            game.Frames();
            SecondsPlayed += TestRun.FrameTime;
            CheckLocks();
            // The places are checked on every tenth frame only, as that searches the whole scene.
            if (Clock.Frame % 10 == 0)
                CheckPlaces();
        }
    }

    private bool Chance(float odds) => dice.NextSingle() < odds;

    private float Signed() => dice.NextSingle() * 2 - 1;

    /// <summary>
    /// Drawn from a square, not a circle: the length runs from 0 to about 1.4.
    /// </summary>
    private Vector2 Direction() => new(Signed(), Signed());

    /// <summary>
    /// Arguments are worked out before the draw, so a Pick inside a Pick uses up chance even when
    /// its result is not taken. An empty list throws, so callers check the count first.
    /// </summary>
    private T Pick<T>(params T[] choices) => choices[dice.Next(choices.Length)];
}
