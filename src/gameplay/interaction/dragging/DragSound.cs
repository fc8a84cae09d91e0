/*
 * Plays a clip when grabbed, using two flags: isPlayedOnce silences a repeated call until the
 * release clears it, while isPlayed stays set and limits the Once type to its first grab.
 */
namespace Vantor.Systems;

/// <summary>Sounds when its prop is grabbed: every time, or only the first.</summary>
public sealed class DragSound : Component, IDragRigidbody
{
    public enum DragSoundType { Default, Once }

    public DragSoundType soundType;
    public SoundClip? dragSound;
    public float dragVolume = 1;

    private bool isPlayed;
    private bool isPlayedOnce;

    public void OnRigidbodyDrag()
    {
        if (!isPlayedOnce && (soundType == DragSoundType.Default || !isPlayed))
            SoundSource.PlayAt(dragSound, Owner.Position, dragVolume);

        isPlayed = isPlayedOnce = true;
    }

    public void OnRigidbodyRelease() => isPlayedOnce = false;
}
