namespace Vantor.Player;

/// <summary>Lets the arms trail behind the look.</summary>
public sealed class DelayEffect : Component
{
    public float amount = 0.02f;
    public float maxAmount = 0.03f;

    /// <summary>The smoothing time, in frames.</summary>
    public float smooth = 3;
    public bool isEnabled;

    private MouseLook mouseLook = null!;
    private Vector3 def;
    private Vector3 vel;

    protected override void OnFirstFrame()
    {
        mouseLook = ScriptManager.Instance.C<MouseLook>()!;
        isEnabled = true;
        def = Owner.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (Cursor.Locked && isEnabled)
        {
            var lag = Vector2.Clamp(-mouseLook.GetInputDelta() * amount, new Vector2(-maxAmount), new Vector2(maxAmount));
            Owner.LocalPosition = Vec.SmoothDamp(Owner.LocalPosition, def + new Vector3(lag, 0), ref vel, smooth * Clock.Delta);
        }
    }
}
