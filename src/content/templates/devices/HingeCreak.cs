/*
 * Turns a door's angular speed about Y, read afresh in each frame, into the loudness and pitch of
 * its creak.
 */
namespace Sablemoor.Content;

/// <summary>Lets a dragged door's looping creak follow how fast it swings.</summary>
public sealed class HingeCreak : Component
{
    private const float LoudestSpeed = 70;

    private SoundSource creak = null!;
    private Body body = null!;

    protected override void OnCreated() => (creak, body) = (Require<SoundSource>(), Require<Body>());

    protected override void OnFrame()
    {
        // A clock that stands still gives speed 0, which lets the creak fade.
        float speed = Clock.Delta > 0 ? Scalar.ToDegrees(MathF.Abs(body.AngularVelocity.Y)) : 0;
        creak.Swell(Scalar.InverseLerp(5, LoudestSpeed, speed));
        creak.Pitch = 0.8f + 0.35f * creak.Volume;
    }
}
