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
        if (SavesActivity && token["active_state"] is { } activity)
            LoadActivity(activity);

        if (SavesPosition && token["position"] is { } position)
            Owner.Position = position.To<Vector3>();

        if (SavesRotation && token["angles"] is { } angles)
            Owner.Euler = angles.To<Vector3>();

        if (saveType == SaveType.TransformRigidbody && token["rigidbody_mass"] is not null)
            LoadBody(Require<Body>(), token);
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

    private static void LoadBody(Body body, JsonNode token)
    {
        body.IsKinematic = (bool)token["rigidbody_kinematic"]!;
        body.UseGravity = (bool)token["rigidbody_gravity"]!;
        body.Mass = (float)token["rigidbody_mass"]!;
        body.Drag = (float)token["rigidbody_drag"]!;
        body.AngularDrag = (float)token["rigidbody_angdrag"]!;
        body.FreezeRotation = (bool)token["rigidbody_freeze"]!;
        body.Velocity = token["rigidbody_velocity"]!.To<Vector3>();
    }

    private Dictionary<string, object?> SaveActivity()
    {
        var activity = new Dictionary<string, object?>();
        if (Get<MeshView>() is { } view)
            activity["renderer"] = view.Enabled;

        activity["activeSelf"] = Owner.Active;
        return activity;
    }

    private void LoadActivity(JsonNode activity)
    {
        if (activity["renderer"] is { } visible)
            Get<MeshView>()?.Enabled = (bool)visible;

        Owner.Active = (bool)activity["activeSelf"]!;
    }

    private void SetPresent(bool present)
    {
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
