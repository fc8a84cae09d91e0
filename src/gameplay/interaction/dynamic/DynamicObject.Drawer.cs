namespace Vantor.Systems;

// Drawers, and movables, which take the same input but leave the moving to the scene.
public sealed partial class DynamicObject
{
    private const float VolumePerInput = 15;
    private const float VolumeFadeSpeed = 4;
    private const float Inaudible = 0.01f;
    private const float TravelPerInput = 0.1f;
    private const float EndMargin = 0.05f;

    public bool moveWithX;

    /// <summary>A drawer's travel along its axis: X is the upper bound and Y the lower.</summary>
    public Vector2 minMaxMove;

    /// <summary>The coordinate at which a movable raises its event.</summary>
    public float InteractPos;

    public bool drawerDragSounds;

    /// <summary>The least input at which dragging is heard.</summary>
    public float drawerDragPlay = 0.2f;

    public float mouseInput;
    public float mouseSmoothing;

    /// <summary>Each body that lies in the drawer, and the parent it came from.</summary>
    private readonly Dictionary<SceneObject, SceneObject?> riders = [];
    private SoundSource? dragSource;
    private float mouseSmooth;

    private float Coordinate
    {
        get => moveWithX ? Owner.LocalPosition.X : Owner.LocalPosition.Z;
        set => Owner.LocalPosition = moveWithX ? Owner.LocalPosition with { X = value } : Owner.LocalPosition with { Z = value };
    }

    public void OnCollisionEnter(Contact contact)
    {
        if (dynamicType == Type_Dynamic.Drawer && contact.Collider.Body?.Owner is { } collisionObject
            && !Owner.IsWithin(collisionObject) && collisionObject.Parent != Owner)
        {
            // A body that comes straight from another drawer belongs where that one took it from.
            var parent = collisionObject.Parent;
            riders[collisionObject] =
                parent?.Get<DynamicObject>() is { } other && other.riders.Remove(collisionObject, out var home) ? home : parent;
            collisionObject.SetParent(Owner);
        }
    }

    public void OnCollisionExit(Contact contact)
    {
        if (contact.Collider.Body?.Owner is { } collisionObject && riders.Remove(collisionObject, out var oldCollisionObjectParent)
            && collisionObject.Parent == Owner)
        {
            collisionObject.SetParent(oldCollisionObjectParent.Exists() ? oldCollisionObjectParent : null);
        }
    }

    private void SetUpDrawer()
    {
        if (PlayerController.InstanceOrNone?.Get<Collider>() is { } player)
            IgnoreColliders.Add(player);

        if (!IsDragged || !drawerDragSounds)
            return;

        minMaxMove = reverseMove ? new Vector2(minMaxMove.Y, minMaxMove.X) : minMaxMove;
        dragSource = Get<SoundSource>();
        if (dragSource is null)
            Log.Error($"[Drawer] You have activated the Audio Drag Sounds feature, so {Owner.Name} needs a sound source.");
    }

    private void StepDrawer()
    {
        float velocity = 0;
        mouseSmooth = Scalar.SmoothDamp(mouseSmooth, mouseInput, ref velocity, Clock.Delta * mouseSmoothing);
        float moved = Scalar.Clamp(Coordinate + mouseSmooth * TravelPerInput, minMaxMove.Y, minMaxMove.X);
        if (Clock.Delta > 0 && moved != Coordinate)
            Coordinate = moved;

        if (dragSource is not null)
            SoundDragging(dragSource);
    }

    private void SoundDragging(SoundSource source)
    {
        if (DragClip() is { } clip)
        {
            source.Volume = MathF.Abs(mouseSmooth) * VolumePerInput;
            source.Clip = clip;
            source.Loop = true;
            if (!source.IsPlaying)
                source.Play();
        }
        else if (source.Volume > Inaudible)
        {
            source.Volume = Scalar.MoveTowards(source.Volume, 0, Clock.Delta * VolumeFadeSpeed);
        }
        else if (source.IsPlaying)
        {
            source.Volume = 0;
            source.Stop();
        }
    }

    /// <summary>The sound of the way it is being dragged, unless it is too slow or has run out of travel.</summary>
    private SoundClip? DragClip()
    {
        float travelled = MathF.Abs(Coordinate);
        float lowerEnd = MathF.Abs(minMaxMove.Y) - EndMargin;
        float upperEnd = MathF.Abs(minMaxMove.X) + EndMargin;
        var (opensBelow, closesAbove) = reverseMove ? (upperEnd, lowerEnd) : (lowerEnd, upperEnd);
        return mouseSmooth < -drawerDragPlay && travelled < opensBelow ? Open
            : mouseSmooth > drawerDragPlay && travelled > closesAbove ? Close
            : null;
    }

    private void StepMovable()
    {
        if (!isInvoked && minMaxMove.X < minMaxMove.Y && (moveWithX ? Coordinate <= InteractPos : Coordinate >= InteractPos))
        {
            isInvoked = true;
            InteractEvent.Invoke();
        }
    }
}
