/*
 * Ties together what one kind of creature needs: proportions, skeleton, sculpted skin, glowing
 * eyes, ragdoll limbs and animation clips. The constructor derives the skeleton from the physique
 * and hands both to the sculptor, and Build then places a figure in a scene as often as needed.
 * Limbs and Clip read the same skeleton, so the ragdoll and the poses fit the skin.
 */
namespace Sablemoor.Content;

/// <summary>A kind of two-legged creature: its skin, its skeleton and the capsules of its ragdoll.</summary>
public sealed class Humanoid
{
    private const float CellSize = 0.0085f;

    /// <summary>
    /// One eye mesh serves all kinds; the colour comes from each kind's own glow material. It has
    /// no skeleton because it hangs from the head bone as a rigid piece.
    /// </summary>
    private static readonly SculptedModel eyes =
        new("Eyes", skeleton: null, triangles: 120, Anatomy.Irises, cellSize: 0.0015f, textureSize: 64);

    private readonly SculptedModel model;
    private readonly Material glow;

    internal Humanoid(string name, Physique physique, uint eyeColor, Action<Anatomy> sculpt, int triangles = 5200, int textureSize = 1024)
    {
        Name = name;
        Physique = physique;
        // Must be set before the model is made, since the model receives the skeleton at once.
        Skeleton = physique.BuildSkeleton();
        model = new SculptedModel(name, Skeleton, triangles, clay => sculpt(new Anatomy(clay, physique, Skeleton)), CellSize, textureSize);
        glow = new Material
        {
            Name = name + " eyes",
            Color = Color.Grey(0.3f),
            Roughness = 0.2f,
            Emits = true,
            EmissionColor = Color.Hex(eyeColor),
            EmissionStrength = 0.9f,
        };
    }

    public string Name { get; }
    /// <summary>
    /// A scale of 1 stands 1.8 high, so the porter at 1.28 is about 2.3.
    /// </summary>
    public float Height => 1.8f * Physique.Scale;

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Limb> Limbs =>
    [
        new(Bones.Hips, null, new(-0.04f, 0, 0), new(0.04f, 0, 0), 0.12f * Physique.Girth, Mass: 14, Swing: 0),
        new(Bones.Chest, Bones.Hips, new(0, -0.05f, 0.01f), new(0, 0.12f, 0.01f), 0.135f * Physique.Girth, Mass: 18, Swing: 25),
        new(Bones.Head, Bones.Chest, new(0, 0.03f, 0.02f), new(0, 0.09f, 0.015f), 0.1f, Mass: 5, Swing: 35),
        .. Bones.Sides.SelectMany(side => new[]
        {
            Between(side.Arm, Bones.Chest, side.Forearm, 0.055f * Physique.Brawn, mass: 3, swing: 80),
            Between(side.Forearm, side.Arm, side.Fingers, 0.045f * Physique.Brawn, mass: 2.5f, swing: 130) with { Folds = Vec.Forward },
            Between(side.Thigh, Bones.Hips, side.Shin, 0.08f, mass: 8, swing: 55),
            Between(side.Shin, side.Thigh, side.Foot, 0.06f, mass: 5, swing: 125) with { Folds = Vec.Back },
        }),
    ];

    internal Physique Physique { get; }
    internal Skeleton Skeleton { get; }

    public Figure Build(SceneObject parent)
    {
        var root = new SceneObject("Figure", parent) { Layer = parent.Layer };
        // The scale sits on the rig, so the root above it keeps a scale of one.
        var view = model.Build(new SceneObject("Rig", root) { Layer = parent.Layer, LocalScale = new Vector3(Physique.Scale) });
        // The cast holds because this model is made with a skeleton, and the bones are looked up
        // by their index in it.
        var head = ((SkinnedMeshView)view).Bones[Skeleton.IndexOf(Bones.Head)];
        // Subtracting the head bone's place turns the face origin from model space into an offset
        // from that bone.
        var gaze = new SceneObject("Eyes", head) { Layer = parent.Layer, LocalPosition = Anatomy.FaceOrigin - Skeleton[Bones.Head] };
        return new Figure(root, view, gaze.Add(new MeshView(eyes.Mesh, glow)));
    }

    /// <summary>A clip in which the figure takes the stance that a function gives for each time in seconds.</summary>
    internal AnimationClip Clip(
        string name, float seconds, WrapMode wrap, Func<float, Stance> stanceAt, Action<ClipBuilder>? more = null) =>
        new(name, seconds, wrap, clip =>
        {
            clip.Pose((time, pose) => new Poser(Skeleton, pose).Take(stanceAt(time)));
            // Runs after the stance has been posed, so a caller can add to the finished clip.
            more?.Invoke(clip);
        });

    /// <summary>
    /// Makes a capsule along a bone, from 15 to 92 percent of the way to the end bone, which leaves
    /// room at the joints. A reach of 0.3 gives 0.045 to 0.276. Forearms pass the fingers as their
    /// end, so that the capsule covers the hand too.
    /// </summary>
    private Limb Between(string bone, string parent, string end, float radius, float mass, float swing)
    {
        var reach = Skeleton[end] - Skeleton[bone];
        return new Limb(bone, parent, reach * 0.15f, reach * 0.92f, radius, mass, swing);
    }
}
