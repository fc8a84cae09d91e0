/*
 * Keeps the settings and motion of a simulated object and passes them to a Rig, which is there
 * only while the component is enabled. Setters store their value through Change, which tells the
 * rig if there is one. Pushes, and velocities written while a rig exists, must first get past
 * Accepts. A velocity written without a rig is parked and handed over in OnEnabled, whereas a push
 * without one is dropped.
 */
namespace Vantor.Engine.Physics;

/// <summary>Puts its object under the simulation. The colliders on it and below it make up its shape.</summary>
public sealed class Body : Component
{
    private Vector3 parkedVelocity;
    private Vector3 parkedSpin;

    /// <summary>
    /// The floor is applied before Change compares, so a mass of 0 is stored as 0.001, and setting
    /// 0 again does nothing.
    /// </summary>
    public float Mass { get; set => Change(ref field, MathF.Max(value, 0.001f)); } = 1;

    public float Drag { get; set => Change(ref field, MathF.Max(value, 0)); }

    public float AngularDrag { get; set => Change(ref field, MathF.Max(value, 0)); } = 0.05f;

    public bool UseGravity { get; set => Change(ref field, value); } = true;

    /// <summary>A kinematic body goes only where its object is put.</summary>
    public bool IsKinematic { get; set => Change(ref field, value); }

    public bool FreezeRotation { get; set => Change(ref field, value); }

    public bool CanSleep { get; init; } = true;

    /// <summary>
    /// Also true while there is no rig, since the pattern fails on null.
    /// </summary>
    public bool IsSleeping => Rig is not { IsAwake: true };

    public Vector3 Velocity
    {
        get => Rig?.Solid.Velocity ?? parkedVelocity;
        set
        {
            if (Rig is null)
                parkedVelocity = value;
            else if (Accepts(value))
                Rig.Solid.Velocity = value;
        }
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => Rig?.Solid.AngularVelocity ?? parkedSpin;
        set
        {
            if (Rig is null)
                parkedSpin = value;
            else if (Accepts(value))
                Rig.Solid.AngularVelocity = value;
        }
    }

    internal Rig? Rig { get; private set; }

    /// <summary>Acts for one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.PhysicsStep);

    public void AddForceAt(Vector3 force, Vector3 point)
    {
        // One check covers both vectors, because a NaN or infinity in either one carries into the
        // sum.
        if (Accepts(force + point))
            Rig!.Solid.ApplyImpulse(force * Clock.PhysicsStep, point);
    }

    public void AddImpulse(Vector3 impulse)
    {
        if (Accepts(impulse))
            Rig!.Solid.ApplyImpulse(impulse);
    }

    /// <summary>
    /// Multiplying by mass makes the speed gained independent of it: a change of 3 at mass 2 is an
    /// impulse of 6.
    /// </summary>
    public void AddVelocity(Vector3 change) => AddImpulse(change * Mass);

    /// <summary>Acts for one physics step.</summary>
    public void AddTorque(Vector3 torque) => AddTorqueImpulse(torque * Clock.PhysicsStep);

    public void AddTorqueImpulse(Vector3 impulse)
    {
        if (Accepts(impulse))
            Rig!.Spin(impulse);
    }

    /// <summary>A push away from a centre that fades to nothing at the radius. The lift lowers the centre for its direction only.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0)
    {
        if (!Accepts(center * force))
            return;
        Vector3 mine = Rig!.Solid.Position;
        float reach = MathF.Max(0, Vector3.Distance(mine, center) - Rig.Thickness);
        // With a radius of 4, a reach of 1 leaves a strength of 0.75. A radius of 0 or less means
        // full strength at any distance.
        float strength = radius > 0 ? 1 - Scalar.Clamp01(reach / radius) : 1;
        var away = (mine - center + (Vec.Up * lift)).Normalized();
        AddForce((away == Vector3.Zero ? Vec.Up : away) * force * strength);
    }

    protected override void OnEnabled()
    {
        Rig = Simulation.Current.AddRig(Owner, this);
        RebindColliders();
        // These setters reach the new rig, so Rig must be assigned first. A kinematic body refuses
        // the values, and they are cleared all the same.
        if (parkedVelocity != Vector3.Zero || parkedSpin != Vector3.Zero)
            (Velocity, AngularVelocity) = (parkedVelocity, parkedSpin);
        parkedVelocity = parkedSpin = Vector3.Zero;
    }

    protected override void OnDisabled()
    {
        Rig?.Remove();
        // Colliders look for the nearest body that has a rig, so with null here they pass this one
        // by and settle on a body further up or on a rig without a body.
        Rig = null;
        RebindColliders();
    }

    private void RebindColliders()
    {
        foreach (var collider in GetAllInChildren<Collider>())
            collider.Invalidate();
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Rig?.ApplySettings();
    }

    /// <summary>
    /// True guarantees that Rig is not null, which callers rely on when they write Rig!.
    /// </summary>
    private bool Accepts(Vector3 push)
    {
        if (!push.IsFinite())
        {
            Log.Error($"{Owner.Path} was given a force or velocity that is not a number.");
            return false;
        }

        if (Rig is null || IsKinematic)
            return false;
        Rig.Simulation.Sync();
        return true;
    }
}
