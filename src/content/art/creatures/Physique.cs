/*
 * Turns a few proportions into the joint positions and bone tree that a figure is sculpted around.
 * Elbow is reckoned from Shoulder and Wrist from Elbow, so moving the shoulder moves the whole
 * arm. BuildSkeleton reads all three, while the backbone, head and legs stand at fixed places
 * whatever the proportions.
 */
namespace Sablemoor.Content;

/// <summary>A figure's proportions. All are modelled 1.8 m tall with their arms spread, and scaled afterwards.</summary>
internal sealed record Physique(
    float Scale = 1, float Shoulders = 0.18f, float ArmLength = 1, float Girth = 1, float Brawn = 1, float HandSize = 1)
{
    /// <summary>From a hanging arm to its place at rest.</summary>
    public static Quaternion ArmSpread => Rot.Euler(0, 0, 40);

    public Vector3 Shoulder => new(Shoulders, 1.44f, -0.015f);
    /// <summary>
    /// The offset is that of a hanging arm, which ArmSpread then turns outwards. At ArmLength 1 the
    /// drop of 0.29 m becomes about 0.19 m out and 0.22 m down.
    /// </summary>
    public Vector3 Elbow => Shoulder + ArmSpread.Apply(new Vector3(0, -0.29f * ArmLength, -0.015f));
    public Vector3 Wrist => Elbow + ArmSpread.Apply(new Vector3(0, -0.26f * ArmLength, 0.03f));

    public Skeleton BuildSkeleton()
    {
        var skeleton = new Skeleton()
            .Add(Bones.Hips, null, new(0, 0.96f, 0))
            .Add(Bones.Spine, Bones.Hips, new(0, 1.07f, -0.01f))
            .Add(Bones.Chest, Bones.Spine, new(0, 1.24f, -0.015f))
            .Add(Bones.Neck, Bones.Chest, new(0, 1.49f, -0.025f))
            .Add(Bones.Head, Bones.Neck, new(0, 1.62f, -0.01f))
            .Add(Bones.Jaw, Bones.Head, new(0, 1.655f, 0.005f));
        foreach (var side in Bones.Sides)
        {
            // The fingers' bone lies at the knuckles: 0.092 is also the knuckle's depth in
            // Anatomy.Finger, and both grow with HandSize.
            skeleton
                .Add(side.Arm, Bones.Chest, side.Of(Shoulder))
                .Add(side.Forearm, side.Arm, side.Of(Elbow))
                .Add(side.Hand, side.Forearm, side.Of(Wrist))
                .Add(side.Fingers, side.Hand, side.Of(Wrist + ArmSpread.Apply(new Vector3(0, -0.092f * HandSize, 0))))
                .Add(side.Thigh, Bones.Hips, side.Of(new Vector3(0.09f, 0.92f, 0)))
                .Add(side.Shin, side.Thigh, side.Of(new Vector3(0.115f, 0.5f, 0.015f)))
                .Add(side.Foot, side.Shin, side.Of(new Vector3(0.135f, 0.08f, -0.02f)));
        }
        return skeleton;
    }
}
