/*
 * Turns player input into actions on the item held up for examining: turning it, showing a cursor,
 * reading, taking and clicking. Handle acts on the fields that ReadControls fills, so ReadControls
 * has to run first in a frame. When a second item is being examined, it gets the turning, cursor,
 * reading and taking in place of the first. ShowExamineUI sets the prompts and the name, which
 * Recognise may reveal after a delay.
 */
namespace Vantor.Player;

public sealed partial class ExamineManager
{
    private const float ClickRange = 5;

    private TurnInput turn;
    private Routine? c_ExamineObject;
    private string ReadText = "Read";
    private Vector2 movementVector;
    private float scroll;
    private bool cursorKey;
    private bool rotateKey;
    private bool selectKey;
    private bool examineKey;
    private bool readTakeKey;
    private bool isReading;
    private bool cursorShown;

    private static bool UsesMouse => InputHandler.CurrentDevice == InputHandler.Device.MouseKeyboard;

    private static string bp_Use => Vantor_GameManager.PathOf("Use");

    private SceneObject paperUI => gameManager.gamePanels.PaperReadPanel;

    private Label paperText => gameManager.userInterface.PaperReadText;

    private void OnInitTexts() => ReadText = TextsSource.GetText("Examine.Read", ReadText);

    private void ReadControls()
    {
        if (!InputHandler.InputIsInitialized)
            return;

        // Fire serves twice: held, it turns the item while the cursor is hidden; pressed, it
        // clicks while the cursor is shown.
        rotateKey = InputHandler.ReadButton("Fire");
        selectKey = InputHandler.ReadButtonOnce(this, "Fire");
        readTakeKey = InputHandler.ReadButtonOnce(this, "Use");
        examineKey = InputHandler.ReadButtonOnce(this, "Examine");
        cursorKey = InputHandler.ReadButtonOnce(this, "Zoom");
        movementVector = PlayerAxes.Move;
        scroll = PlayerAxes.Scroll;
        turn.Read(UsesMouse ? rotateSpeed : gamepadRotateSpeed, rotationDeadzone, rotateSmoothing);
    }

    private void Handle(LiftedItem first)
    {
        var priorityObject = (secondExamine ?? first).Item;
        var axes = priorityObject.examineRotate;
        if (rotateKey && !isReading && !cursorShown && axes != InteractiveItem.ExamineRotate.None)
        {
            first.StopFacing();
            // Each direction is ruled out only by the opposite setting: Vertical leaves upwards
            // alone, Horizontal leaves sideways alone, and any other value that gets here allows
            // both.
            bool sideways = axes != InteractiveItem.ExamineRotate.Vertical;
            turn.Turn(priorityObject.Owner, Eye, sideways, upwards: axes != InteractiveItem.ExamineRotate.Horizontal);
        }

        // Updated before the click is tested, so a cursor brought up in this frame can already
        // click.
        UpdateCursor(priorityObject);
        UpdateReading(priorityObject);
        bool isPaper = priorityObject.examineType == InteractiveItem.ExamineType.Paper;
        // On a paper the same key opens and closes the text, so it must not take the paper as
        // well.
        if (readTakeKey && !isPaper && MayTake(priorityObject))
            TakeObject(first, priorityObject);
        else if (cursorShown && selectKey)
            Click(first);
    }

    private bool MayTake(InteractiveItem item) =>
        item.allowExamineTake && item.itemType != InteractiveItem.ItemType.OnlyExamine && !isInspect;

    private void UpdateReading(InteractiveItem item)
    {
        // Comparing with the key makes a toggle: a press flips isReading and no press keeps it.
        // Anything but a paper with text forces it to false, which also closes the panel on a
        // change of item.
        isReading = item is { examineType: InteractiveItem.ExamineType.Paper, paperText.Length: > 0 } && isReading != readTakeKey;
        paperUI.Active = isReading;
        if (isReading)
        {
            paperText.Text = item.paperText;
            paperText.FontSize = item.paperFontSize;
        }
    }

