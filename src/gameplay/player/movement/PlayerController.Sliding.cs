namespace Vantor.Player;

public sealed partial class PlayerController
{
    /// <summary>Degrees short of the steepest walkable slope at which sliding begins.</summary>
    private const float SlideMargin = 0.2f;

    private CharacterHit? colliderHit;
    private Vector3 slideDirection;
    private float slideAngleLimit;

    /// <summary>Slides down too steep a slope, or lets a slide run out. False when the player is free to walk.</summary>
    private bool Slide()
    {
        sliding = SlopeCast(out Vector3 slopeNormal) && Vec.Angle(slopeNormal, Vec.Up) > slideAngleLimit;
        if (sliding)
        {
            highestPoint = Owner.Position.Y;
            slideDirection = Downhill(slopeNormal);
        }
        else if (slideDirection.Length() > slidingSettings.maxAdditionalFriction)
        {
            slideDirection = Vec.MoveTowards(slideDirection, Vector3.Zero, Clock.Delta * slidingSettings.additionalFrictionSpeed);
        }
        else
        {
            return false;
        }

        moveDirection = slideDirection;
        return true;
    }

    private Vector3 Downhill(Vector3 normal)
    {
        float speed = Scalar.Clamp(moveDirection.Length(), 1, slidingSettings.maxSlideSpeed);
        if (moveDirection.Y < 0.1f)
            speed = Scalar.MoveTowards(speed, slidingSettings.maxSlideSpeed, slidingSettings.slideSpeedIncrease * Clock.Delta);

        Vector3 direction = moveDirection + normal.Flat() * (slidingSettings.slideFriction * (1 - normal.Y));
        if (slidingSettings.slideControl)
            direction.Z += inputX * slidingSettings.slideControlMultiplier;

        return direction.Normalized() * speed;
    }

    private bool SlopeCast(out Vector3 normal)
    {
        normal = Vector3.Zero;
        if (colliderHit is not { } contact || !contact.Collider.Exists())
            return false;

        // Starts just above the soles whatever the stance, since a ray that starts below the floor would miss it.
        if (!Cast.Ray(Feet + Vec.Up * 0.01f, Vec.Down, out Hit below, slidingSettings.slideRayLength, slidingMask, triggers: false))
        {
            normal = contact.Normal;
            return true;
        }

        normal = below.Normal;
        return below.Collider.Owner == contact.Collider.Owner;
    }
}
