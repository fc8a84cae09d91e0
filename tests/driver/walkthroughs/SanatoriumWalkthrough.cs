/*
 * Plays the rooms of the chapter through the player's own controls, one leg for each stretch of
 * the way. PlayAll in the base class runs the legs in the order of Legs, and later legs use what
 * earlier ones gain: the gauze from Reception goes into a dressing in Store, and the axe from
 * Store is wielded in Ward. Places are offsets from the middle of a room. Waits on the state of
 * the game stand between steps, because a step often works only once the one before has taken
 * effect.
 */
using Sablemoor.Content;
using static Vantor.Player.PlayerController.CharacterState;

namespace Sablemoor.Driver;

/// <summary>Chapter one, with all that its rooms offer. This file goes as far as the two fuses.</summary>
public sealed partial class SanatoriumWalkthrough(Play game, Action<string>? onSight = null) : Walkthrough(game, "House", onSight)
{
    public override Action[] Legs => [Hall, Reception, Corridor, Store, Ward, BoilerRoom, Television, Security, Office, Cellar];

    public void Hall()
    {
        // Submit answers the Skip prompt, so the press waits until the prompt is shown.
        game.WaitUntil(() => game.Shows("Skip"), 20);
        game.Press(Verb.Submit);
        // Both conditions are needed before walking: the cutscene has ended and control is back
        // with the player.
        game.WaitUntil(() => !CutsceneManager.Instance.IsPlaying && Player.isControllable, 3);
        BeTold("Walk");
        See("start", after: 1);
        game.WalkTo(In("Hall", 0, -2.5f));
        BeTold("objectives");
        See("objectives", after: 1);
        Read("To the relief porter", "flashlight in reception");
    }

    public void Reception()
    {
        Open("Reception door");
        Take(Items.Flashlight, "Reception");
        See("flashlight", after: 1.5f);
        Read("Night report, 2 November", "Keep your distance");
        game.Use("Light switch");
        BeTold("no power");
        game.Use("Radio");
        game.Use("Tuning knob");
        See("radio", after: 1);
        game.Use("Radio");
        Open("Lower drawer");
        Take(Items.Gauze, "Reception");
        Open("Upper drawer");
        // Naming the drawer limits the search to what lies under it, so a battery elsewhere in the
        // room is not taken instead.
        Take(Items.Battery, "Upper drawer");
        Pull("Key drawer");
        See("drawer");
        Take(Items.WardKey, "Reception");
    }

    public void Corridor()
    {
        // This use deals with the lock. The door is dragged only after it reports that it is
        // unlocked.
        game.Use("Corridor door");
        game.WaitUntil(() => !Device("Corridor door").isLocked);
        See("door");
        Drag("Corridor door");
        var rat = game["Rat"];
        // Noted before the player comes near, so that the rat's flight can be measured from where
        // it sat. A rat that is already gone counts as having run.
        var hole = rat.Position;
        game.WalkTo(In("Corridor", 4.2f, 0));
        See("rat", after: 0.6f);
        game.WaitUntil(() => !rat.Exists() || Vector3.Distance(rat.Position, hole) > 1, 2, "the rat to run");
        Drag("Day room door");
        game.Use("Television power");
        BeTold("no power");
        See("dead-television");
    }

    public void EnterKitchen()
    {
        game.WalkTo(In("Corridor", 2.6f, -0.6f));
        Adopt(Crouch);
        game.WalkStraightTo(In("Kitchen", 2.6f, 2));
        game.LookAt("Sleeper");
        See("sleeper");
    }

    public void Store()
    {
        EnterKitchen();
        game.WalkTo(In("Kitchen", 2, -1.4f));
        game.WalkTo(In("Kitchen", -3.2f, -1.9f));
        See("crawl");
        // The way between kitchen and store is crawled: prone from here, and upright again only
        // inside the store. CreepOut takes the same way back.
        Adopt(Prone);
        game.WalkStraightTo(In("Store", 0.9f, -1.9f));
        Adopt(Stand);
        Read("Cook's list", "Ward C");
        Take(Items.Fuse, "Store");
        Take(Items.Medicine, "Store");
        Take(Items.Axe, "Store");
        See("axe", after: 2);
        foreach (var crate in game["House/Store"].GetAllInChildren<BreakableObject>())
            Smash(crate);
        See("crates", after: 1);
        // With no place given, this takes the nearest battery in the whole level, so it comes
        // after the crates are smashed and while the player still stands among them.
        Take(Items.Battery);
        Empty(game["House/Store"].GetInChildren<InventoryContainer>()!);
    }

    public void Ward()
    {
        // A leg can be begun again from an autosave, so the player may already be outside. Only a
        // player within 4 of the store's middle has to creep out.
        if (IsNear(In("Store", 0, 0), 4))
            CreepOut();
        Wield(Items.Axe);
        game.WalkTo(In("Corridor", -6, 0));
        if (game.Controller is KeysAndMouse keys)
            LeanRight(keys);
        game.WalkTo(In("Passage", 0, 4.4f));
        game.LookAt("Plank 2");
        See("planks");
        for (int plank = 3; plank > 0; plank--)
        {
            game.Use($"Plank {plank}");
            game.Seconds(0.8f);
        }

        var walker = game["Ward walker"];
        // The door is opened when the walker is more than 4 past the ward's middle along X and
        // still facing that way, so that its back is turned.
        game.WaitUntil(() => walker.Position.X > In("Ward", 4, 0).X && walker.Forward.X > 0, 120, "the walker to be at the far end");
        Drag("Ward door", -1);
        See("ward");
        Lure("Ward walker", In("Ward", -2, 2));
        Slay("Ward walker");
        See("slain", after: 2);
        Take(Items.Lantern, "Ward");
        Take(Items.Oil, "Ward");
        See("lantern", after: 2);
        OpenJewelleryBox();
        game.WalkTo(In("Ward", 0, -2.5f));
        // The walk is cut short as soon as the wraith appears, for the picture to catch it.
        game.WalkStraightTo(In("Passage", 0, 3.6f), until: () => game["Wraith"].IsActiveInScene);
        See("wraith", after: 0.3f);
        game.WaitUntil(() => game["Wraith's visit"].GetInChildren<JumpscareTrigger>()!.isPlayed, 1);
        game.Seconds(3);
    }

