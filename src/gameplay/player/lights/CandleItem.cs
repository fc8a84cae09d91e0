/*
 * Burns a candle by shrinking its vertical scale, so its length serves as fuel, saved state and
 * inventory value at once. Show lights it and starts BurnDown when candleReduction is set. Both
 * ways of ending, being deselected or burning out, go through PutAway, which hides the model after
 * its clip. BlowOut_Event puts out the flame and may hand the remainder to the inventory.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Vantor.Player;

/// <summary>A candle that burns down in the hand. Blown out, what is left of it goes back into the inventory.</summary>
public sealed class CandleItem : SwitcherBehaviour, ISaveableArmsItem, IItemValueProvider
{
    private const float BlowOutVolume = 0.35f;

    public SceneObject CandleGO = null!;

    /// <summary>Its vertical scale is the candle's length.</summary>
    public SceneObject Candle = null!;
    public SceneObject CandleFlame = null!;
    public SceneObject CandleLight = null!;
    public SceneObject FlamePosition = null!;
    public SoundClip? BlowOut;

    public int InventoryID;
    public bool blowOutKeepCandle;
    public float scaleKeepCandle;

    public string DrawAnimation = "";
    public string HideAnimation = "";
    public string BlowOutAnimation = "";
    public string IdleAnimation = "";

    public bool candleReduction;
    public float reductionRate;
    public float maxScale;
    public float minScale;
    public bool isSelected;

    private ClipPlayer anim => field ??= CandleGO.Require<ClipPlayer>();

    private float Length
    {
        get => Candle.LocalScale.Y;
        set => Candle.LocalScale = Candle.LocalScale.WithY(value);
    }

    public override void OnSwitcherSelect()
    {
        if (!anim.IsPlaying)
        {
            Show(DrawAnimation);
            // Must follow Show, which stops the running routines and would end this one too.
            Run(FinishDrawing());
        }
    }

    public override void OnSwitcherDeselect()
    {
        if (CandleGO.Active && !anim.IsPlaying && isSelected)
        {
            // Ends BurnDown, which could otherwise reach minScale and start a second PutAway
            // during the blow-out clip.
            StopRoutines();
            Run(PutAway(BlowOutAnimation));
        }
    }

    public override void OnSwitcherActivate()
    {
        isSelected = true;
        Show(IdleAnimation);
    }

    public override void OnSwitcherDeactivate()
    {
        StopRoutines();
        SetBurning(false);
        isSelected = CandleGO.Active = false;
    }

    /// <summary>For the blow-out clip's event.</summary>
    public void BlowOut_Event()
    {
        SoundSource.PlayAt(BlowOut, (Utilities.MainPlayerCamera()?.Owner ?? Owner).Position, BlowOutVolume);
        SetBurning(false);
        if (blowOutKeepCandle && Length > scaleKeepCandle && Inventory.HasReference && Inventory.Instance.CheckInventorySpace())
            Inventory.Instance.AddItem(InventoryID, 1, new ItemData((Inventory.ITEM_VALUE, OnGetValue())));
    }

    /// <summary>The percent of the candle that is left.</summary>
    public string OnGetValue() => ((Length - minScale) * 100 / (maxScale - minScale)).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The inverse of OnGetValue. With minScale 0.2 and maxScale 1, a value of 50 gives 0.2 + 50 *
    /// 0.8 / 100 = 0.6, which reads back as 50. The two scales must differ.
    /// </summary>
    public void OnSetValue(string value) => Length = minScale + Parser.Convert<float>(value) * (maxScale - minScale) / 100;

    public Dictionary<string, object?> OnSave() => new() { ["candleScale"] = Length };

    public void OnLoad(JsonNode token) => Length = SavedValues.Of(token).Read("candleScale", Length);

    protected override void OnFirstFrame()
    {
        // Covers a candle marked as selected beforehand while its model is still hidden.
        if (isSelected && !CandleGO.Active)
            OnSwitcherSelect();
    }

    protected override void OnFrame() => CandleFlame.Position = FlamePosition.Position;

    private void Show(string clip)
    {
        StopRoutines();
        CandleGO.Active = true;
        anim.Play(clip);
        SetBurning(true);
        if (candleReduction)
            Run(BurnDown());
    }

    private void SetBurning(bool burning) => CandleFlame.Active = CandleLight.Active = burning;

    private IEnumerator<Wait> FinishDrawing()
    {
        yield return Wait.While(() => anim.IsPlaying);
        isSelected = true;
    }

    private IEnumerator<Wait> BurnDown()
    {
        while (Length >= minScale)
        {
            // Takes a share of the present length, so the candle shrinks more slowly as it gets
            // shorter. At a rate of 0.01, a frame of 0.02 seconds multiplies the length by 0.9998.
            Length *= 1 - Clock.Delta * reductionRate;
            yield return Wait.NextFrame;
        }

        SetBurning(false);
        yield return Wait.Seconds(1);
        // Goes before DeselectItems: while this clip plays, OnSwitcherDeselect returns early and
        // no blow-out starts. The switcher then just waits for the model to be hidden.
        Run(PutAway(HideAnimation));
        GetItemSwitcher()?.DeselectItems();
    }

    private IEnumerator<Wait> PutAway(string clip)
    {
        anim.Play(clip);
        yield return Wait.While(() => anim.IsPlaying);
        isSelected = CandleGO.Active = false;
    }
}
