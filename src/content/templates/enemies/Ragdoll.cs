namespace Sablemoor.Content;

/// <summary>Lets a figure fall limp.</summary>
public static class Ragdoll
{
    /// <summary>Gives a figure in its resting pose a kinematic body and a trigger capsule on each limb, jointed to its parent.</summary>
    public static void Add(Figure figure, Humanoid creature, int layer, Action<Limb, CapsuleCollider>? adjust = null)
    {
        foreach (var limb in creature.Limbs)
        {
            var (bone, along) = (figure[limb.Bone], limb.To - limb.From);
            bone.Layer = layer;
            bone.Add(new Body { Mass = limb.Mass, IsKinematic = true, Drag = 0.2f, AngularDrag = 6 });
            var capsule = bone.Add(new CapsuleCollider
            {
                Center = (limb.From + limb.To) / 2,
                Direction = along,
                Radius = limb.Radius,
                Height = along.Length() + (2 * limb.Radius),
                IsTrigger = true,
            });
            adjust?.Invoke(limb, capsule);
            if (limb.Parent is not null)
                bone.Add(JointOf(limb, figure[limb.Parent].Require<Body>()));
        }
    }

    private static Joint JointOf(Limb limb, Body parent) => limb.Folds is { } way
        ? new Hinge { Connected = parent, Axis = Vector3.Cross(limb.To - limb.From, way), UseLimits = true, MaxAngle = limb.Swing }
        : new LimbJoint { Connected = parent, Axis = limb.To - limb.From, Swing = limb.Swing };
}
