/*
 * Gets the random player back to a state where it can walk and look, and fails the run if that
 * takes too long. RegainControl lets go of all input, sometimes backs out with the gamepad first,
 * then swaps to keys and mouse and repeats: name the hindrance, try one way out, wait 20 frames.
 * The hindrance is a plain string from the WhatHolds methods or, when those find nothing, from a
 * real test of looking and walking. TryToGetOut and BackOutWithPad match on those same strings, so
 * a changed wording must be changed in each place.
 */
using Sablemoor.Content;

namespace Sablemoor.Driver;

public sealed partial class RandomPlayer
{
    private static readonly string[] WaysOut =
        ["Cancel", "Close", "Not now", "Keep old", "Confirm", "Back", "Resume", "Retry", "Restart", "Start"];

    private static bool HasRebound => SerializationHelper.HasReference && File.Exists(InputHandler.InputPath);

    /// <summary>Does what a player would to get back into the game: lets go, waits, backs out of screens and puts things down.</summary>
    private void RegainControl()
    {
        Narrator?.Invoke("lets go");
        LetGoOfEverything();
        // Must come before the pads are unplugged below, as the loop inside runs only while the
        // game still takes a gamepad as its current device.
        if (UsesPad && Chance(0.7f))
            BackOutWithPad();
        // Works on a copy because Unplug removes from the list being walked.
        pads.ToList().ForEach(Unplug);
        game.Controller = new KeysAndMouse();
        Frames(15);
        // WhatDoesNotAnswer presses keys and spends frames, so it runs only once nothing is known
        // to hold the player.
        for (int tries = 0; (WhatHoldsThePlayer() ?? WhatDoesNotAnswer()) is { } hindrance; tries++)
        {
            Narrator?.Invoke($"is held by {hindrance}");
            if (hindrance is "the pause" or "the inventory" or "a menu" && !Cursor.Visible && !Devices.MouseIsFinger)
                Fail($"There is no cursor in {hindrance}");
            // With 20 frames after each try, control has had over 3000 frames to come back before
            // this fails.
            if (tries > 150)
                Fail($"Control does not come back because of {hindrance}");
            TryToGetOut(hindrance, tries);
            Frames(20);
        }
    }

    private void BackOutWithPad()
    {
        Frames(15);
        for (int tries = 0; UsesPad && Hero is null && !HasRebound && WhatHoldsThePlayer() is { } hindrance; tries++)
        {
            Narrator?.Invoke($"is held by {hindrance}, gamepad in hand");
            if (tries > 150)
                Fail($"Control does not come back to the gamepad because of {hindrance}");
            // Hindrances without a button here, such as stopped time or the loading screen, are
            // simply waited out.
            PadButton[] buttons = hindrance switch
            {
                "the inventory" => [PadButton.Select],
                "busy hands" => [PadButton.North],
                "a ladder" or "a cutscene" => [PadButton.South],
                "the pause" or "a menu" or "death" or "an advertisement" => [PadButton.East, PadButton.DpadUp, PadButton.South],
                _ => [],
            };
            if (buttons.Length > 0)
                game.Press(Pick(buttons));
            Frames(20);
        }
    }

    private void TryToGetOut(string hindrance, int tries)
    {
        // The order of WaysOut is the order of preference: a reachable Cancel is taken before a
        // reachable Start. A button counts only if it is interactable and the overlay finds it at
        // its own centre.
        var button = WaysOut.Select(caption => Search.All<Button>().Find(button => button.Interactable
            && button.GetInChildren<Label>()?.Text.Equals(caption, StringComparison.OrdinalIgnoreCase) == true
            && Overlay.ObjectAt(Play.CenterOf(button.Owner))?.IsWithin(button.Owner) == true)).FirstOrDefault(found => found is not null);
        // Every fourth try leaves the button alone and uses a key, in case clicking leads nowhere.
        // While a button is on offer only tries 3, 7, 11 and so on get past here, and being odd
        // they press Backspace for a menu.
        if (button is not null && (Cursor.Visible || Devices.MouseIsFinger) && tries % 4 != 3)
            game.Click(button.Owner);
        else if (hindrance is "the inventory" or "busy hands" or "a ladder" && HasRebound)
            Rescue(hindrance);
        else if (hindrance is "the inventory")
            game.Press(Key.Tab);
        else if (hindrance is "busy hands")
            game.Press(Key.Q);
        else if (hindrance is "a cutscene")
            game.Press(Key.Enter);
        else if (hindrance is "a ladder")
            game.Press(Key.Space);
        else if (hindrance is "a note")
            game.Press(Key.E);
        else if (hindrance is "the pause" or "an advertisement" or "a menu")
            game.Press(tries % 2 == 0 ? Key.Escape : Key.Backspace);
    }

