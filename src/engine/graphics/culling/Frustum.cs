using System.Runtime.CompilerServices;

namespace Vantor.Engine.Graphics;

/// <summary>The space seen through a lens, or through a window of its picture.</summary>
public struct Frustum
{
    /// <summary>A window is (left, bottom, right, top) from -1 to 1.</summary>
    public static readonly Vector4 WholePicture = new(-1, -1, 1, 1);

    private Planes planes;
    private Lengths lengths;

    public Frustum(in Matrix4x4 worldToClip, Vector4 window)
    {
        var rows = Matrix4x4.Transpose(worldToClip);
        Vector4 x = rows.X, y = rows.Y, z = rows.Z, w = rows.W;
        planes[0] = x - w * window.X;
        planes[1] = w * window.Z - x;
        planes[2] = y - w * window.Y;
        planes[3] = w * window.W - y;
        planes[4] = w + z;
        planes[5] = w - z;
        for (int i = 0; i < 6; i++)
            lengths[i] = new Vector3(planes[i].X, planes[i].Y, planes[i].Z).Length();
    }

    public readonly bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
                return false;
        }
        return true;
    }

    /// <summary>Whether any of the ball of this radius around this point is inside.</summary>
    public readonly bool Touches(Vector3 center, float radius)
    {
        var point = new Vector4(center, 1);
        for (int i = 0; i < 6; i++)
        {
            if (Vector4.Dot(planes[i], point) < -radius * lengths[i])
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }

    // The planes are left as the matrix gives them, so a distance along one is measured in these.
    [InlineArray(6)]
    private struct Lengths
    {
        private float first;
    }
}
