namespace Vantor.Engine.Animation;

/// <summary>One channel of one object, sampled at even steps so that reading it needs no search.</summary>
internal sealed record PoseTrack(string Path, PoseChannel Channel, bool FromRest, Vector4[] Samples)
{
    /// <param name="progress">0 at the clip's start, 1 at its end.</param>
    public Vector4 At(float progress)
    {
        float place = progress * (Samples.Length - 1);
        int i = Math.Min((int)place, Samples.Length - 2);
        return Vector4.Lerp(Samples[i], Samples[i + 1], place - i);
    }
}
