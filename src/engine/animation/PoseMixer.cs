/*
 * Gathers weighted samples from several clips and writes one blended pose. Clips are bound first,
 * which finds their objects and stores rest values; each frame then calls Add per clip,
 * QueueEvents where wanted, and Apply once, which also clears the sums for the next frame. Clips
 * that name an object by the same path share a channel, and that is where they blend.
 */
namespace Vantor.Engine.Animation;

/// <summary>Blends weighted clips onto the objects below one root. Weight that no clip claims goes to the rest pose.</summary>
internal sealed class PoseMixer(SceneObject root)
{
    private readonly List<Channel> channels = [];
    /// <summary>
    /// A null marks an object that was not found, so it is not searched for again, even if it
    /// appears later.
    /// </summary>
    private readonly Dictionary<(string, PoseChannel), Channel?> channelsByPath = [];
    private readonly Dictionary<AnimationClip, Binding> bindings = [];
    private readonly List<Action<SceneObject>> dueEvents = [];

    /// <summary>Finds the clip's objects and notes their rest pose. Tracks whose object is missing are left out.</summary>
    public void Bind(AnimationClip clip) => BindingOf(clip);

    /// <summary>
    /// Properties are set right here, ahead of the pose that Apply writes. With two clips at
    /// exactly 0.5 both set them, and the later call wins.
    /// </summary>
    public void Add(AnimationClip clip, float time, float weight)
    {
        Binding binding = BindingOf(clip);
        // A clip of no length is read at its end, which avoids dividing by zero.
        float progress = clip.Length > 0 ? time / clip.Length : 1;
        foreach ((PoseTrack track, Channel channel) in binding.Poses)
            channel.Add(track.At(progress), track.FromRest, weight);

        // Properties are not blended: the clip that prevails sets them.
        for (int i = 0; weight >= 0.5f && i < binding.Properties.Length; i++)
            binding.Properties[i].Set(binding.Properties[i].Value(time));
    }

    public void QueueEvents(AnimationClip clip, float from, float to, WrapMode wrap) => clip.CollectEvents(from, to, wrap, dueEvents);

    /// <summary>Writes the blend, then raises the queued events. Channels that no clip drove stay as they are or go to rest.</summary>
    public void Apply(bool restUndriven)
    {
        // All channels are written before any event is raised, so handlers see the finished pose.
        foreach (Channel channel in channels)
            channel.Apply(restUndriven);

        foreach (Action<SceneObject> raise in dueEvents)
            Guard.Run(root, raise);

        dueEvents.Clear();
    }

    private Binding BindingOf(AnimationClip clip)
    {
        if (!bindings.TryGetValue(clip, out Binding? binding))
            bindings[clip] = binding = NewBinding(clip.Content);

        return binding;
    }

    private Binding NewBinding(ClipBuilder content) => new(
        [.. from track in content.Poses let channel = ChannelOf(track) where channel is not null select (track, channel)],
        [
            .. from track in content.Properties
               let set = Find(track.Path) is { } target ? track.Bind(target) : null
               where set is not null
               select (set, track.Value)
        ]);

    private Channel? ChannelOf(PoseTrack track)
    {
        if (!channelsByPath.TryGetValue((track.Path, track.Channel), out Channel? channel))
        {
            channel = Find(track.Path) is { } target ? new Channel(target, track.Channel) : null;
            channelsByPath.Add((track.Path, track.Channel), channel);
            if (channel is not null)
                channels.Add(channel);
        }

        return channel;
    }

    /// <summary>
    /// A path from the root is tried before the bare name of a descendant.
    /// </summary>
    private SceneObject? Find(string path) => path.Length == 0 ? root : root.FindChild(path) ?? Descendant(root, path);

    /// <summary>
    /// Searches depth first and stops at the first match, so a name deep under the first child
    /// beats the same name on the second child.
    /// </summary>
    private static SceneObject? Descendant(SceneObject parent, string name) =>
        parent.Children.Select(child => child.Name == name ? child : Descendant(child, name)).FirstOrDefault(found => found is not null);

    private sealed record Binding((PoseTrack, Channel)[] Poses, (Action<float> Set, Func<float, float> Value)[] Properties);

    private sealed class Channel(SceneObject target, PoseChannel kind)
    {
        /// <summary>
        /// Read once, when the channel is made, so binding must come before clips move the object,
        /// or an animated pose would count as rest.
        /// </summary>
        private readonly Vector4 rest = kind switch
        {
            PoseChannel.Position => new Vector4(target.LocalPosition, 0),
            PoseChannel.Rotation => target.LocalRotation.AsVector4(),
            _ => new Vector4(target.LocalScale, 0),
        };

        private Vector4 sum;
        private float claimed;

        public void Add(Vector4 value, bool fromRest, float weight)
        {
            if (fromRest)
                value = kind == PoseChannel.Rotation ? (rest.AsQuaternion() * value.AsQuaternion()).AsVector4() : rest + value;

            // A quaternion and its negative are the same rotation, so one that points away from
            // the sum is flipped; otherwise the two would cancel out instead of blending.
            bool opposed = kind == PoseChannel.Rotation && Vector4.Dot(sum, value) < 0;
            sum += value * (opposed ? -weight : weight);
            claimed += weight;
        }

        public void Apply(bool restUndriven)
        {
            if ((claimed > 0 || restUndriven) && target.Exists())
            {
                // Rest fills what is missing: a claim of 0.3 adds rest at 0.7. A claim of 1.5 adds
                // none and is divided by 1.5 below. The divisor is thus at least about 1.
                Add(rest, fromRest: false, MathF.Max(0, 1 - claimed));
                Write(sum / claimed);
            }

            // Cleared even when nothing was written, or old weight would leak into the next frame.
            sum = Vector4.Zero;
            claimed = 0;
        }

        private void Write(Vector4 value)
        {
            switch (kind)
            {
                case PoseChannel.Position:
                    target.LocalPosition = value.AsVector3();
                    break;
                case PoseChannel.Rotation:
                    // A weighted sum of rotations is shorter than unit length, so it is
                    // normalized.
                    target.LocalRotation = Vector4.Normalize(value).AsQuaternion();
                    break;
                default:
                    target.LocalScale = value.AsVector3();
                    break;
            }
        }
    }
}
