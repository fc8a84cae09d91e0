namespace Sablemoor.Content;

public static partial class Pickups
{
    private const float LidOpen = -108;

    /// <summary>A box whose lid opens in the hands, on an item that can be lifted out of it.</summary>
    /// <returns>The item inside.</returns>
    public static InteractiveItem JewelleryBox(SceneObject? parent, Vector3 position, float yaw, int item)
    {
        var look = ItemModels.JewelleryBox;
        var size = look.Resting.Bounds.Size;
        var box = Examinable(Rest(look, parent, position, yaw), look, "Jewellery Box");
        var inside = Place(item, box.Owner, new Vector3(0, -size.Y / 2 + 0.022f, 0), yaw: 80);
        inside.Require<BoxCollider>().Size = new Vector3(0.07f, 0.03f, 0.11f);
        inside.floatingIcon = inside.floatingIconState = false;

        // Lifted out of a box, an item that faces the camera would spring back whenever it is turned.
        inside.faceCamera = false;

        // On the table one collider wraps box, lid and all; in the hands it gives way to the parts, so that each can be clicked.
        var whole = box.Require<BoxCollider>();
        (whole.Size, whole.Center) = (size + new Vector3(0.01f, 0.04f, 0.01f), Vec.Up * 0.02f);
        var lid = Lid(box.Owner, size);
        box.examineType = InteractiveItem.ExamineType.AdvancedObject;
        box.examineDistance = new MinMaxValue(0.28f, 0.5f, 0.36f);
        box.enableCursor = true;
        box.allowedInteracts = [inside];
        box.collidersDisable = [whole];
        box.collidersEnable = [lid];
        lid.Enabled = false;
        return inside;
    }

    private static BoxCollider Lid(SceneObject box, Vector3 size)
    {
        var lid = ItemModels.JewelleryLid.Place(box, new Vector3(0, size.Y / 2, -size.Z / 2), solid: true);
        var open = new AnimationClip("Open", 0.7f, c => c
            .Rotation("", (0, 0, 0, 0), (0.7f, LidOpen, 0, 0))
            .Event(0.05f, target => SoundSource.PlayAt(Sounds.MusicBox, target.Position, 1)));
        var close = new AnimationClip("Close", 0.4f, c => c
            .Rotation("", (0, LidOpen, 0, 0), (0.4f, 0, 0, 0))
            .Event(0.38f, target => SoundSource.PlayAt(Sounds.PutDown, target.Position, 1)));
        var clips = lid.Add(new ClipPlayer(open, close));
        lid.Add(new ExamineObjectAnimation { m_animation = clips, useAnimation = "Open", backAnimation = "Close" });
        return lid.Require<BoxCollider>();
    }
}