    /// <summary>
    /// Retraces the way in: prone to the kitchen, crouched past the sleeper, and upright only in
    /// the corridor.
    /// </summary>
    private void CreepOut()
    {
        game.WalkTo(In("Store", 0.9f, -1.9f));
        Adopt(Prone);
        game.WalkStraightTo(In("Kitchen", -3, -1.9f));
        Adopt(Crouch);
        game.WalkTo(In("Kitchen", 2, -1.4f));
        game.WalkTo(In("Kitchen", 2.6f, 2));
        game.WalkStraightTo(In("Corridor", 2.6f, -0.2f));
        Adopt(Stand);
    }

    private void LeanRight(KeysAndMouse keys)
    {
        // The lean is measured against the eye's place before the key goes down. The key stays
        // down until the picture is taken.
        var upright = game.Eye.Position;
        keys.SetKey(Key.X, true);
        game.WaitUntil(() => Vector3.Distance(game.Eye.Position, upright) > 0.2f, 2, "the lean");
        See("lean");
        keys.SetKey(Key.X, false);
    }

    private void Smash(BreakableObject crate)
    {
        var middle = Play.MiddleOf(crate.Owner);
        game.WalkTo(middle, within: 1.1f);
        game.LookAt(middle);
        // Five blows are allowed. If the crate is still whole when a sixth is due, the run fails
        // instead of striking for ever.
        for (int blows = 0; crate.IsRunning && !crate.isBroken; blows++)
        {
            if (blows == 5)
                throw new TimeoutException("The crate does not break.");
            game.Press(Verb.Fire);
            game.Seconds(1.2f);
        }
    }

    private void Empty(InventoryContainer container)
    {
        game.Use(container.Owner);
        See("pantry", after: 0.6f);
        // The count is read once, before anything is taken, so taking things out does not shorten
        // the loop.
        for (int left = container.containerItems.Count; left > 0; left--)
            game.TakeFromContainer();
        game.CloseInventory();
        game.Combine(Items.Gauze, Items.Spirit);
        // The dressing must have arrived before the inventory closes. Recover can use it in a
        // later fight.
        game.WaitUntil(() => game.Carried(Items.Dressing) > 0, 1);
        game.CloseInventory();
    }

    /// <summary>Throws the bottle that stands by the ward's door, and waits for the zombie to go after the noise.</summary>
    private void Lure(string name, Vector3 towards)
    {
        var zombie = game[name].Require<ZombieBehaviourAI>();
        var bottle = game["Passage/Bottle"];
        game.Use(bottle, Verb.Examine);
        game.Seconds(0.6f);
        game.WalkTo(In("Passage", 0, 5));
        game.WalkStraightTo(In("Ward", 0, -3.1f));
        game.LookAt(towards + Vec.Up * 1.6f);
        game.Press(Verb.Zoom);
        // Steps back out of the ward before waiting, and then faces it again.
        game.WalkStraightTo(In("Passage", 0, 4.6f));
        game.LookAt(In("Ward", 0, 0) + Vec.Up);
        // Either sign will do: the zombie has a threat to go after, or it is already within 2.5 of
        // where the bottle lies now.
        game.WaitUntil(() => zombie.priorityThreat is not null || Vector3.Distance(zombie.Owner.Position, bottle.Position) < 2.5f, 20);
        See("lured", after: 0);
    }

    private void OpenJewelleryBox()
    {
        // The fuse lies inside the box, so the box is found as the fuse's parent. The lid is
        // clicked before the fuse, and the fuse is taken before the box is put down.
        var fuse = Pickup(Items.Fuse, "Ward");
        var box = fuse.Parent!;
        Examine(box);
        See("box");
        game.ClickPart(box.GetInChildren<ExamineObjectAnimation>()!.Owner);
        See("box-open", after: 1);
        game.ClickPart(fuse);
        game.Seconds(0.6f);
        game.Press(Verb.Use);
        game.Seconds(0.6f);
        game.Press(Verb.Examine);
        game.WaitUntil(() => ObjectiveManager.Instance.CheckObjective(Objectives.FindFuses) && !game.Hub.isExamining);
        game.Seconds(0.5f);
    }

    private void Examine(SceneObject thing)
    {
        game.Use(thing, Verb.Examine);
        game.Seconds(1);
        game.Press(Verb.Zoom);
    }

    /// <summary>
    /// Hauls sideways until the door is more than 80 open. A side of -1 hauls the other way, as the
    /// ward door needs.
    /// </summary>
    private void Drag(string door, float side = 1) => game.Haul(door, new Vector2(side, 0), () => Device(door).Opening > 80);

    /// <summary>
    /// The drawer slides out along its negative Z, so it counts as open once it is beyond -0.33.
    /// </summary>
    private void Pull(string drawer) => game.Haul(drawer, -Vector2.UnitY, () => game[drawer].LocalPosition.Z < -0.33f);
}
