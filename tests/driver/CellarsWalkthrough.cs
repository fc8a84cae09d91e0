/*
 * Plays chapter two by steering a Play from point to point, waiting on the game's own state
 * between steps. Places are given relative to room objects, so In underlies nearly every walk. The
 * legs depend on one another: Climb needs the water that Drain lets out, and Fight needs a weapon
 * in hand. A walk that stalls throws, which ends the run at that leg.
 */
using Sablemoor.Content;

namespace Sablemoor.Driver;

/// <summary>Chapter two as a player goes through it with empty pockets, creeping past the sleepers.</summary>
public sealed class CellarsWalkthrough(Play game)
{
    private static PlayerController Player => PlayerController.Instance;

    public void Drain()
    {
        game.WalkStraightTo(In("Laundry", 0.4f, -2));
        game.WaitUntil(() => Player.isInWater);
        game.WalkStraightTo(In("Laundry", -0.3f, 0.5f));
        game.WalkStraightTo(In("Laundry", 0, 2.6f));
        // Stops at the point or on leaving the water, whichever comes first.
        game.WalkStraightTo(In("Laundry", 4.2f, 3.2f), until: () => !Player.isInWater);
        game.Seconds(1);
        game.LookAt("Drain valve");
        game.Holding(Verb.Use, () => game.WaitUntil(() => game["Drain valve"].Require<DynamicObject>().rotateValue >= 1));
    }

    /// <summary>From anywhere in the landing or the laundry, once the valve is open.</summary>
    public void Climb()
    {
        game.WaitUntil(() => !game["Laundry/Water"].Active, 15);
        game.WalkStraightTo(In("Laundry", -0.2f, 2.8f));
        game.WalkStraightTo(In("Laundry", -3, 4.6f));
        // The way into the shaft is taken crouched, and the second press stands the player up for
        // the ladder.
        game.Press(Verb.Crouch);
        game.WalkStraightTo(In("Shaft", 0, 0.2f));
        game.Press(Verb.Crouch);
        ClimbLadder("Shaft/Ladder", towards: Vec.Forward);
    }

    public void Arm()
    {
        int[] lights = [Items.Candle, Items.Matches, Items.StormLantern, Items.OldFlashlight];
        foreach (int item in lights.Concat([Items.Shotgun, Items.Shells, Items.Automatic]))
            Take(item, "Cellars/Store");
    }

    public void Creep()
    {
        Open("Mortuary door");
        // WalkStraightTo finds no path, so these points are the route, each reached within 0.15
        // rather than the default 0.3.
        foreach (var (x, z) in ((float, float)[])[(-4, 0.4f), (-2.6f, 1), (0.2f, 0.9f), (2.3f, 0.9f), (2.5f, 2.6f)])
            game.WalkStraightTo(In("Mortuary", x, z), 0.15f);
        Open("Coal door");
    }

    public void Slide()
    {
        game.WalkStraightTo(In("Coal hole", 0, 0), until: () => Player.sliding);
        game.WaitUntil(() => game.Feet.Y < In("Coal hole", 0, 0).Y + 0.1f);
        game.Seconds(1);
    }

    public void Fight()
    {
        Take(Items.AutomaticAmmo, "Coal hole");
        game.WalkTo(In("Coal hole", 0, 10));
        Take(Items.AutomaticAmmo, "Moor");
        Reload();
        var porter = game["Porter"].Require<NPCHealth>();
        game.WalkTo(porter.Owner.Position, within: 12.5f);
        game.WaitUntil(() => Vector3.Distance(porter.Owner.Position, game.Feet) < 10);
        // The condition itself plays the fight: each check aims, backs away and sets the buttons.
        game.WaitUntil(() => !BackAwayFiringAt(porter), 40);
        // The last check can leave the trigger down and the player still backing away, so both are
        // released.
        game.Controller.Set(Verb.Fire, false);
        game.Walk(Vector2.Zero, 0.1f);
    }

    public void Leave()
    {
        game.Seconds(2);
        Take(Items.GateKey, place: null);
        game.Use("Gate lock");
        game.WaitUntil(() => game.Shows("fresh ink"), 30);
        game.WaitForScene(SceneNames.MainMenu);
    }

    public void ClimbLadder(string ladder, Vector3 towards)
    {
        var foot = game[ladder].Position;
        // Stands off from the foot on the side opposite to towards, which points from the player
        // to the ladder.
        game.WalkStraightTo(foot - towards);
        game.LookAt(foot + (Vec.Up * 1.5f));
        game.Press(Verb.Use);
        game.Seconds(1);
        game.Walk(Vector2.UnitY, 3.2f);
        game.WaitUntil(() => Player.movementState == PlayerController.MovementState.Normal);
    }

    /// <summary>
    /// The offset runs along the world's axes, whatever the room's rotation, at the height of the
    /// room object.
    /// </summary>
    public Vector3 In(string room, float x, float z) => game[$"Cellars/{room}"].Position + new Vector3(x, 0, z);

    /// <summary>One frame of the fight. False once it is won.</summary>
    private bool BackAwayFiringAt(NPCHealth enemy)
    {
        bool isEmpty = game.Find<ItemSwitcher>().GetCurrentItem()!.Require<WeaponController>().bulletSettings.bulletsInMag == 0;
        game.Controller.Move(-Vector2.UnitY);
        // Aim comes first in the condition because it also turns the view, which must follow the
        // enemy even while the magazine is empty.
        game.Controller.Set(Verb.Fire, game.Aim(enemy.head!.Bounds.Center) < 3 && !isEmpty);
        // Down for ten frames and up for ten, as in frames 40 to 49 and 50 to 59, so that an empty
        // magazine gets repeated presses.
        game.Controller.Set(Verb.Reload, isEmpty && Clock.Frame % 20 < 10);
        return enemy.Health > 0;
    }

    private void Reload()
    {
        game.Press(Verb.Reload);
        game.Seconds(3.5f);
    }

    private void Open(string door)
    {
        game.LookAt(door);
        game.Use(door);
        game.Seconds(1.5f);
    }

    private void Take(int item, string? place)
    {
        // Compared with the earlier count, so that ammunition already carried does not pass for
        // the new pickup.
        int before = game.Carried(item);
        var lying = place is null ? Search.All<InteractiveItem>() : game[place].GetAllInChildren<InteractiveItem>();
        game.Use(lying.First(found => found.useInvTitle && found.inventoryID == item).Owner);
        game.WaitUntil(() => game.Carried(item) > before, 2, $"item {item} to be taken");
    }
}
