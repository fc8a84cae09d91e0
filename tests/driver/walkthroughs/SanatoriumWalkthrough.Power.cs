/*
 * Plays the middle of the sanatorium, from restoring the power to stepping into the cellars. The
 * methods depend on each other through what is carried and switched on: the boiler room gives the
 * tape for the television, the security office gives the pistol drawn in the office, and the
 * office gives the keycard for the cellar door. Codes are read from Sanatorium, so the dials and
 * keys follow the game's own values. Levers and valves are hauled until the device itself reports
 * that it has turned.
 */
using Sablemoor.Content;

namespace Sablemoor.Driver;

// From the boiler room to the cellar door.
public sealed partial class SanatoriumWalkthrough
{
    public void BoilerRoom()
    {
        Open("Boiler room door");
        game.WalkTo(In("Boiler room", 4.3f, -1));
        Read("Engineer's log", "red wheel");
        game.WalkTo("Steam valve");
        game.LookAt(In("Boiler room", -1, -3) + Vec.Up);
        See("steam");
        game.Haul("Steam valve", Vector2.Zero, () => Device("Steam valve").rotateValue >= 1);
        See("valve");
        game.Use("Left socket");
        game.Use("Right socket");
        game.Use("Main lever");
        // The lever does not count as done until the power is on, since the television and monitor
        // come after it.
        game.WaitUntil(() => game.Find<Electricity>().isPoweredOn);
        See("fuse-board", after: 1);
        Take(Items.VideoTape, "Boiler room");
    }

    public void Television()
    {
        game.Use("Television power");
        game.Use("POWER key");
        game.InsertTape();
        See("tape-in");
        game.Use("PLAY key");
        game.LookAt(game["Television/Screen"].Position - Vec.Up * 0.15f);
        See("television", after: 11);
    }

    public void Security()
    {
        Examine(game["Padlock"]);
        // The index starts at 0 and the dial names at 1. Each dial is taken to show 0 at first and
        // is clicked once per step, so a digit of 3 takes three clicks and a 0 none.
        foreach (var (index, digit) in Sanatorium.PadlockCode.ToString().Index())
        {
            for (char shown = '0'; shown < digit; shown++)
                game.ClickPart(game[$"Dial {index + 1}"]);
        }

        See("padlock");
        // The padlock goes away a while after the last dial is right, and the door is dragged only
        // then.
        game.WaitUntil(() => !game["Padlock"].Active);
        game.Seconds(0.5f);
        Drag("Security door");
        Read("Incident sheet", "camera three");
        game.Haul("Seclusion lever", Vector2.UnitY, () => Device("Seclusion lever").isUp);
        See("lever");
        game.WalkTo(In("Security office", 0.9f, 0.25f), within: 0.15f);
        game.Use("Monitor power");
        // Two presses bring the monitor from the first camera to the third, the one named in the
        // incident sheet.
        for (int camera = 1; camera < 3; camera++)
        {
            game.Seconds(0.6f);
            game.Use("Monitor channel");
        }

        game.LookAt(game["Monitor/Screen"].Position);
        See("monitor");
        Pull("Guard's key drawer");
        game.Use(game.Find<DynamicKey>().Owner);
        Open("Gun cabinet");
        Take(Items.Pistol, "Security office");
        See("cabinet", after: 1);
        Take(Items.PistolAmmo, "Gun cabinet spot");
        game.Use("Backpack");
        // Comes last, when both the pistol and its ammunition have been taken.
        Reload();
    }

    public void Office()
    {
        // From close to the middle key the others are reached by turning the view alone, so the
        // loop never walks.
        game.WalkTo("Key 5", within: 0.9f);
        Wield(Items.Pistol);
        foreach (char digit in Sanatorium.KeypadCode.ToString())
        {
            game.LookAt($"Key {digit}");
            game.Press(Verb.Use);
        }

        // The OK key is aimed at before the picture and pressed after it, so the keypad is seen
        // with the code entered.
        game.LookAt("Key OK");
        See("keypad");
        game.Press(Verb.Use);
        Open("Office door");
        game.WalkTo(In("Office", 0, 1));
        game.LookAt("Office door");
        See("ambush", after: 1);
        Slay("Gallery orderly");
        Slay("Hall patient");
        Read("Unsent letter", "behind the founder");
        // Other objectives may sit in the same room, so the one for the records is picked out;
        // First throws if there is none.
        game.Use(game["Office"].GetAllInChildren<TriggerObjective>().First(goal => goal.objective == Objectives.FindRecords).Owner);
        game.WalkTo(In("Office", 2.4f, 0.9f));
        game.Haul("Founder", Vector2.UnitY, () => Device("Founder").isInvoked);
        See("portrait");
        Take(Items.Keycard, "Office");
    }

    public void Cellar()
    {
        game.Use(game.Find<InventoryFixedContainer>().Owner);
        // Oil and lantern are stored while the trunk is open, and the inventory must be closed
        // again before walking.
        game.ChooseFor(Items.Oil, "Store");
        game.ChooseFor(Items.Lantern, "Store");
        See("trunk");
        game.CloseInventory();
        game.WalkTo(In("Hall", -3.2f, -2.4f));
        // Standing by the stove must bring the health to 95 within the limit of 30, so the cellars
        // begin nearly unhurt.
        game.WaitUntil(() => game.Health.Health >= 95, 30, "the stove to heal");
        See("stove");
        game.Use("Card reader");
        See("card-reader");
        Open("Cellar door");
        game.WalkTo(In("Cellar stair", 0, 1));
        // Walks only until control is taken away, which marks the start of the passage to the next
        // scene.
        game.WalkStraightTo(In("Cellar stair", 0, 2.1f), until: () => !Player.isControllable);
        game.Arrive(SceneNames.Cellars);
    }
}
