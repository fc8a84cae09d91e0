namespace Sablemoor.Content;

/// <summary>Points a forearm back at its elbow as far as a wrist bends, so that clips only need to move the hand.</summary>
public sealed class ForearmAim : Component
{
    private const float WidestBend = 55;

    public SceneObject elbow = null!;

    protected override void OnAfterAnimation()
    {
        Quaternion bend = Rot.FromTo(Vec.Back, Owner.Parent!.PointToLocal(elbow.Position));
        Owner.LocalRotation = Rot.RotateTowards(Quaternion.Identity, bend, WidestBend);
    }
}
