/*
 * Holds what a carried prop needs: its distance, grab sound, saved state, and the collider and
 * body that its buoyancy works on. OnCreated fetches those components and the drags before they
 * are used. DragRigidbody sets isGrabbed and announces each grab and release by message.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A loose prop that the player can carry, and that floats.</summary>
public sealed partial class DraggableObject : Component, ISaveable, ITriggerEnter, ITriggerExit
{
    /// <summary>Held at the distance it was grabbed from; otherwise at <see cref="dragDistance"/>.</summary>
    public bool automaticDistance = true;
    public float dragDistance = 2;
    public bool dragAndUse;
    public DragSoundType soundType;
    public SoundClip? dragSound;
    public float dragVolume = 1;

    public bool isGrabbed;

    private Collider m_collider = null!;
    private Body m_rigidbody = null!;
    private bool isPlayedOnce;
    private bool isPlayed;

    public enum DragSoundType
    {
        None,
        MoreTimes,
        Once,
    }

    public void OnRigidbodyDrag()
    {
        // A repeated call for the same grab stops here, because isPlayedOnce stays set until the
        // release.
        if (isPlayedOnce || dragSound is null || soundType == DragSoundType.None)
            return;

        if (soundType == DragSoundType.MoreTimes || !isPlayed)
            SoundSource.PlayAt(dragSound, Owner.Position, dragVolume);

        // Set only for Once, and saved, so the sound stays used up after a load.
        isPlayed |= soundType == DragSoundType.Once;
        isPlayedOnce = true;
    }

    public void OnRigidbodyRelease() => isPlayedOnce = false;

    /// <summary>
    /// A held body has the settings of the hold, so the ones it would have after release are saved
    /// instead: not kinematic, with gravity, and free to turn.
    /// </summary>
    public Dictionary<string, object?> OnSave() => new()
    {
        ["position"] = Owner.Position,
        ["rotation"] = Owner.Euler,
        ["isPlayed"] = isPlayed,
        ["rigidbody_kinematic"] = !isGrabbed && Require<Body>().IsKinematic,
        ["rigidbody_gravity"] = isGrabbed || Require<Body>().UseGravity,
        ["rigidbody_freeze"] = !isGrabbed && Require<Body>().FreezeRotation,
    };

    public void OnLoad(JsonNode token)
    {
        var saved = SavedValues.Of(token);
        isPlayed = saved.Read("isPlayed", isPlayed);
        SavedBody.Load(Require<Body>(), saved);
    }

    protected override void OnCreated()
    {
        m_collider = Require<Collider>();
        m_rigidbody = Require<Body>();
        initialDrag = m_rigidbody.Drag;
        initialAngularDrag = m_rigidbody.AngularDrag;
        // Replaces the set density only if there is a mesh: a mass of 10 in a volume of 20 gives
        // 0.5.
        if (calculateDensity && Get<MeshView>()?.Mesh is { } mesh)
            density = m_rigidbody.Mass / WaterVolume.MeshVolume(mesh, Owner.WorldScale);
    }
}
