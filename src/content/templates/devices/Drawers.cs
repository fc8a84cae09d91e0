/*
 * Fits sliding drawers into furniture that has a child for each bay. Fit builds the rail, the
 * drawer, its colliders and the model; Dragged then sets the limits for pulling by hand, while
 * Animated adds the two clips. Inside finds the spot for contents within the model that Fit
 * placed. For both kinds, closed is 0 on the rail's Z and open is -0.34.
 */
namespace Sablemoor.Content;

/// <summary>Drawers for the empty bays of desks and chests.</summary>
public static class Drawers
{
    private const float Travel = 0.34f;

    /// <summary>
    /// The keys are positions in the rail's space, so the drawer has to rest at the rail's origin.
    /// Animated drawers share these two clips.
    /// </summary>
    private static readonly AnimationClip Open = new("Open", 0.6f, c => c.Move("", (0, 0, 0, 0), (0.6f, 0, 0, -Travel)));
    private static readonly AnimationClip Close = new("Close", 0.55f, c => c.Move("", (0, 0, 0, -Travel), (0.55f, 0, 0, 0)));

    /// <summary>Pulled out by holding the use control and drawing back.</summary>
    public static DynamicObject Dragged(SceneObject furniture, int bay, string name)
    {
        var drawer = Fit(furniture, bay, name);
        drawer.Owner.Add(new SoundSource { Volume = 0, MaxDistance = 12 });
        drawer.Owner.ShowDrag(sideways: false);
        drawer.interactType = Type_Interact.Mouse;
        drawer.minMaxMove = new Vector2(0, -Travel);
        drawer.drawerDragSounds = true;
        drawer.drawerDragPlay = 0.01f;
        drawer.Open = drawer.Close = Sounds.DrawerSlide;
        return drawer;
    }

    public static DynamicObject Animated(SceneObject furniture, int bay, string name)
    {
        var drawer = Fit(furniture, bay, name);
        drawer.m_Animation = drawer.Owner.Add(new ClipPlayer(Open, Close));
        (drawer.useAnim, drawer.backUseAnim) = (Open.Name, Close.Name);
        (drawer.Open, drawer.Close) = (Sounds.DrawerOpen, Sounds.DrawerClose);
        drawer.Owner.Prompt(drawer, nameof(drawer.isOpened), "Close", "Open");
        return drawer;
    }

    /// <summary>The place on its bottom where things are put.</summary>
    public static SceneObject Inside(this DynamicObject drawer) => drawer.Owner.FindChild("Drawer/Inside")!;

    /// <summary>A drawer opens along its own -Z, so it runs on a rail that is turned round.</summary>
    private static DynamicObject Fit(SceneObject furniture, int bay, string name)
    {
        // Bay 2 needs a child named "Drawer 2" in the furniture; if there is none, the rail gets
        // no parent.
        var rail = new SceneObject("Rail", furniture.FindChild($"Drawer {bay}")) { LocalEuler = new Vector3(0, 180, 0) };
        var drawer = rail.Part(name);
        drawer.Tag = Tags.Wood;
        drawer.Add(new BoxCollider { Center = new Vector3(0, 0, -0.008f), Size = new Vector3(0.42f, 0.15f, 0.036f) });
        // Only front and bottom are solid, meeting at Z 0.01; the open top leaves what lies inside
        // within reach.
        drawer.Add(new BoxCollider { Center = new Vector3(0, -0.067f, 0.245f), Size = new Vector3(0.38f, 0.02f, 0.47f) });
        drawer.Add(new Body { IsKinematic = true });
        // This half turn cancels the rail's, so the model faces the way the bay does.
        Furniture.Drawer.Place(drawer, euler: new Vector3(0, 180, 0));
        return drawer.Add(new DynamicObject { dynamicType = Type_Dynamic.Drawer });
    }
}
