namespace Sablemoor.Content;

/// <summary>A wall of a room. North is +Z and east is +X.</summary>
public enum Side
{
    North,
    East,
    South,
    West,
}

public static class Sides
{
    extension(Side side)
    {
        public Side Opposite => (Side)(((int)side + 2) % 4);

        /// <summary>The yaw of someone who looks at this wall.</summary>
        public float Yaw => (int)side * 90;

        public Vector3 Outward => side switch
        {
            Side.North => Vector3.UnitZ,
            Side.East => Vector3.UnitX,
            Side.South => -Vector3.UnitZ,
            _ => -Vector3.UnitX,
        };

        /// <summary>The axis along which places on this wall are measured: east or north.</summary>
        public Vector3 Along => side is Side.North or Side.South ? Vector3.UnitX : Vector3.UnitZ;
    }
}
