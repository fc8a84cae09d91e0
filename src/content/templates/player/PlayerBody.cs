/*
 * Builds the visible body, its animator and its ragdoll, and wires them to the BodyAnimator that
 * shifts the body with the player's stance. Build needs the camera mount to exist, since the
 * BodyAnimator is given it together with a new node on the head bone for the death camera. Fit is
 * passed to Ragdoll.Add to shape the limb capsules. BuildGraph runs once, and the resulting graph
 * serves each body that is built.
 */
namespace Sablemoor.Content;

/// <summary>The body seen on looking down, with its animator and the ragdoll that carries the camera at death.</summary>
internal static class PlayerBody
{
    private static readonly AnimatorGraph Graph = BuildGraph();

    public static void Build(SceneObject body, SceneObject cameraMount)
    {
        // Set back, so that the eyes are ahead of the face and look down the front of the coat.
        Vector3 standing = new(0, -PlayerTemplate.RootHeight, -0.24f);
        body.Layer = Layers.PlayerBody;
        // The parent's origin is the capsule's middle, so the figure goes down by RootHeight to
        // bring its feet to the floor.
        body.LocalPosition = standing;
        Figure figure = Creatures.PlayerBody.Build(body);
        figure.Root.Add(new Animator(Graph));
        figure.Eyes.Enabled = false;
        Ragdoll.Add(figure, Creatures.PlayerBody, Layers.PlayerBody, Fit);
        // The offsets are whole positions that start from standing, not differences. crouchOffset,
        // for one, comes to (0, -1.02, -0.36), so a change to standing moves them all.
        body.Add(new BodyAnimator
        {
            enableShadows = false,
            proneDisableBody = true,
            AdjustSmooth = 9,
            runningOffset = standing + Vec.Back * 0.14f,
            crouchOffset = standing + new Vector3(0, -0.1f, -0.12f),
            jumpOffset = standing + Vec.Back * 0.1f,
            turnOffset = standing + Vec.Back * 0.08f,
            proneOffset = standing + new Vector3(0, -0.9f, -0.9f),
            TurnSmooth = 7,
            dirAngleIncrease = 5,
            animWalkSpeed = 1.25f,
            animRunSpeed = 1.1f,
            animWaterSpeed = 0.7f,
            SpineBones = [new(figure[Bones.Spine], 0.4f, 0.4f), new(figure[Bones.Chest], 0.4f, 0.4f)],
            spineMaxRotation = new Vector2(-8, 8),
            ragdollDeath = true,
            CameraRoot = cameraMount,
            NewDeathCamParent = figure[Bones.Head].AddChild("Death camera", new Vector3(0, 0.06f, 0.02f)),
        });
    }

    /// <summary>The weight sits behind the heels, so that the player dies looking up, with the camera clear of the floor.</summary>
    private static void Fit(Limb limb, CapsuleCollider capsule)
    {
        (capsule.Enabled, capsule.IsTrigger) = (false, false);
        // Chest and hips alone are moved back, by 0.1; for other limbs the added vector is zero.
        capsule.Center += Vec.Back * (limb.Bone is Bones.Chest or Bones.Hips ? 0.1f : 0);
        capsule.Radius = limb.Bone == Bones.Head ? 0.17f : limb.Radius;
    }

    /// <summary>
    /// Transitions start from any state, so the conditions have to keep the states apart. With
    /// Crouch and Idle set the body holds Crouch, and when Idle drops it goes to Creep. With no
    /// flag set it walks. A new state needs matching exclusions on its neighbours, or two
    /// transitions could apply at once.
    /// </summary>
    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph();
        AnimatorState idle = graph.State("Idle", BodyClips.Idle);
        // Movement picks the mix: -0.5 is the full backward walk, 0 is standing and 0.5 the full
        // forward walk.
        AnimatorState walk = graph.Blend("Walk", "Movement", (-0.5f, BodyClips.WalkBack), (0, BodyClips.Idle), (0.5f, BodyClips.Walk));
        AnimatorState creep =
            graph.Blend("Creep", "Movement", (-0.5f, BodyClips.CrouchBack), (0, BodyClips.CrouchIdle), (0.5f, BodyClips.CrouchWalk));
        walk.SpeedParameter = creep.SpeedParameter = "AnimationSpeed";

        graph.AnyTo(graph.State("Climb", BodyClips.Climb, speedParameter: "ClimbSpeed")).When("ClimbLadder");
        // Crouch shuts this out, so a jump flag raised while crouching leaves the crouched states
        // in charge.
        graph.AnyTo(graph.State("Jump", BodyClips.Jump)).When("Jump").Unless("ClimbLadder", "Crouch");
        graph.AnyTo(graph.State("Crouch", BodyClips.CrouchIdle)).When("Crouch", "Idle");
        graph.AnyTo(creep).When("Crouch").Unless("Idle");
        Standing(graph.State("Run", BodyClips.Run, speedParameter: "AnimationSpeed")).When("Run").Unless("Idle");
        Standing(walk).Unless("Idle", "Run");
        Standing(graph.State("TurnLeft", BodyClips.TurnLeft)).When("Idle", "TurningLeft");
        Standing(graph.State("TurnRight", BodyClips.TurnRight)).When("Idle", "TurningRight");
        Standing(idle).When("Idle").Unless("TurningLeft", "TurningRight");
        return graph;

        // Adds the three exclusions that upright states share, and returns the transition so that
        // the caller can chain its own conditions.
        AnimatorTransition Standing(AnimatorState state) => graph.AnyTo(state).Unless("ClimbLadder", "Jump", "Crouch");
    }
}
