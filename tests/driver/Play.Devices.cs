namespace Sablemoor.Driver;

public sealed partial class Play
{
    /// <summary>Takes hold of something and keeps dragging one way, with +Y away from the player, until the condition holds.</summary>
    public void Haul(string name, Vector2 way, Func<bool> until, float seconds = 6)
    {
        WalkTo(name);
        LookAt(name);
        Action<Vector2> drag = Controller is PadController ? Controller.Move : Controller.Turn;
        Holding(Verb.Use, () =>
        {
            Frames(3);
            WaitUntil(
                () =>
                {
                    drag(way);
                    return until();
                },
                seconds,
                $"{name} to give way");
            drag(Vector2.Zero);
        });
        Seconds(0.5f);
    }

    /// <summary>Clicks a part of the object that is being examined, with its cursor shown.</summary>
    public void ClickInHands(SceneObject part)
    {
        var pixel = Camera.Main!.WorldToScreen(MiddleOf(part));
        PointAt(new Vector2(pixel.X, pixel.Y));
        Press(MouseButton.Left);
        Seconds(0.2f);
    }

    /// <summary>Offers the carried tape to a tape player that is on, and waits until it is in.</summary>
    public void InsertTape()
    {
        Use("Tape slot");
        Seconds(0.3f);
        Click(Inventory.Instance.ItemDataOfItem(Content.Items.VideoTape)!.Owner);
        WaitUntil(() => Find<VCRPlayer>().StateText.Text == "Waiting");
    }

    public bool Carries(int item) => Inventory.Instance.CheckItemInventory(item);

    /// <summary>Saves the game as an autosave would, and loads that save.</summary>
    public void SaveAndReload()
    {
        var saves = SaveGameHandler.Instance;
        saves.SaveSerializedData(allData: true);
        WaitUntil(() => !saves.IsSaving);
        Vantor_GameManager.Instance.Retry();
        WaitUntil(() => !saves.Exists() && SaveGameHandler.HasReference && !SaveGameHandler.Instance.IsRestoring, 30);
        Seconds(1);
    }
}