    /// <summary>Does the work of a key that may have been bound elsewhere.</summary>
    private static void Rescue(string hindrance)
    {
        // Hub is set here, since the three hindrances that lead to this method come only from
        // WhatHoldsTheFramework. The calls below run for each of the three.
        if (hindrance is "the inventory")
            Hub!.OnInventoryButtonClick();
        ExamineManager.Instance.CancelExamine();
        Search.First<DragRigidbody>()!.DropObject();
        PlayerController.Instance.LadderExit();
    }

    /// <summary>
    /// Null means free. The advertisement is asked about first, whatever the scene; in the main
    /// menu, free means that Play can be reached with a visible cursor and time at normal speed.
    /// </summary>
    private string? WhatHoldsThePlayer() => SceneDirector.Active.Name switch
    {
        _ when game.Runtime.Interlude is not null => "an advertisement",
        SceneNames.Loader => "the loading screen",
        SceneNames.MainMenu => Search.All<Button>().Any(IsPlayButton) && Cursor.Visible && Clock.Scale == 1 ? null : "a menu",
        _ => (Hub is { } hub ? WhatHoldsTheFramework(hub) : null) ?? (Hero is { } hero ? WhatHoldsTheHero(hero) : null),
    };

    private static bool IsPlayButton(Button button) =>
        button.Owner.Name == "Play" && Overlay.ObjectAt(Play.CenterOf(button.Owner))?.IsWithin(button.Owner) == true;

    /// <summary>
    /// The first match wins, so causes come before their effects: a pause also stops time, and
    /// naming it "stopped time" would lose the key that ends it. From "stopped time" down, only the
    /// ladder has a key of its own in TryToGetOut; the others wait unless a button is on offer.
    /// </summary>
    private static string? WhatHoldsTheFramework(Vantor_GameManager hub) =>
        hub.m_PlayerObj.Require<HealthManager>().isDead ? "death"
        : hub.isPaused ? "the pause"
        : CutsceneManager.Instance.IsPlaying ? "a cutscene"
        : hub.isInventoryShown ? "the inventory"
        : ExamineManager.Instance.isExamining || hub.isGrabbed ? "busy hands"
        : Clock.Scale != 1 ? "stopped time"
        : PlayerController.Instance.ladderReady ? "a ladder"
        : PlayerController.Instance is not { isControllable: true, CharacterControl.Enabled: true } ? "locked legs"
        : ScriptManager.Instance is not { ScriptGlobalState: true, ScriptEnabledGlobal: true } ? "locked scripts"
        : Search.First<InteractManager>() is not { inUse: false } ? "locked interaction"
        : !ExamineManager.Instance.Enabled || hub.isExamining ? "locked examining"
        : Search.First<DynamicObjectController>() is not { Enabled: true, isHolding: false } ? "a held device"
        : !hub.gamePanels.MainGamePanel.Active ? "a hidden display"
        : Hero is null && (Cursor.Visible || !Cursor.Locked) ? "a free cursor"
        : null;

    private static string? WhatHoldsTheHero(HeroPlayerScript hero) =>
        GameCanvas.Instance.isGameOver ? "death"
        : GameCanvas.Instance.isPaused ? "the pause"
        : GameCanvas.Instance.Panel_Note.Active ? "a note"
        : Clock.Scale != 1 ? "stopped time"
        : !hero.firstPersonController.Enabled || !hero.characterController.Enabled || !TouchpadFPSLook.Instance.Enabled ? "a locked hero"
        : null;

    /// <summary>With nothing in the way, the mouse must turn the view, and one of the four directions must lead somewhere.</summary>
    private string? WhatDoesNotAnswer()
    {
        if (Walker is not { } walker || SceneDirector.Active.Name == SceneNames.Chapel)
            return null;

        var facing = game.Eye.Forward;
        // The pointer stays where it is and only the movement is sent; the heading must then
        // change by at least 0.2 degrees within four frames.
        Devices.MoveMouse(Devices.MousePosition, new Vector2(300, 0));
        Frames(4);
        if (!walker.Exists() || Camera.Main is null || Vec.Angle(facing.Flat(), game.Eye.Forward.Flat()) < 0.2f)
            return "a view that does not turn";

        var start = walker.Position;
        foreach (var key in (Key[])[Key.S, Key.W, Key.A, Key.D])
        {
            Devices.SetKey(key, true);
            Frames(15);
            Devices.SetKey(key, false);
            // A step may itself have set something off, such as a cutscene, so the screens are
            // asked again instead of reporting success. When a bindings file exists the keys may
            // do other things, so standing still is accepted.
            if (!walker.Exists() || HasRebound || Vector3.Distance(start, walker.Position) > 0.05f)
                return WhatHoldsThePlayer();
        }
        return "legs that do not move";
    }
}
