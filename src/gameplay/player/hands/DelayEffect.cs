/*
 * Pushes the object against the mouse movement, within maxAmount, and eases it around the resting
 * position stored in OnFirstFrame.
 */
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
        // With the cursor free or isEnabled off, the object stays where it is.
        if (Cursor.Locked && isEnabled)
        {
            // With the defaults an input of 1 gives -0.02, and 5 gives -0.1, cut to -0.03.
            float factorX = Scalar.Clamp(-mouseLook.GetInputDelta().X * amount, -maxAmount, maxAmount);
            float factorY = Scalar.Clamp(-mouseLook.GetInputDelta().Y * amount, -maxAmount, maxAmount);
            Vector3 trailing = def + new Vector3(factorX, factorY, 0);
            Owner.LocalPosition = Vec.SmoothDamp(Owner.LocalPosition, trailing, ref vel, smooth * Clock.Delta);
        }
    }
}
