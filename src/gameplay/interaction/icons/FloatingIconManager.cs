/*
 * Gives markers to listed objects and takes them away again. OnFrame first adds an icon for each
 * listed object that is near, on screen, unobstructed and still without one, then maintains the
 * existing pairs while icons are globally visible. FloatingIcons holds the candidates and
 * FloatingIconCache the pairs in use; DestroySafely removes an icon together with its pair.
 */
namespace Vantor.Systems;

/// <summary>Floats a small marker over listed objects that are near and in plain view, so they are noticed in the dark.</summary>
public sealed class FloatingIconManager : Singleton<FloatingIconManager>
{
    public readonly List<IconObjectPair> FloatingIconCache = [];

    public List<SceneObject> FloatingIcons = [];
    public LayerMask Layer;
    public Template FloatingIconPrefab = null!;
    public SceneObject FloatingIconUI = null!;
    public float followSmooth = 8;
    /// <summary>
    /// Relies on distanceShow, distanceKeep and distanceRemove rising in this order. At 3, 4.5 and
    /// 6, an icon made at 3 stays up to 4.5, fades beyond that and is removed at 6, so it does not
    /// flicker at a single edge.
    /// </summary>
    public float distanceShow = 3;
    public float distanceKeep = 4.5f;
    public float distanceRemove = 6;
    public bool IsVisibleGlobal;

    private SceneObject Player = null!;
    private Camera Cam = null!;

    public sealed record IconObjectPair(SceneObject FollowObject, FloatingIcon Icon);

    protected override void OnCreated()
    {
        Player = Owner.Require<Vantor_GameManager>().m_PlayerObj;
        Cam = ScriptManager.Instance.MainCamera;
    }

    protected override void OnFrame()
    {
        foreach (var candidate in FloatingIcons)
        {
            // The line cast comes last, so it is made just for candidates that pass the other
            // tests.
            if (candidate.Exists() && DistanceTo(candidate) <= distanceShow && !ContainsFloatingIcon(candidate)
                && IsVisibleFrustum(candidate) && IsObjectVisibleByCamera(candidate))
            {
                AddFloatingIcon(candidate);
            }
        }

        // A pair that moves up into the place of a removed one waits for the next frame.
        for (int i = 0; i < FloatingIconCache.Count && IsVisibleGlobal; i++)
            Maintain(FloatingIconCache[i]);
    }

    public bool ContainsFloatingIcon(SceneObject FollowObject) => GetIcon(FollowObject) is not null;

    public IconObjectPair? GetIcon(SceneObject FollowObject)
    {
        foreach (var pair in FloatingIconCache)
        {
            if (pair.FollowObject == FollowObject)
                return pair;
        }

        return null;
    }

    public void SetIconVisible(SceneObject FollowObject, bool state) => GetIcon(FollowObject)?.Icon.SetIconVisible(state);

    public void SetAllIconsVisible(bool state)
    {
        IsVisibleGlobal = state;
        // An object without an InteractiveItem follows state alone; one whose floatingIcon is off
        // stays hidden even when state is true.
        foreach (var (followed, icon) in FloatingIconCache)
            icon.SetIconVisible(state && followed.Get<InteractiveItem>() is not { floatingIcon: false });
    }

    /// <summary>
    /// With destroy false the object stays, and can get a new icon if it is listed and comes near
    /// again.
    /// </summary>
    public void DestroySafely(SceneObject obj, bool destroy)
    {
        if (GetIcon(obj) is { } pair)
        {
            pair.Icon.Owner.Destroy();
            FloatingIconCache.Remove(pair);
        }

        if (destroy)
            obj.Destroy();
    }

    public void AddFloatingIcon(SceneObject FollowObject)
    {
        var icon = FloatingIconPrefab.Instantiate(FloatingIconUI).Require<FloatingIcon>();
        icon.Follow(FollowObject, this);
        icon.SetIconVisible(IsVisibleGlobal);
        FloatingIconCache.Add(new IconObjectPair(FollowObject, icon));
    }

    /// <summary>
    /// The line has to hit the object itself: a wall in between is hit first and hides it, and a
    /// line that hits nothing counts as not visible.
    /// </summary>
    public bool IsObjectVisibleByCamera(SceneObject FollowObject) =>
        FollowObject.Get<MeshView>() is { IsVisible: true }
        && Cast.Line(Cam.Owner.Position, FollowObject.Position, out var hit, Layer)
        && hit.Object == FollowObject;

    /// <summary>
    /// Viewport coordinates run from 0 to 1 across the screen, so an X of 1.2 lies off its right
    /// edge. The test of Z rejects points behind the camera.
    /// </summary>
    public bool IsVisibleFrustum(SceneObject target) =>
        Cam.WorldToViewport(target.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } point && point.Z >= Cam.Near && point.Z <= Cam.Far;

    internal Vector2 ScreenPointOf(SceneObject target) => Cam.WorldToScreen(target.Position).AsVector2();

    private void Maintain(IconObjectPair pair)
    {
        var (followed, icon) = pair;
        if (!followed.Exists())
        {
            DestroySafely(followed, destroy: false);
            return;
        }

        // The item's own flag wins in every pass, so a value given through SetIconVisible lasts
        // just for objects without an InteractiveItem.
        icon.SetIconVisible(followed.Get<InteractiveItem>()?.floatingIcon ?? icon.isVisible);
        if (!icon.isVisible)
            return;

        // Too far or blocked makes the icon fade but keeps the pair, so it can fade back in when
        // the view clears.
        icon.OutOfDistance(DistanceTo(followed) > distanceKeep || !IsObjectVisibleByCamera(followed));
        if (followed.Get<MeshView>() is { IsRunning: false } || DistanceTo(followed) >= distanceRemove)
            DestroySafely(followed, destroy: false);
    }

    private float DistanceTo(SceneObject target) => Vector3.Distance(target.Position, Player.Position);
}
