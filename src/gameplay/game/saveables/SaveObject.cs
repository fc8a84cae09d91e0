/*
 * Writes an object's activity, position, rotation and body into one dictionary, and puts them back
 * from the saved JSON. The chosen saveType decides which of them take part, through the three
 * Saves properties, so that OnSave and OnLoad agree on what belongs in the block. Loading replaces
 * a value only if the save has it, and the rest stays as the level set it. Apart from saving,
 * other code can switch the whole object, or just its look and collision, on and off.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>Saves where an object is, how its body moves, or whether it is there at all.</summary>
public sealed class SaveObject : Component, ISaveable
{
    public SaveType saveType;

    public enum SaveType
    {
        Transform,
        TransformRigidbody,
        Position,
        Rotation,
        ObjectActive,
    }

    /// <summary>
    /// Holds for Transform, TransformRigidbody and ObjectActive. A new SaveType counts for all
    /// three of these properties until it is excluded in each.
    /// </summary>
    private bool SavesActivity => saveType is not (SaveType.Position or SaveType.Rotation);

    private bool SavesPosition => saveType is not (SaveType.Rotation or SaveType.ObjectActive);

    private bool SavesRotation => saveType is not (SaveType.Position or SaveType.ObjectActive);

    public void DisableObject() => Owner.Active = false;

    public void EnableObject() => Owner.Active = true;

    public void RendererDisable() => SetPresent(false);

    public void RendererEnable() => SetPresent(true);

    public Dictionary<string, object?> OnSave()
    {
        var state = new Dictionary<string, object?>();
        if (SavesActivity)
            state["active_state"] = SaveActivity();

        if (SavesPosition)
            state["position"] = Owner.Position;

        if (SavesRotation)
            state["angles"] = Owner.Euler;

        if (saveType == SaveType.TransformRigidbody)
            SaveBody(Require<Body>(), state);

        return state;
    }

    public void OnLoad(JsonNode token)
    {
        var saved = SavedValues.Of(token);
        if (SavesActivity && saved.Part("active_state") is { Values: not null } activity)
            LoadActivity(activity);

        if (SavesPosition && saved.TryReadIfSaved("position", out Vector3 position))
            Owner.Position = position;

        if (SavesRotation && saved.TryReadIfSaved("angles", out Vector3 angles))
            Owner.Euler = angles;

        // The mass stands for the whole body: a save without it leaves the body alone, and no Body
        // is then required.
        if (saveType == SaveType.TransformRigidbody && saved["rigidbody_mass"] is not null)
            LoadBody(Require<Body>(), saved);
    }

    private static void SaveBody(Body body, Dictionary<string, object?> state)
    {
        state["rigidbody_kinematic"] = body.IsKinematic;
        state["rigidbody_gravity"] = body.UseGravity;
        state["rigidbody_mass"] = body.Mass;
        state["rigidbody_drag"] = body.Drag;
        state["rigidbody_angdrag"] = body.AngularDrag;
        state["rigidbody_freeze"] = body.FreezeRotation;
        state["rigidbody_velocity"] = body.Velocity;
    }

    private static void LoadBody(Body body, SavedValues saved)
    {
        // Each read falls back on the body's present value, so a key missing from the save changes
        // nothing.
        body.IsKinematic = saved.Read("rigidbody_kinematic", body.IsKinematic);
        body.UseGravity = saved.Read("rigidbody_gravity", body.UseGravity);
        body.Mass = saved.Read("rigidbody_mass", body.Mass);
        body.Drag = saved.Read("rigidbody_drag", body.Drag);
        body.AngularDrag = saved.Read("rigidbody_angdrag", body.AngularDrag);
        body.FreezeRotation = saved.Read("rigidbody_freeze", body.FreezeRotation);
        body.Velocity = saved.Read("rigidbody_velocity", body.Velocity);
    }

    private Dictionary<string, object?> SaveActivity()
    {
        var activity = new Dictionary<string, object?>();
        // Without a MeshView no "renderer" key is written, and LoadActivity then leaves visibility
        // as it is.
        if (Get<MeshView>() is { } view)
            activity["renderer"] = view.Enabled;

        activity["activeSelf"] = Owner.Active;
        return activity;
    }

    private void LoadActivity(SavedValues activity)
    {
        if (activity.TryReadIfSaved("renderer", out bool visible))
            Get<MeshView>()?.Enabled = visible;

        Owner.Active = activity.Read("activeSelf", Owner.Active);
    }

    private void SetPresent(bool present)
    {
        // An InteractiveItem takes over the whole switch. Otherwise the mesh and the collider
        // change, while Owner.Active stays as it is.
        if (Get<InteractiveItem>() is not { } item)
        {
            Get<MeshView>()?.Enabled = present;
            Get<Collider>()?.Enabled = present;
        }
        else if (present)
        {
            item.EnableObject();
        }
        else
        {
            item.DisableObject();
        }
    }
}