    private void UpdateCursor(InteractiveItem item)
    {
        bool wasShown = cursorShown;
        // The same toggle as for reading; an item without enableCursor hides the cursor whatever
        // the key does.
        cursorShown = item.enableCursor && cursorShown != cursorKey;
        if (UsesMouse)
            gameManager.ShowCursor(cursorShown);
        else if (cursorShown != wasShown)
            gameManager.ShowConsoleCursor(cursorShown);
        else if (cursorShown)
            gameManager.MoveConsoleCursor(movementVector);
    }

    private void Click(LiftedItem first)
    {
        var point = UsesMouse
            ? PlayerAxes.MousePosition
            : gameManager.userInterface.ConsoleCursor?.Widget.ScreenPosition ?? Viewport.Size / 2;
        if (!Cast.Ray(PlayerCam.ScreenRay(point), out var hit, ClickRange, CullLayers))
            return;

        var clicked = hit.Object;
        var item = clicked.Get<InteractiveItem>();
        // The order decides when an object fits several cases: pickup wins over animation, and the
        // plain message goes only to objects without an InteractiveItem. During isInspect a pickup
        // item falls through to the later cases.
        if (item is { mouseClickPickup: true } && !isInspect)
        {
            PickUp(first, item);
        }
        else if (clicked.Get<ExamineObjectAnimation>() is { isEnabled: true } part)
        {
            part.PlayAnimation();
        }
        else if (item is null)
        {
            clicked.Send("Interact");
        }
        else if (secondExamine is null && first.Item.examineType == InteractiveItem.ExamineType.AdvancedObject
            && first.Item.allowedInteracts.Contains(item))
        {
            SecondExaminedObject(first, item);
        }
    }

    /// <summary>An item that is itself in the hands must leave them as it is taken.</summary>
    private void PickUp(LiftedItem first, InteractiveItem item)
    {
        if (item.isExamining && item.disableType != InteractiveItem.DisableType.None && MayTake(item))
            TakeObject(first, item);
        else
            interact.Interact(item.Owner);
    }

    /// <summary>Shows the item's name and the controls that act on it.</summary>
    private void ShowExamineUI(InteractiveItem item)
    {
        bool turns = item.examineRotate != InteractiveItem.ExamineRotate.None;
        if (item.examineType == InteractiveItem.ExamineType.Paper)
        {
            // Returns before the title is handled, so a paper neither shows its name nor becomes
            // recognised here.
            gameManager.ShowPaperExamineSprites(bp_Use, turns, item.paperText.Length > 0, ReadText);
            return;
        }

        // Space is checked only for a first item that goes into the inventory. A full inventory
        // hides the take prompt, but this does not stop Handle from calling TakeObject.
        bool hasRoom = secondExamine is not null || !item.GoesIntoInventory || inventory.CheckInventorySpace();
        gameManager.ShowExamineSprites(true, MayTake(item) && hasRoom, turns, item.enableCursor);
        ShowExamineText(item);
    }

    private void ShowExamineText(InteractiveItem item)
    {
        // A recognition still waiting for an earlier item would otherwise put that item's title
        // over this one.
        c_ExamineObject?.Stop();
        if (item.examineTitle.Length == 0 || item.isExamined)
            gameManager.ShowExamineName(item.examineTitle.Length > 0, item.examineTitle);
        else
            c_ExamineObject = Run(Recognise(item.examineTitle));
    }

    /// <summary>The first look at a kind of item takes a moment; after it, all of that name are known.</summary>
    private IEnumerator<Wait> Recognise(string title)
    {
        yield return Wait.Seconds(timeToExamine);
        gameManager.ShowExamineName(true, title);
        Utilities.PlayOneShot2D(Eye.Position, examinedSound, examinedVolume);

        // With two items titled alike, examining one lets the other show its name at once.
        foreach (var item in Search.All<InteractiveItem>())
            item.isExamined |= item.examineTitle == title;
    }
}
