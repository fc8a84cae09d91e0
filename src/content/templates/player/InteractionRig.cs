/*
 * Equips the node it is given with three components: one to use things, one to examine them and
 * one to carry them. PlayerTemplate passes the head, not the camera itself, so their aim follows
 * the look but not the bob and shake further down. AddTo makes the examine light first, because
 * the examining component holds a reference to it. PlayerTemplate.AddHeadComponents looks up the
 * InteractManager afterwards, so AddTo has to come before that.
 */
namespace Sablemoor.Content;

/// <summary>The player's means of using, examining and carrying things.</summary>
public static class InteractionRig
{
    /// <summary>
    /// This is narrower than the mask the main camera starts with in PlayerTemplate.Cameras, which
    /// leaves out just Arms and Examine. Here the interface and the player's body go as well.
    /// </summary>
    private static LayerMask World => LayerMask.All.Without(Layers.Arms, Layers.Examine, Layers.Interface, Layers.PlayerBody);

    /// <summary>The main camera leaves out <see cref="Layers.Examine"/>, which the arms camera draws.</summary>
    public static void AddTo(SceneObject camera)
    {
        // It starts switched off and lights just the Examine layer, so the room does not brighten
        // with the object in hand.
        var lamp = camera.AddChild("Examine light", new Vector3(-0.35f, 0.4f, -0.35f)).Add(new Light
        {
            Color = Color.Hex(0xFFF0DC),
            Intensity = 0.55f,
            Range = 4,
            CullingMask = LayerMask.Of(Layers.Examine),
            Enabled = false,
        });
        camera.Add(Using());
        camera.Add(Examining(lamp));
        camera.Add(Carrying());
    }

    /// <summary>
    /// Interact is wrapped in a mask here, while the examining and carrying components take the
    /// bare layer. All three must name the same layer, or a thing could be used but not picked up.
    /// </summary>
    private static InteractManager Using() => new()
    {
        RaycastRange = 2.4f,
        cullLayers = Layers.Solid,
        interactLayers = LayerMask.Of(Layers.Interact),
        defaultCrosshair = Icons.Dot,
        interactCrosshair = Icons.Ring,
        crosshairSize = 6,
        interactSize = 20,
    };

    /// <summary>
    /// The arms camera is given the Examine layer alone, without Arms, so the hands are out of the
    /// picture under this mask.
    /// </summary>
    private static ExamineManager Examining(Light lamp) => new()
    {
        CullLayers = Layers.Solid.With(Layers.Examine),
        InteractLayer = Layers.Interact,
        ExamineLayer = Layers.Examine,
        SecondExamineLayer = Layers.Debris,
        MainCameraMask = World,
        ArmsCameraMask = LayerMask.Of(Layers.Examine),
        SecMainCameraMask = World,
        SecArmsCameraMask = LayerMask.Of(Layers.Examine),
        putBackTime = 0.25f,
        putBackRotateTime = 0.22f,
        zoomSpeed = 0.03f,
        rotateSpeed = 6,
        gamepadRotateSpeed = 3,
        rotationDeadzone = 0.01f,
        rotateSmoothing = 3,
        timeToExamine = 0.6f,
        spamWaitTime = 0.3f,
        examineLight = lamp,
        examinedSound = Sounds.Discovery,
    };

    private static DragRigidbody Carrying() => new()
    {
        CullLayers = Layers.Solid,
        InteractLayer = Layers.Interact,
        ThrowStrength = 9,
        DragSmoothing = 12,
        minDistanceZoom = 0.8f,
        maxDistanceZoom = 2.4f,
        maxDistanceGrab = 3,
        spamWaitTime = 0.25f,
        rotateSpeed = 6,
        rotateSmoothing = 3,
        rotationDeadzone = 0.01f,
        objectZoomSpeed = 0.12f,
        dragHideWeapon = true,
    };
}
