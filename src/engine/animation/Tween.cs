namespace Vantor.Engine.Animation;

/// <summary>Eases an object to a place or a heading. A new tween of the same kind replaces the one under way.</summary>
public sealed class Tween : Animated
{
    private Leg<Vector3> move;
    private Leg<Quaternion> turn;

    public static void MoveTo(SceneObject target, Vector3 position, float seconds) =>
        On(target).move = new Leg<Vector3>(target.Position, position, seconds);

    public static void LookAt(SceneObject target, Vector3 point, float seconds)
    {
        if (point != target.Position)
            On(target).turn = new Leg<Quaternion>(target.Rotation, Rot.Look(point - target.Position), seconds);
    }

    internal override void Advance(float seconds)
    {
        if (move.IsUnderWay)
            Owner.Position = Vec.Lerp(move.From, move.To, move.Advance(seconds));

        if (turn.IsUnderWay)
            Owner.Rotation = Rot.Slerp(turn.From, turn.To, turn.Advance(seconds));
    }

    private static Tween On(SceneObject target) => target.Get<Tween>() ?? target.Add<Tween>();

    private struct Leg<T>(T from, T to, float duration)
    {
        private float elapsed;

        public readonly T From => from;
        public readonly T To => to;
        public bool IsUnderWay { get; private set; } = true;

        /// <summary>Starts fast and ends slowly, so a tween restarted every frame still makes headway.</summary>
        public float Advance(float seconds)
        {
            elapsed += seconds;
            IsUnderWay = elapsed < duration;
            float left = IsUnderWay ? 1 - elapsed / duration : 0;
            return 1 - left * left;
        }
    }
}
