namespace Vantor.Engine.Graphics;

/// <summary>A mesh that its one owner reshapes: move the <see cref="Mesh.Positions"/>, then call <see cref="MarkChanged"/>.</summary>
public sealed class DynamicMesh(MeshData data) : Mesh(data)
{
    public int Version { get; private set; }

    public void MarkChanged()
    {
        Data.RecalculateNormals();
        Bounds = Data.MeasureBounds();
        Version++;
    }

    // Its vertices are its owner's to change, and the card's copy follows them.
    public override void Forget()
    {
    }
}
