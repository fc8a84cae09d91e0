/*
 * Takes a tape from the inventory, draws it into the machine and pushes it out again. InsertTape
 * opens the selection, OnItemSelect receives the choice, Accept records the tape and DrawIn
 * animates it. EjectTape runs PushOut, which rewinds first and ends in LieEjected, and OnTapeTake
 * frees the slot. canInsert means that the slot is free and canEject that a tape is inside; both
 * are false while a tape moves in or lies in the mouth. Power and transport refuse to act while
 * isInserting or isEjecting is set.
 */
namespace Vantor.Systems;

// The tape's way in and out. It is always in exactly one place: the inventory, the machine, or the mouth of the slot.
public sealed partial class VCRPlayer
{
    private const float InsertDelay = 0.5f;
    private const float ThreadingTime = 0.35f;
    private const float EjectDelay = 1;

    public List<VideoTape> VideoTapes = [];
    public int InvVideoTapeID;
    public Collider InsertTrigger = null!;

    /// <summary>The tape in the slot, inactive at first. Its <see cref="ItemEvent"/> must call <see cref="OnTapeTake"/>.</summary>
    public InteractiveItem VideoTapeObj = null!;
    public Texture? DefaultTapeTex;
    public string InsertAnim = "";
    public string EjectAnim = "";
    public string TakeAnim = "";
    public SoundClip? LoadTapeSound;
    public SoundClip? EjectSound;
    public DesignerEvent OnTapeInsert = [];

    private VideoTape? tape;
    /// <summary>
    /// -1 stands for no tape.
    /// </summary>
    private int tapeID = -1;
    private string tapeTag = "";
    private string tapeDescription = "";
    private string tapeTexPath = "";
    private bool canInsert;
    private bool canEject;
    private bool isInserting;
    private bool isEjecting;

    public void InsertTape()
    {
        if (!isOn)
        {
            Vantor_GameManager.Instance.ShowQuickMessage("Power ON VHS Player first!");
        }
        else if (canInsert && Inventory.HasReference)
        {
            string[] tags = [.. VideoTapes.Select(known => known.ItemTag)];
            Inventory.Instance.OnInventorySelect([InvVideoTapeID], tags, this, "Select VideoTape to Insert",
                "You don't have any Video Tapes!");
        }
    }

    public void OnItemSelect(int ID, ItemData data)
    {
        if (VideoTapes.Count == 0)
            Log.Error("[VHS Player] Please set Video Tape settings!");

        string tag = TextOf(data, Inventory.ITEM_TAG);
        // canInsert is tested again because it may have changed while the selection was open. A
        // refused item goes back to the inventory, which includes any item when no tapes are
        // configured.
        if (!canInsert || !VideoTapes.Exists(known => known.ItemTag == tag))
        {
            Inventory.Instance.AddItem(ID, 1, data);
            return;
        }

        Accept(ID, tag, TextOf(data, Inventory.ITEM_VALUE), TextOf(data, Inventory.ITEM_PATH));
        Run(DrawIn());
        OnTapeInsert.Invoke();
    }

    public void EjectTape()
    {
        if (HasTapeReady)
        {
            DisplayText(TextOnDisplay.Stop);
            // Stops the television's playback routine, which could otherwise report the end of the
            // tape during the rewind.
            tv.PauseVideo();
            Run(PushOut());
        }
    }

    public void OnTapeTake()
    {
        tape = null;
        tapeID = -1;
        tapeTag = tapeDescription = tapeTexPath = "";
        canInsert = InsertTrigger.Enabled = true;
        OfferTape(false);
        VideoTapeObj.Owner.Active = false;
        Anim.Play(TakeAnim);
    }

    private static string TextOf(ItemData data, string key) => data.Get<string>(key) ?? "";

    private void Accept(int id, string tag, string description, string texturePath)
    {
        (tapeID, tapeTag, tapeDescription, tapeTexPath) = (id, tag, description, texturePath);
        // Null for a loaded tag that is not in the list. Such a tape gets the default label and
        // cannot be played, but it can still be ejected.
        tape = VideoTapes.Find(known => known.ItemTag == tag);
        canInsert = InsertTrigger.Enabled = false;
        if (VideoTapeObj.titleOrMsg.Length == 0)
            VideoTapeObj.titleOrMsg = Inventory.Instance.GetItem(id)?.Title ?? "";

        // Writes back the data that OnItemSelect reads, so the object can be recognised as the
        // same tape later.
        VideoTapeObj.SetItemCustomData(
            [new(Inventory.ITEM_VALUE, description), new(Inventory.ITEM_TAG, tag), new(Inventory.ITEM_PATH, texturePath)]);
        if (VideoTapeObj.GetInChildren<MeshView>(includeInactive: true) is { } label)
        {
            label.Material.MainTexture = tape?.VideoTapeTex ?? DefaultTapeTex;
            label.Enabled = true;
        }

        // Solid in the slot, but not to be taken until it is ejected.
        VideoTapeObj.Enabled = false;
        VideoTapeObj.Require<Collider>().Enabled = true;
    }

    /// <summary>
    /// The item and its collider change together here, unlike in Accept, where the collider stays
    /// on.
    /// </summary>
    private void OfferTape(bool canBeTaken) => VideoTapeObj.Enabled = VideoTapeObj.Require<Collider>().Enabled = canBeTaken;

    private IEnumerator<Wait> DrawIn()
    {
        isInserting = VideoTapeObj.Owner.Active = true;
        yield return Wait.Seconds(InsertDelay);
        Anim.Play(InsertAnim);
        Sound(LoadTapeSound);
        yield return Wait.While(() => Anim.IsPlaying);
        yield return Wait.Seconds(ThreadingTime);

        tv.SetVideoSource(tapeIn: true, changeOSD: true);
        DisplayText(TextOnDisplay.Wait);
        // No yield separates these two flags, so other code cannot find the tape neither moving
        // nor ejectable.
        isInserting = false;
        canEject = true;
    }

    private IEnumerator<Wait> PushOut()
    {
        isEjecting = true;
        // RewindTape clears isRewinding when it is done, but isEjecting keeps the machine busy
        // until LieEjected.
        yield return Wait.For(RewindTape());
        yield return Wait.Seconds(EjectDelay);
        // LoadTapeInside does not activate the object, so a loaded tape has to be shown before its
        // animation.
        VideoTapeObj.Owner.Active = true;
        Anim.Play(EjectAnim);
        Sound(EjectSound);
        yield return Wait.While(() => Anim.IsPlaying);
        LieEjected();
    }

    /// <summary>
    /// Shared by the end of PushOut and by loading. canInsert stays false, so the slot remains
    /// blocked until OnTapeTake.
    /// </summary>
    private void LieEjected()
    {
        ResetPlayer();
        canEject = false;
        DisplayText(TextOnDisplay.StandBy);
        tv.SetVideoSource(tapeIn: false, changeOSD: true);
        VideoTapeObj.Owner.Active = true;
        OfferTape(true);
    }

    /// <param name="ItemTag">Matches the "Tag" in an item's data.</param>
    /// <param name="VideoTapeTex">The cassette's label.</param>
    public sealed record VideoTape(string ItemTag, Texture? VideoTapeTex, VideoClip Clip);
}
