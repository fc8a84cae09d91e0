/*
 * Models arms and legs as overlapping capsules and eggs, each piece on the bone that should move
 * it. Arms takes its joints from Physique and ends each side with Hand, which calls Finger four
 * times. Legs takes its joints from the skeleton and ends each side with Foot. Only the first
 * piece of a limb names the skin, so the later pieces depend on that call coming first.
 */
using static Sablemoor.Content.Solid;

namespace Sablemoor.Content;

// Each limb is modelled on the right, and mirrored for the left.
internal sealed partial class Anatomy
{
    public Anatomy Arms(Finish skin, Finish nails, float claws = 0)
    {
        Vector3 shoulder = Physique.Shoulder, elbow = Physique.Elbow, wrist = Physique.Wrist;
        float brawn = Physique.Brawn;
        var shoulderCap = Limb(shoulder, Vector3.Lerp(shoulder, elbow, 0.3f), 0.046f * brawn, 0.038f * brawn);
        var upperArm = Limb(shoulder, elbow, 0.038f * brawn, 0.029f * brawn);
        // The wrist's thickness follows HandSize and not Brawn, so that the forearm meets a hand
        // of the same scale.
        var forearm = Limb(Vector3.Lerp(elbow, wrist, 0.18f), wrist, 0.034f * brawn, 0.019f * Physique.HandSize);
        var elbowPoint = Ball(elbow + new Vector3(0, 0, -0.018f * brawn), 0.017f * brawn);
        foreach (var side in Bones.Sides)
        {
            Clay.On(side.Arm, skin).Add(side.Of(shoulderCap), blend: 0.022f).Add(side.Of(upperArm), blend: 0.01f);
            Clay.On(side.Forearm).Add(side.Of(forearm), blend: 0.025f).Add(side.Of(elbowPoint), blend: 0.01f);
            Hand(side, nails, claws);
        }

        return this;
    }

    public Anatomy Legs(Finish skin)
    {
        Vector3 hip = skeleton[Bones.RightThigh], knee = skeleton[Bones.RightShin], ankle = skeleton[Bones.RightFoot];
        // The root lets legs thicken less than arms: a Brawn of 1.44 makes the arms 1.44 times as
        // thick, but the legs 1.2 times.
        float brawn = MathF.Sqrt(Physique.Brawn);
        var thigh = Limb(hip, knee, 0.07f * brawn, 0.042f * brawn);
        var shin = Limb(knee, ankle, 0.04f * brawn, 0.025f * brawn);
        var kneecap = Ball(knee + new Vector3(0, 0.005f, 0.028f), 0.025f);
        var calf = Egg(knee + new Vector3(0.006f, -0.14f, -0.03f), new Vector3(0.042f, 0.1f, 0.045f) * brawn);
        foreach (var side in Bones.Sides)
        {
            Clay.On(side.Thigh, skin).Add(side.Of(thigh), blend: 0.025f);
            Clay.On(side.Shin).Add(side.Of(shin)).Add(side.Of(kneecap), blend: 0.012f).Add(side.Of(calf));
            // Foot expects the right ankle for both sides, because side.Of does the mirroring. A
            // left ankle would be mirrored back to the right.
            Foot(side, ankle);
        }

        return this;
    }

    private void Foot(Bones.Side side, Vector3 ankle)
    {
        var heel = Limb(ankle + new Vector3(0, -0.046f, -0.025f), ankle, 0.032f, 0.027f);
        var instep = Egg(ankle + new Vector3(0.004f, -0.048f, 0.07f), new(0.04f, 0.027f, 0.095f), turn: new(12, 0, 0));
        Clay.On(side.Foot).Add(side.Of(heel), blend: 0.015f).Add(side.Of(instep), blend: 0.025f);
        for (int toe = 0; toe < 4; toe++)
        {
            // Toes go from the inner side outwards, each set further back, shorter and thinner at
            // the tip. The first tip lies 0.178 m ahead of the ankle, the last 0.142 m.
            var root = ankle + new Vector3(-0.022f + toe * 0.019f, -0.066f, 0.13f - toe * 0.008f);
            var tip = root + new Vector3(0, -0.002f, 0.048f - toe * 0.004f);
            Clay.Add(side.Of(Limb(root, tip, 0.012f, 0.012f - toe * 0.001f)), blend: 0.004f);
        }
    }

    private void Hand(Bones.Side side, Finish nails, float claws)
    {
        var palm = Egg(new(0, -0.055f, 0), new(0.015f, 0.054f, 0.04f));
        var thumb = Arc(new(-0.004f, -0.025f, 0.02f), new(-0.012f, -0.055f, 0.065f), new(-0.032f, -0.1f, 0.066f), 0.014f, 0.008f);
        Clay.On(side.Hand).Add(OnWrist(side, palm), blend: 0.014f).Add(OnWrist(side, thumb), blend: 0.008f);
        for (int number = 0; number < 4; number++)
            Finger(side, number, nails, claws);
        // Before it is placed, this ball spans y from -0.045 to -0.195, just past the longest
        // fingertip at about -0.194.
        Clay.Detail(OnWrist(side, Ball(new(-0.01f, -0.12f, 0), 0.075f)).Bounds, factor: 1.3f);
    }

    private void Finger(Bones.Side side, int number, Finish nails, float claws)
    {
        // Number 0 lies next to the thumb. The length peaks near number 1: about 0.086, 0.095,
        // 0.088 and 0.079 before HandSize. The growing factors on z below spread the fingers, and
        // the tip's negative x curls them towards the palm.
        float z = 0.03f - number * 0.02f, length = 0.096f - 0.009f * MathF.Abs(number - 1.1f);
        var knuckle = new Vector3(0.002f, -0.092f, z);
        var joint = new Vector3(0.003f, knuckle.Y - length * 0.5f, z * 1.45f);
        var tip = new Vector3(-0.026f, knuckle.Y - length, z * 1.7f);
        var tendon = Limb(new(0.009f, -0.02f, z * 0.35f), knuckle + new Vector3(0.004f, 0, 0), 0.004f, 0.007f);
        var finger = Union(Limb(knuckle, joint, 0.009f, 0.0082f), Ball(joint, 0.0095f), Limb(joint, tip, 0.008f, 0.0066f));

        Clay.On(side.Hand).Add(OnWrist(side, tendon), blend: 0.005f);
        // The finger has its own bone and the tendon stays with the hand, so that the fingers can
        // bend at the knuckles.
        Clay.On(side.Fingers).Add(OnWrist(side, finger), blend: 0.004f).Paint(OnWrist(side, Ball(tip, 0.014f)), nails, softness: 0.012f);
        // The slant has a length of about 0.99, so claws is nearly the claw's length in metres
        // before HandSize.
        if (claws > 0)
            Clay.Add(OnWrist(side, Limb(tip, tip + new Vector3(-0.7f, -0.7f, 0) * claws, 0.0065f, 0.003f)), blend: 0.002f, nails);
    }

    /// <summary>A hand is modelled hanging from the wrist, with the palm towards the body and the thumb forward.</summary>
    private Solid OnWrist(Bones.Side side, Solid part) => side.Of(part.Placed(Physique.Wrist, Physique.ArmSpread, Physique.HandSize));
}
