namespace Vantor.Engine.Animation;

/// <summary>
/// Authors a clip, by keys (seconds, x, y, z) or by functions of the time in seconds. A path is "" for the animated object itself,
/// "a/b" below it, or the bare name of any descendant. "Rest" is the pose an object had when its player was created.
/// </summary>
public sealed class ClipBuilder
{
    private const int SamplesPerSecond = 60;

    private readonly int sampleCount;

    internal ClipBuilder(float length)
    {
        Length = length;
        sampleCount = Math.Max(2, (int)MathF.Ceiling(length * SamplesPerSecond) + 1);
    }

    public float Length { get; }

    internal List<PoseTrack> Poses { get; } = [];
    internal List<PropertyTrack> Properties { get; } = [];
    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];
    internal Func<float, Vector3>? RootPath { get; private set; }
    internal Func<float, float>? RootYaw { get; private set; }

    /// <summary>Offsets from the rest position.</summary>
    public ClipBuilder Move(string path, params (float, float, float, float)[] keys) => Move(path, Keys.Smooth(keys));

    public ClipBuilder Move(string path, Func<float, Vector3> offset) => Vectors(path, PoseChannel.Position, fromRest: true, offset);

    /// <summary>Euler angles from the rest rotation.</summary>
    public ClipBuilder Turn(string path, params (float, float, float, float)[] keys) => Turn(path, Keys.Smooth(keys));

    public ClipBuilder Turn(string path, Func<float, Vector3> euler) => Pose((time, pose) => pose.Turn(path, Rot.Euler(euler(time))));

    /// <summary>Local positions, whatever the rest.</summary>
    public ClipBuilder Position(string path, Func<float, Vector3> position) =>
        Vectors(path, PoseChannel.Position, fromRest: false, position);

    /// <summary>Local Euler angles, whatever the rest.</summary>
    public ClipBuilder Rotation(string path, params (float, float, float, float)[] keys)
    {
        Func<float, Vector3> euler = Keys.Smooth(keys);
        return Rotation(path, time => Rot.Euler(euler(time)));
    }

    public ClipBuilder Rotation(string path, Func<float, Quaternion> rotation) =>
        Add(new PoseTrack(path, PoseChannel.Rotation, FromRest: false, Bake(time => rotation(time).AsVector4())));

    public ClipBuilder Scale(string path, params (float, float, float, float)[] keys) => Scale(path, Keys.Smooth(keys));

    public ClipBuilder Scale(string path, Func<float, Vector3> scale) => Vectors(path, PoseChannel.Scale, fromRest: false, scale);

    /// <summary>Samples a function that poses many bones at once.</summary>
    public ClipBuilder Pose(Action<float, PoseWriter> poseAt)
    {
        var writer = new PoseWriter(sampleCount);
        for (int i = 0; i < sampleCount; i++)
        {
            writer.Sample = i;
            poseAt(TimeOf(i), writer);
        }

        foreach (PoseTrack track in writer.Tracks)
            Add(track);

        return this;
    }

    /// <summary>Drives a number on a component: <c>Property&lt;Light&gt;("", (l, v) => l.Intensity = v, Keys.Steps(...))</c>.</summary>
    public ClipBuilder Property<T>(string path, Action<T, float> set, Func<float, float> value)
        where T : Component
    {
        Properties.Add(new PropertyTrack(path, target => target.Get<T>() is { } component ? v => set(component, v) : null, value));
        return this;
    }

    /// <summary>Keeps an object active from one time until another.</summary>
    public ClipBuilder Show(string path, float from, float until = float.MaxValue)
    {
        Properties.Add(new PropertyTrack(path, target => v => target.Active = v > 0, time => time >= from && time < until ? 1 : 0));
        return this;
    }

    /// <summary>Sends a message to the animated object.</summary>
    public ClipBuilder Event(float time, string message) => Event(time, target => target.Send(message));

    public ClipBuilder Event(float time, string message, object argument) => Event(time, target => target.Send(message, argument));

    /// <summary>Calls the nearest component of a type, on the animated object or above it.</summary>
    public ClipBuilder Event<T>(float time, Action<T> call)
        where T : Component => Event(time, target =>
        {
            if (target.GetInParents<T>() is { } receiver)
                call(receiver);
        });

    /// <summary>Root motion at a steady velocity, in the animated object's own space.</summary>
    public ClipBuilder RootMotion(Vector3 velocity) => RootMotion(time => velocity * time);

    /// <summary>Root motion as the way covered since the clip's start.</summary>
    public ClipBuilder RootMotion(Func<float, Vector3> path)
    {
        RootPath = path;
        return this;
    }

    /// <summary>Root rotation as the degrees of yaw turned since the clip's start.</summary>
    public ClipBuilder RootTurn(Func<float, float> yaw)
    {
        RootYaw = yaw;
        return this;
    }

    public ClipBuilder Event(float time, Action<SceneObject> raise)
    {
        Events.Add((Math.Clamp(time, 0, Length), raise));
        return this;
    }

    private float TimeOf(int sample) => Length * sample / (sampleCount - 1);

    private ClipBuilder Vectors(string path, PoseChannel channel, bool fromRest, Func<float, Vector3> value) =>
        Add(new PoseTrack(path, channel, fromRest, Bake(time => new Vector4(value(time), 0))));

    private Vector4[] Bake(Func<float, Vector4> value) => [.. Enumerable.Range(0, sampleCount).Select(i => value(TimeOf(i)))];

    private ClipBuilder Add(PoseTrack track)
    {
        // Neighbouring rotations must share a hemisphere to be mixed linearly.
        for (int i = 1; track.Channel == PoseChannel.Rotation && i < sampleCount; i++)
            track.Samples[i] *= Vector4.Dot(track.Samples[i - 1], track.Samples[i]) < 0 ? -1 : 1;

        Poses.Add(track);
        return this;
    }
}
