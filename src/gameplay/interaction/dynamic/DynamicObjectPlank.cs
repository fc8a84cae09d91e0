/*
 * Holds a plank still as a kinematic body until UseObject tears it off, pushes it and makes it
 * debris. Enabled doubles as the record of this: BecomeDebris clears it, OnSave writes it, and
 * OnLoad makes debris again of a plank saved without it before restoring its pose and physics
 * flags.
 */
using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>One of the boards that keep a door shut, until the player tears it off.</summary>
public sealed class DynamicObjectPlank : Component, ISaveable
{
    private const float ForcePerStrength = 10;

    public float strenght;
    public SoundClip[] woodCrack = [];

    // Found on demand: a plank that has never been active is saved and loaded too.
    private Body objRigidbody => field ??= Require<Body>();

    public void UseObject()
    {
        if (!Enabled)
            return;

        // A kinematic body ignores forces, so it must be released before AddForce.
        objRigidbody.IsKinematic = false;
        objRigidbody.UseGravity = true;
        if (woodCrack.Length > 0)
            Get<SoundSource>()?.PlayOneShot(woodCrack.Random());

        // The minus sign pulls the plank towards the viewer: a strenght of 5 gives a force of 50
        // against the camera's forward direction. Without a camera the force is zero and the plank
        // simply drops.
        objRigidbody.AddForce((Utilities.MainPlayerCamera()?.Owner.Forward ?? Vector3.Zero) * strenght * -ForcePerStrength);
        BecomeDebris();
    }

    public Dictionary<string, object?> OnSave() => new()
    {
        ["isEnabled"] = Enabled,
        ["position"] = Owner.Position,
        ["rotation"] = Owner.Euler,
        ["rigidbody_kinematic"] = objRigidbody.IsKinematic,
        ["rigidbody_gravity"] = objRigidbody.UseGravity,
        ["rigidbody_freeze"] = objRigidbody.FreezeRotation,
    };

    public void OnLoad(JsonNode token)
    {
        var saved = SavedValues.Of(token);
        if (!saved.Read("isEnabled", Enabled))
            BecomeDebris();

        SavedBody.Load(objRigidbody, saved);
    }

    protected override void OnCreated()
    {
        objRigidbody.IsKinematic = true;
        objRigidbody.UseGravity = false;
    }

    protected override void OnFirstFrame()
    {
        if (PlayerController.InstanceOrNone?.Get<Collider>() is { } player)
            Require<Collider>().Ignore(player);
    }

    private void BecomeDebris()
    {
        Owner.Tag = "Untagged";
        Owner.Layer = 0;
        Enabled = false;
    }
}
