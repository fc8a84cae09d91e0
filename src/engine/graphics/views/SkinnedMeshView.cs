namespace Vantor.Engine.Graphics;

/// <summary>Shows a mesh that follows a skeleton. Bone n of the mesh is <c>Bones[n]</c>.</summary>
public sealed class SkinnedMeshView : MeshView
{
    /// <summary>The most bones that the renderer can pose.</summary>
    public const int MaxBones = 64;

    public SkinnedMeshView()
    {
    }

    public SkinnedMeshView(Mesh mesh, SceneObject[] bones, params Material[] materials) : base(mesh, materials) => Bones = bones;

    public SceneObject[] Bones { get; set; } = [];

    /// <summary>How far the skin may reach beyond the bones.</summary>
    public float Margin { get; set; } = 0.45f;

    public override Bounds Bounds
    {
        get
        {
            if (Bones.Length == 0)
                return base.Bounds;
            var bounds = Bounds.Empty;
            foreach (var bone in Bones)
                bounds = bounds.Including(bone.Position);
            return bounds.Expanded(Margin);
        }
    }

    /// <summary>Writes for each bone the matrix that takes a vertex from the rest pose into the world.</summary>
    public void GetPose(Span<Matrix4x4> pose)
    {
        var bindPoses = Mesh!.BindPoses;
        for (int i = 0; i < Bones.Length; i++)
            pose[i] = bindPoses[i] * Bones[i].WorldMatrix;
    }
}
