/*
 * Puts a keypad, a card reader or a padlock beside a locked steel door and reads success from the
 * door's isLocked. Guarded builds the doorway and hands the test the spot and the door, so that
 * each lock can be wired to it.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

public sealed class LockTests
{
    [Fact]
    public void A_keypad_is_typed_digit_by_digit_and_refuses_a_wrong_code()
    {
        using var game = Guarded((spot, door) => Locks.CodeLock(spot, 1104, door));
        game.WalkTo("Key 5", within: 0.8f);

        Type(game, "1 1 0 5 9 OK");
        Assert.Equal("DENIED", game.Find<Keypad>().AccessCodeText.Text);
        game.Seconds(1.1f);
        // After an OK with nothing typed, DEL removes the 7, which leaves 1 1 0 4. The right code
        // alone must not open the door before OK confirms it.
        Type(game, "OK 1 1 7 DEL 0 4");
        Assert.True(game.Device("Door").isLocked);
        Type(game, "OK");

        game.SaveAndLoad();
        Assert.True(game.Find<Keypad>().m_accessGranted);
        Assert.False(game.Device("Door").isLocked);
    }

    [Fact]
    public void A_reader_refuses_without_the_card_and_keeps_it_when_it_opens()
    {
        using var game = Guarded((spot, door) =>
        {
            Locks.CardReader(spot, Items.Keycard, door);
            Pickups.Place(Items.Keycard, spot, new Vector3(0.5f, -0.2f, 0.2f));
        });
        game.Use("Card reader");
        Assert.Equal("NO PASS", game.Find<KeycardLock>().resultText.Text);

        game.Use(game.Find<InteractiveItem>().Owner);
        game.Seconds(2);
        game.Use("Card reader");

        Assert.False(game.Device("Door").isLocked);
        Assert.Equal(0, game.Carried(Items.Keycard));
    }

    [Fact]
    public void A_padlock_stays_shut_for_dials_that_only_pass_the_code()
    {
        using var game = Guarded((spot, door) => Locks.Padlock(spot, 1, door.UnlockDoor));
        game.Use("Padlock", Verb.Examine);
        game.Seconds(1);
        game.Press(Verb.Zoom);

        game.ClickPart(game["Dial 3"]);
        game.ClickPart(game["Dial 3"]);
        game.Seconds(3);
        Assert.True(game.Device("Door").isLocked);

        // Two clicks went past the code and stayed there. Nine more make eleven, which on a dial
        // of ten digits rests where a single click would.
        for (int click = 0; click < 9; click++)
            game.ClickPart(game["Dial 3"]);

        game.Press(Verb.Examine);
        game.WaitUntil(() => !game["Padlock"].Active && !game.Device("Door").isLocked, 4);
    }

    private static Play Guarded(Action<SceneObject, DynamicObject> addLock) => DeviceRoom.WithDoorway(way =>
    {
        var door = Doors.Animated(way, "Door", DoorStyle.Steel).Locked("Locked.");
        addLock(door.Owner.Parent!.AddChild("Lock spot", new Vector3(1, 1.45f, Room.Wall / 2)), door);
    });

    /// <summary>
    /// Keys are separated by spaces because OK and DEL are keys of their own; each is looked at and
    /// used like any object.
    /// </summary>
    private static void Type(Play game, string keys)
    {
        foreach (string key in keys.Split(' '))
        {
            game.LookAt("Key " + key);
            game.Press(Verb.Use);
        }
    }
}
