/*
 * Plays the first chapter from the reception until the cellars scene has loaded, by calling the
 * movement, use, haul and wait methods of a Play. The legs depend on their order, because each
 * relies on doors opened and items taken earlier. Private helpers wrap the acts that recur, and
 * many of them check the state of the game instead of trusting elapsed time, so that a run fails
 * near the step that went wrong. See marks the moments for onSight.
 */
using Sablemoor.Content;

namespace Sablemoor.Driver;

/// <summary>Chapter one as a player goes through it, in legs that each begin where the one before ends or at the load point.</summary>
/// <param name="onSight">Hears of each moment that is worth a picture.</param>
public sealed class SanatoriumWalkthrough(Play game, Action<string>? onSight = null)
{
    public Action[] Legs => [Reception, Store, Ward, BoilerRoom, Television, Security, Office, Cellar];

    public void Reception()
    {
        // The opening cutscene gets 90 s of game time, as WaitUntil would otherwise give up after
        // 10.
        game.WaitUntil(() => !CutsceneManager.Instance.IsPlaying, 90);
        game.Seconds(2);
        Open("Reception door");
        Take(Items.Flashlight, "Reception");
        game.Use("Light switch");
        game.WaitUntil(() => game.Shows("no power"));
        game.Use("Radio");
        game.Use("Tuning knob");
        See("radio");
        Pull("Key drawer");
        See("drawer");
        Take(Items.WardKey, "Reception");
        game.Use("Corridor door");
        // Hauling has to wait until the lock has given way, which takes some frames after the use.
        game.WaitUntil(() => !Device("Corridor door").isLocked);
        See("door");
        Drag("Corridor door");
    }

    public void Store()
    {
        game.WalkTo(In("Corridor", 2.6f, -0.6f));
        // The posture presses in this leg form a sequence: each starts from the posture that the
        // one before left, so none can be dropped or moved alone.
        game.Press(Verb.Crouch);
        game.WalkStraightTo(In("Kitchen", 2.6f, 2));
        game.WalkTo(In("Kitchen", 2, -1.4f));
        game.WalkTo(In("Kitchen", -3.2f, -1.9f));
        LieDown();
        game.WalkStraightTo(In("Store", 0.9f, -1.9f));
        game.Press(Verb.Jump);
        Take(Items.Fuse, "Store");
        Take(Items.Axe, "Store");
        game.WalkTo(In("Store", 0.9f, -1.9f));
        LieDown();
        game.WalkStraightTo(In("Kitchen", -3, -1.9f));
        game.Press(Verb.Crouch);
        game.WalkTo(In("Kitchen", 2, -1.4f));
        game.WalkTo(In("Kitchen", 2.6f, 2));
        game.WalkStraightTo(In("Corridor", 2.6f, -0.2f));
        game.Press(Verb.Crouch);
    }

    public void Ward()
    {
        game.WalkTo(In("Passage", 0, 4.4f));
        game.LookAt("Plank 2");
        See("planks");
        for (int plank = 3; plank > 0; plank--)
        {
            game.Use($"Plank {plank}");
            game.Seconds(0.8f);
        }

        Drag("Ward door", -1);
        Slay("Ward walker", range: 1.7f);
        game.Seconds(2);
        // Slay works with the weapon in hand, so this has to come after the walker is dead.
        DrawOrPutAway(Items.Axe);
        // This fuse lies inside a box. The box is examined and its animated part clicked first,
        // and only then is the fuse clicked and used, which is why Take does not serve here.
        var fuse = Pickup(Items.Fuse, "Ward");
        var box = fuse.Parent!;
        Examine(box);
        game.ClickPart(box.GetInChildren<ExamineObjectAnimation>()!.Owner);
        game.Seconds(1);
        game.ClickPart(fuse);
        game.Seconds(0.6f);
        game.Press(Verb.Use);
        game.Seconds(0.6f);
        game.Press(Verb.Examine);
        // Both must hold before the next leg walks off: the objective is met, and the examining
        // has ended.
        game.WaitUntil(() => ObjectiveManager.Instance.CheckObjective(Objectives.FindFuses) && !Vantor_GameManager.Instance.isExamining);
        game.Seconds(0.5f);
    }

