/*
 * Plays the cellars from the landing to the main menu as a list of legs run against the live game.
 * Most legs start where the one before ended: Drain empties the laundry so that Climb can cross
 * it, Arm collects the weapons that Creep and Fight draw, and Slide drops the player where StockUp
 * finds supplies. Waits are tied to the game's state where possible, such as water, sliding or a
 * death, rather than to fixed times. Fight can also begin at the load point, and then replays the
 * way down first.
 */
using Sablemoor.Content;
using static Vantor.Player.PlayerController.CharacterState;

namespace Sablemoor.Driver;

/// <summary>Chapter two, creeping past the sleepers. It needs nothing from chapter one.</summary>
public sealed class CellarsWalkthrough(Play game, Action<string>? onSight = null) : Walkthrough(game, "Cellars", onSight)
{
    public override Action[] Legs => [Drain, Climb, Arm, Creep, Slide, StockUp, Fight, Leave];

    public void Drain()
    {
        See("landing", after: 1);
        Read("Porter's round", "drain valve");
        game.WalkTo(In("Landing", 0, 3));
        See("laundry", after: 1);
        game.WalkStraightTo(In("Laundry", 0.4f, -2));
        game.WaitUntil(() => Player.isInWater);
        game.WalkStraightTo(In("Laundry", -0.3f, 0.5f));
        game.WalkStraightTo(In("Laundry", 0, 2.6f));
        See("wading");
        // Walks until the player is out of the water, not to the exact spot; the valve is worked
        // from dry ground.
        game.WalkStraightTo(In("Laundry", 4.2f, 3.2f), until: () => !Player.isInWater);
        game.Seconds(1);
        game.LookAt("Drain valve");
        game.Holding(Verb.Use, () => game.WaitUntil(() => Device("Drain valve").rotateValue >= 1));
        Take(Items.Medicine, "Laundry");
    }

    public void Climb()
    {
        // The valve turned in Drain takes time to empty the room, and the way to the shaft is
        // walked only once the water object is off.
        game.WaitUntil(() => !game["Laundry/Water"].Active, 15);
        game.WalkStraightTo(In("Laundry", -0.2f, 2.8f));
        game.WalkStraightTo(In("Laundry", -3, 4.6f));
        game.LookAt(In("Shaft", 0, -1.3f) + Vec.Up * 0.6f);
        See("culvert");
        ClearTheWay(In("Laundry", -3, 5.3f));
        Adopt(Crouch);
        game.WalkStraightTo(In("Shaft", 0, 0.2f));
        Adopt(Stand);
        ClimbLadder("Shaft/Ladder", towards: Vec.Forward);
    }

    public void Arm()
    {
        See("store");
        // Someone who already carries a flashlight skips the light sources and takes only the
        // weapons and shells.
        int[] lights = game.Carried(Items.Flashlight) > 0 ? [] : [Items.Candle, Items.Matches, Items.StormLantern, Items.OldFlashlight];
        foreach (int item in (int[])[.. lights, Items.Shotgun, Items.Shells, Items.Automatic])
            Take(item, "Cellars/Store");
        See("automatic", after: 1.5f);
    }

    public void Creep()
    {
        Open("Mortuary door");
        See("mortuary");
        // Points within the mortuary that lead around the sleepers. Before each one the sleepers
        // are checked, and once none is left alive the careful route is given up.
        foreach (var (x, z) in ((float, float)[])[(-4, 0.4f), (-2.6f, 1), (0.2f, 0.9f), (2.3f, 0.9f), (2.5f, 2.6f)])
        {
            if (SlayTheWoken())
                break;
            game.WalkStraightTo(In("Mortuary", x, z), 0.15f);
        }

        Open("Coal door");
    }

