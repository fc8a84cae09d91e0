using System.Text.Json.Nodes;

namespace Vantor.Systems;

/// <summary>A board nailed over a jammed door. Using it tears it off towards the player.</summary>
public sealed class DynamicObjectPlank : Component, ISaveable
{
    public float strenght;
    public SoundClip[] woodCrack = [];

    private Body objRigidbody = null!;

    public void UseObject()
    {
        if (!Enabled)
        {
            return;
        }

        objRigidbody.IsKinematic = false;
        objRigidbody.UseGravity = true;
        if (woodCrack.Length > 0)
        {
            Get<SoundSource>()?.PlayOneShot(woodCrack.Random());
        }

        objRigidbody.AddForce((Utilities.MainPlayerCamera()?.Owner.Forward ?? Vector3.Zero) * strenght * -10);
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
        if (!token["isEnabled"].To<bool>())
        {
            BecomeDebris();
        }

        SavedBody.Load(objRigidbody, token);
    }

    protected override void OnCreated()
    {
        objRigidbody = Require<Body>();
        objRigidbody.IsKinematic = true;
        objRigidbody.UseGravity = false;
    }

    protected override void OnFirstFrame()
    {
        if (PlayerController.HasReference && PlayerController.Instance.Get<Collider>() is { } player)
        {
            Require<Collider>().Ignore(player);
        }
    }

    private void BecomeDebris()
    {
        Owner.Tag = "Untagged";
        Owner.Layer = 0;
        Enabled = false;
    }
}