    public void BoilerRoom()
    {
        Open("Boiler room door");
        game.WalkTo("Steam valve");
        game.LookAt(In("Boiler room", -1, -3) + Vec.Up);
        See("steam");
        game.Haul("Steam valve", Vector2.Zero, () => Device("Steam valve").rotateValue >= 1);
        See("valve");
        game.Use("Left socket");
        game.Use("Right socket");
        game.Use("Main lever");
        game.WaitUntil(() => game.Find<Electricity>().isPoweredOn);
        See("fuse-board");
        Take(Items.VideoTape, "Boiler room");
    }

    public void Television()
    {
        Drag("Day room door");
        game.Use("Television power");
        game.Use("POWER key");
        game.InsertTape();
        game.Use("PLAY key");
        game.LookAt(game["Television/Screen"].Position - Vec.Up * 0.15f);
        game.Seconds(11);
        See("television");
    }

    public void Security()
    {
        Examine(game["Padlock"]);
        foreach (var (index, digit) in Sanatorium.PadlockCode.ToString().Index())
        {
            // Counts on every dial standing at 0 and moving on by one for each click. A digit of 3
            // is clicked for '0', '1' and '2', and a digit of 0 not at all.
            for (char shown = '0'; shown < digit; shown++)
            {
                game.ClickPart(game[$"Dial {index + 1}"]);
            }
        }

        See("padlock");
        game.WaitUntil(() => !game["Padlock"].Active);
        game.Seconds(0.5f);
        Drag("Security door");
        game.Haul("Seclusion lever", Vector2.UnitY, () => Device("Seclusion lever").isUp);
        See("lever");
        game.WalkTo(In("Security office", 0.9f, 0.25f), within: 0.15f);
        game.Use("Monitor power");
        for (int camera = 1; camera < 3; camera++)
        {
            game.Seconds(0.6f);
            game.Use("Monitor channel");
        }

        game.LookAt(game["Monitor/Screen"].Position);
        See("monitor");
        Pull("Guard's key drawer");
        // Finds the key by its type, active objects first, so another active DynamicKey in the
        // scene could be picked instead.
        game.Use(game.Find<DynamicKey>().Owner);
        Unlock("Gun cabinet");
        Take(Items.Pistol, "Security office");
        See("cabinet");
        Take(Items.PistolAmmo, "Gun cabinet spot");
        game.Seconds(1.5f);
        // The next leg goes straight to shooting, so the reload and its 3 s belong before this one
        // ends.
        game.Press(Verb.Reload);
        game.Seconds(3);
    }

    public void Office()
    {
        // One spot has to serve for the whole keypad, because the loop below only looks and
        // presses and does not walk.
        game.WalkTo("Key 5", within: 0.9f);
        foreach (char digit in Sanatorium.KeypadCode.ToString())
        {
            game.LookAt($"Key {digit}");
            game.Press(Verb.Use);
        }

        game.LookAt("Key OK");
        See("keypad");
        game.Press(Verb.Use);
        Open("Office door");
        game.WalkTo(In("Office", 0, 1));
        Slay("Gallery orderly", range: 5);
        Slay("Hall patient", range: 5);
        game.Use(game["Office"].GetAllInChildren<TriggerObjective>().First(goal => goal.objective == Objectives.FindRecords).Owner);
        game.WalkTo(In("Office", 2.4f, 0.9f));
        game.Haul("Founder", Vector2.UnitY, () => Device("Founder").isInvoked);
        See("portrait");
        Take(Items.Keycard, "Office");
    }

    public void Cellar()
    {
        game.Use("Card reader");
        See("card-reader");
        Open("Cellar door");
        game.WalkTo(In("Cellar stair", 0, 1));
        // The walk is cut short once the game takes control from the player; the scene change is
        // then waited for separately.
        game.WalkStraightTo(In("Cellar stair", 0, 2.1f), until: () => !PlayerController.Instance.isControllable);
        game.WaitForScene(SceneNames.Cellars);
    }

