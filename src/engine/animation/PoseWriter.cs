namespace Vantor.Engine.Animation;

/// <summary>Takes one moment of a whole skeleton's pose; see <see cref="ClipBuilder.Pose"/>. Repeated calls for a bone add up.</summary>
public sealed class PoseWriter
{
    private readonly int sampleCount;
    private readonly Dictionary<(string, PoseChannel, bool), PoseTrack> tracks = [];

    internal PoseWriter(int sampleCount) => this.sampleCount = sampleCount;

    internal int Sample { get; set; }
    internal IEnumerable<PoseTrack> Tracks => tracks.Values;

    /// <summary>Offsets the bone from its rest position.</summary>
    public void Move(string path, Vector3 offset) => Slot(path, PoseChannel.Position, fromRest: true) += new Vector4(offset, 0);

    /// <summary>Turns the bone from its rest rotation.</summary>
    public void Turn(string path, Quaternion rotation)
    {
        ref Vector4 slot = ref Slot(path, PoseChannel.Rotation, fromRest: true);
        slot = (slot.AsQuaternion() * rotation).AsVector4();
    }

    public void Turn(string path, float x, float y, float z) => Turn(path, Rot.Euler(x, y, z));

    /// <summary>Sets the bone's local position and rotation outright.</summary>
    public void Place(string path, Vector3 position, Quaternion rotation)
    {
        Slot(path, PoseChannel.Position, fromRest: false) = new Vector4(position, 0);
        Slot(path, PoseChannel.Rotation, fromRest: false) = rotation.AsVector4();
    }

    private ref Vector4 Slot(string path, PoseChannel channel, bool fromRest)
    {
        if (!tracks.TryGetValue((path, channel, fromRest), out PoseTrack? track))
        {
            track = new PoseTrack(path, channel, fromRest, new Vector4[sampleCount]);
            Array.Fill(track.Samples, channel == PoseChannel.Rotation ? Vector4.UnitW : Vector4.Zero);
            tracks.Add((path, channel, fromRest), track);
        }

        return ref track.Samples[Sample];
    }
}