    public void Slide()
    {
        game.WalkTo(In("Mortuary", 2.5f, 3.2f));
        game.WalkStraightTo(In("Coal hole", 0, 0), until: () => Player.sliding);
        See("chute", after: 0);
        // Waits until the feet are within 0.1 of the coal hole's floor, so the slide is over
        // before the next leg.
        game.WaitUntil(() => game.Feet.Y < In("Coal hole", 0, 0).Y + 0.1f);
        game.Seconds(1);
    }

    public void StockUp()
    {
        Take(Items.AutomaticAmmo, "Coal hole");
        Take(Items.Medicine, "Coal hole");
    }

    public void Fight()
    {
        // True when the leg starts from a saved game instead of following StockUp. Arm is not
        // repeated, so its weapons must already be carried.
        if (IsNear(Stage.LoadPoint, 1))
        {
            Climb();
            Creep();
            Slide();
        }

        game.WalkTo(In("Coal hole", 0, 10));
        See("moor", after: 1);
        Take(Items.AutomaticAmmo, "Moor");
        Wield(Items.Automatic);
        Reload();
        var porter = game["Porter"];
        game.WalkTo(porter.Position, within: 12.5f);
        // The position is passed as a function because the porter moves while the view is turning.
        game.LookAt(() => porter.Position, withinDegrees: 3);
        // The player stands still at up to 12.5 and lets the porter come within 8 before firing.
        game.WaitUntil(() => IsNear(porter.Position, 8));
        See("porter", after: 0);
        Slay("Porter");
        See("porter-dead", after: 2);
    }

    public void Leave()
    {
        Take(Items.GateKey);
        game.Use("Gate lock");
        game.WaitUntil(() => game.Shows("fresh ink"), 30);
        See("ending", after: 1);
        game.WaitForScene(SceneNames.MainMenu);
    }

    public void ClimbLadder(string ladder, Vector3 towards)
    {
        var foot = game[ladder].Position;
        // Stands one step before the foot, on the side opposite to the climb, so that the ladder
        // lies ahead.
        game.WalkStraightTo(foot - towards);
        game.LookAt(foot + (Vec.Up * 1.5f));
        game.Press(Verb.Use);
        game.Seconds(1);
        game.Walk(Vector2.UnitY, 3.2f);
        // The climb is over only when the player is back to normal movement; walking on earlier
        // would still be climbing.
        game.WaitUntil(() => Player.movementState == PlayerController.MovementState.Normal);
    }

    /// <summary>Any noise may have woken a sleeper. Shots then wake the rest, so it is all of them or none.</summary>
    private bool SlayTheWoken()
    {
        var living = game["Cellars/Mortuary"].GetAllInChildren<ZombieBehaviourAI>().FindAll(zombie => !zombie.isDead);
        // While all the living sleep, nothing is shot and the creeping goes on. An empty list
        // passes this test too and gives true, which tells Creep that the room is clear.
        if (living.TrueForAll(zombie => zombie.primaryBehaviour == ZombieBehaviourAI.PrimaryBehaviour.Sleep))
            return living.Count == 0;
        Wield(Items.Shotgun);
        // Takes the nearest to the feet each time and drops the dead after each kill, since a shot
        // may hit more than its target.
        for (; living.Count > 0; living.RemoveAll(zombie => zombie.isDead))
            Slay(living.MinBy(zombie => Vector3.Distance(zombie.Owner.Position, game.Feet))!.Owner.Name);
        return true;
    }

    /// <summary>The crates settle wherever they have drifted or been pushed.</summary>
    private void ClearTheWay(Vector3 place)
    {
        foreach (var crate in Search.All<DraggableObject>().Where(prop => Vector3.Distance(prop.Owner.Position, place) < 1).ToList())
        {
            game.LookAt(crate.Owner);
            game.Press(Verb.Examine, 0.6f);
            // Looks a step to the side and near the floor, so the crate is carried off the path
            // before the second press lets it go.
            game.LookAt(game.Feet + new Vector3(1, 0.3f, 0));
            game.Seconds(1);
            game.Press(Verb.Examine);
        }
    }
}