    /// <summary>
    /// The offset is added along the world's axes from the room's own position, so a turned room
    /// would not turn it.
    /// </summary>
    private Vector3 In(string room, float x, float z) => game[$"House/{room}"].Position + new Vector3(x, 0, z);

    private DynamicObject Device(string name) => game[name].Require<DynamicObject>();

    /// <summary>
    /// The place is needed because the same kind of item can lie in several rooms, as fuses do in
    /// the store and the ward.
    /// </summary>
    private SceneObject Pickup(int item, string place) =>
        game[place].GetAllInChildren<InteractiveItem>().First(found => found.useInvTitle && found.inventoryID == item).Owner;

    private void See(string sight)
    {
        // The pause runs even when nobody listens, so a run keeps the same timing with or without
        // pictures.
        game.Seconds(0.3f);
        onSight?.Invoke(sight);
    }

    private void Take(int item, string place)
    {
        game.Use(Pickup(item, place));
        // A count above 0 is enough, so this confirms only the first item of a kind.
        game.WaitUntil(() => game.Carried(item) > 0, 2, $"item {item} to be taken");
    }

    private void Examine(SceneObject thing)
    {
        game.Use(thing, Verb.Examine);
        game.Seconds(1);
        game.Press(Verb.Zoom);
    }

    /// <summary>Closes in on a zombie, and aims the weapon in hand at its head until it is dead.</summary>
    private void Slay(string name, float range)
    {
        var zombie = game[name].Require<NPCHealth>();
        // Measured anew at each call, so that distance, line of sight and aim follow a moving
        // head.
        Vector3 Head() => zombie.head!.Bounds.Center;
        for (int turn = 0; zombie.Health > 0; turn++)
        {
            var way = Head() - game.Eye.Position;
            if (turn > 200)
            {
                throw new TimeoutException($"{name} is still alive, {way.Length()} m away.");
            }

            // Out of range or behind something solid, the turn goes into approaching for 0.3 s
            // instead of firing. At a range of 1.7, a head 3 m away is stalked first.
            if (way.Length() > range || Cast.Line(game.Eye.Position, Head(), out _, Layers.Solid, triggers: false))
            {
                game.Stalk(zombie.Owner.Position, seconds: 0.3f);
                continue;
            }

            game.LookAt(Head, withinDegrees: 1.5f);
            game.Press(Verb.Fire);
            game.Seconds(0.3f);
        }
    }

    private void LieDown()
    {
        // No Verb stands for lying down: the pad holds its crouch button for longer, and the
        // keyboard has a key for it.
        if (game.Controller is PadController)
        {
            game.Press(Verb.Crouch, seconds: 0.7f);
        }
        else
        {
            game.Press(Key.V);
        }
    }

    private void DrawOrPutAway(int item)
    {
        // The position in Actions.Shortcuts selects the input on either device: 0 gives Up or
        // Digit1, and 2 gives Down or Digit3. The item must already be bound to a shortcut.
        int shortcut = Actions.Shortcuts.ToList().IndexOf(Inventory.Instance.Shortcuts.Find(bound => bound.item.ID == item)!.shortcut);
        if (game.Controller is PadController)
        {
            game.Press(new[] { Verb.Up, Verb.Right, Verb.Down, Verb.Left }[shortcut]);
        }
        else
        {
            game.Press(Key.Digit1 + shortcut);
        }
    }

    private void Open(string door)
    {
        game.Use(door);
        game.Seconds(1.5f);
    }

    private void Unlock(string door)
    {
        // Uses the door twice, 1.5 s apart, so that a use spent on the lock is followed by one
        // that opens.
        Open(door);
        Open(door);
    }

    private void Drag(string door, float side = 1) => game.Haul(door, new Vector2(side, 0), () => Device(door).Opening > 80);

    /// <summary>
    /// Hauls downwards until the drawer has slid past 0.33 along its negative local Z.
    /// </summary>
    private void Pull(string drawer) => game.Haul(drawer, -Vector2.UnitY, () => game[drawer].LocalPosition.Z < -0.33f);
}
