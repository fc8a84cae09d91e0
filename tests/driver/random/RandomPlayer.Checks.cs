/*
 * Holds the rules that must stay true while the random player runs; a broken one throws through
 * Fail, with the scene, frame and label texts in the message. CheckLocks compares pause,
 * inventory, cutscene and examining with whether the player can still walk. CheckPlaces looks for
 * figures outside the level and bodies far below it, and relies on IsInsideLevel, which keeps the
 * room boxes of the active scene between calls.
 */
using Sablemoor.Content;

namespace Sablemoor.Driver;

public sealed partial class RandomPlayer
{
    private Scene? mapped;
    private Bounds[] rooms = [];

    private void CheckLocks()
    {
        if (Hub is { } hub && (hub.isPaused || hub.isInventoryShown || CutsceneManager.Instance.cutsceneRunning)
            && PlayerController.Instance.isControllable)
            Fail("The player can walk behind a screen");
        if (Hub is { isPaused: true } && Clock.Scale > 0)
            Fail("Time runs during the pause");
        if (Hub is not null && ExamineManager.Instance.isExamining && PlayerController.Instance.isControllable)
            Fail("The player can walk off with what is being examined");
    }

    private void CheckPlaces()
    {
        var figures = Search.All<NavAgent>().Select(agent => agent.Owner).Append(Walker).OfType<SceneObject>();
        // The tested point lies 0.3 above the figure's position, so feet level with a room's floor
        // do not fall on its edge.
        foreach (var figure in figures.Where(figure => !IsInsideLevel(figure.Position + Vec.Up * 0.3f)))
            Fail($"{figure.Path} is outside the level, at {figure.Position}");

        // A spent case may be thrown through a wall, and is gone in a few seconds.
        foreach (var body in Search.All<Body>().Where(body => body.Owner.Layer != Layers.Debris && !(body.Owner.Position.Y > -50)))
            Fail($"{body.Owner.Path} fell out of the level, at {body.Owner.Position}");
    }

    private bool IsInsideLevel(Vector3 point)
    {
        // The room boxes are gathered again only when the active scene changes.
        if (mapped != SceneDirector.Active)
        {
            mapped = SceneDirector.Active;
            rooms = [.. Search.All<RoomVolume>().Select(room => Bounds.Around(room.Bounds.Center, room.Size + new Vector3(0.8f)))];
        }
        // Elsewhere World ground within the ray's reach of 6 is enough, but in these two scenes
        // only the room boxes count.
        return rooms.Any(room => room.Contains(point)) || (mapped.Name is not (SceneNames.Sanatorium or SceneNames.Chapel)
            && Cast.Ray(point + Vec.Up * 0.3f, Vec.Down, out _, 6, LayerMask.Of(Layers.World), false));
    }

    private static void Fail(string fault) => throw new InvalidOperationException(
        $"{fault} ({SceneDirector.Active.Name}, frame {Clock.Frame}, player at {Walker?.Position}). The screen shows: "
        + string.Join(" | ", Search.All<Label>().Select(label => label.Text).Where(text => text.Length > 0).Take(14)));
}
