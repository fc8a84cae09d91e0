/*
 * Opens scenes and inspects what was built: references, colliders, save keys, the load point,
 * waypoint routes, items within reach, and whether each component type is used at all. The theory
 * data pick the scenes for each check. Queries go mostly through Everything, which includes
 * inactive objects, and their results through NoneOf, which puts the offenders into the failure
 * message. The last test builds scenes through Survey, which follows templates with the help of
 * Bindings.
 */
using Sablemoor.Content;

namespace Sablemoor.Tests;

/// <summary>The components trust their scene, so what they rely on is checked here for every scene.</summary>
public sealed class SceneTests
{
    /// <summary>
    /// Taken from the game's own scene list, so a new scene is tested without a change here.
    /// </summary>
    public static TheoryData<string> Playable => [.. Game.Scenes.Select(scene => scene.Name).Except([SceneNames.Loader])];
    public static TheoryData<string> Chapters => [SceneNames.Sanatorium, SceneNames.Cellars];
    public static TheoryData<string> Levels => [SceneNames.Sanatorium, SceneNames.Cellars, SceneNames.Lodge, SceneNames.Chapel];

    [Theory]
    [MemberData(nameof(Playable))]
    public void A_scene_runs_without_complaint_and_has_every_mandatory_reference(string scene)
    {
        using var game = Play.In(scene);
        NoneOf(Everything<Component>().SelectMany(Bindings.Of).Where(binding => binding is { Mandatory: true, Value: null }).Select(
            binding => binding.Path));
        // Ten seconds of play let delayed routines run before the log is checked for warnings.
        game.Seconds(10);
        NoneOf(game.Logged(LogLevel.Warning));
        Assert.NotNull(Camera.Main);
        Assert.Single(Search.All<SoundListener>(), listener => listener.IsRunning);
    }

    [Theory]
    [MemberData(nameof(Playable))]
    public void Whatever_is_seen_or_used_is_whole(string scene)
    {
        using var game = Play.In(scene);
        NoneOf(Everything<MeshView>().Where(view => view is { Mesh: null } and not WorldText));
        NoneOf(Everything<InteractiveItem>().Where(item => item.Get<Collider>() is null));
        // An item that can be dragged must not be open to examination too.
        NoneOf(Everything<InteractiveItem>().Where(
            item => item.Get<DraggableObject>() is not null && item.examineType != InteractiveItem.ExamineType.None));
        NoneOf(Everything<DynamicObject>().Where(movable => movable.Get<Collider>() is null || movable.Owner.Layer == Layers.World));
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Saved_things_have_unique_paths_and_the_same_keys_in_every_run(string scene)
    {
        // Opens the scene afresh with the given seed and returns the keys in the order of the
        // saveables, so the comparison below covers their order as well.
        List<string> Keys(int seed)
        {
            using var game = Play.In(scene, seed: seed);
            var blocks = SaveGameHandler.Instance.constantSaveables;
            // One object may own several blocks, so owners are made distinct first. What remains
            // at fault is two different owners at the same path.
            NoneOf(blocks.Select(block => block.Instance.Owner).Distinct().CountBy(owner => owner.Path).Where(path => path.Value > 1));
            return [.. blocks.Select(block => block.BlockKey)];
        }

        var keys = Keys(seed: 1);
        Assert.Distinct(keys);
        Assert.Equal(keys, Keys(seed: 2));
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void The_load_point_is_free_floor_outside_every_volume(string scene)
    {
        using var game = Play.In(scene);
        var point = SaveGameHandler.LoadPoint;
        Assert.True(Cast.Ray(point, Vec.Down, out var floor, 1.3f, Layers.Solid, triggers: false));
        // With a radius of 0.35 the three heights overlap and cover 0.05 to 1.85 above the floor,
        // a standing body that just clears the floor itself.
        foreach (float height in (float[])[0.4f, 0.9f, 1.5f])
            NoneOf(Cast.Overlap(floor.Point + Vec.Up * height, 0.35f, [], Layers.Solid, triggers: false));

        foreach (var autosave in Everything<Autosave>())
        {
            var box = autosave.Require<BoxCollider>();
            // The box is grown by 0.35, the radius used above, so a player loaded at the point
            // keeps clear of the volume with the whole body and not just its middle.
            Assert.False(Bounds.Around(box.Center, box.Size).Transformed(box.Owner.WorldMatrix).Expanded(0.35f).Contains(point),
                autosave.Owner.Path);
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void With_the_doors_open_each_waypoint_can_be_walked_to_from_the_one_before(string scene)
    {
        using var game = Play.In(scene);
        // Switching the blockers off stands for opening the doors, and two frames give the
        // navigation time to take notice before paths are asked for.
        Everything<NavBlocker>().ForEach(blocker => blocker.Enabled = false);
        game.Frames(2);
        var path = new NavPath();
        // Waypoints under one parent form a route in the order they are found. Pairing the list
        // with itself shifted by one turns A, B, C into A to B and B to C; the way from the last
        // back to the first is not checked.
        foreach (var route in Everything<Waypoint>().GroupBy(waypoint => waypoint.Owner.Parent, waypoint => waypoint.Owner))
        {
            foreach (var (from, to) in route.Zip(route.Skip(1)))
                Assert.True(NavMesh.FindPath(from.Position, to.Position, path) && path.Status == NavPathStatus.Complete, to.Path);
        }
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void Each_item_lies_within_reach_of_a_place_where_the_player_fits(string scene)
    {
        using var game = Play.In(scene);
        var solid = LayerMask.Of(Layers.World);
        // Looks straight down for a floor, asks for room for a sphere of 0.3 just above it, then
        // tries three eye heights and accepts if one has a clear line to the item. Only the World
        // layer counts, so things on other layers neither carry the player nor block the view.
        bool FitsAndSees(Vector3 above, Vector3 item) =>
            Cast.Ray(above, Vec.Down, out var floor, 2.2f, solid, triggers: false)
            && !Cast.Touches(floor.Point + Vec.Up * 0.35f, 0.3f, solid, triggers: false)
            && ((float[])[1.66f, 1.05f, 0.45f]).Any(eyes => !Cast.Line(floor.Point + Vec.Up * eyes, item, out _, solid, triggers: false));
        // Tries 32 places around the item, 16 to a circle, the first circle at 0.7 and the second
        // at 1.3. Step 4 is at 90 degrees on the inner one, and step 20, at 450 degrees, in the
        // same direction on the outer.
        bool InReach(Vector3 item) =>
            Enumerable.Range(0, 32)
                .Any(step => FitsAndSees(item + Rot.Euler(0, step * 22.5f, 0).Apply(new Vector3(0, 0.3f, step < 16 ? 0.7f : 1.3f)), item));

        // What lies in a drawer or a box comes into sight by opening that.
        var inTheOpen = Search.All<InteractiveItem>()
            .Where(item => item.Owner.Parent?.GetInParents<Collider>()?.Owner.Layer != Layers.Interact);
        // The point is raised by 0.01 so that the surface an item lies on does not cut the line of
        // sight.
        NoneOf(inTheOpen.Where(item => !InReach(Play.MiddleOf(item.Owner) + Vec.Up * 0.01f)));
    }

    [Fact]
    public void Every_component_of_the_game_has_a_place_in_a_scene_or_in_a_template_that_one_uses()
    {
        var placed = new HashSet<Type>();
        foreach (var scene in Game.Scenes)
        {
            using var game = Play.In(() => { });
            // Opens a copy of the definition whose Build is Survey, which calls the real Build
            // itself. The set of types is shared by all scenes.
            SceneDirector.Open(scene with { Build = () => Survey(scene, placed) });
        }

        // These are added by other components, while the game runs.
        Type[] transient = [typeof(Fader), typeof(UIFade), typeof(NPCBodyPart), typeof(ObjectPutter), typeof(DestroyAfterCall)];
        var kinds = typeof(Inventory).Assembly.GetExportedTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);
        // IsAssignableFrom lets a type count as placed when only a subclass of it was met.
        NoneOf(kinds.Except(transient).Where(kind => !placed.Any(kind.IsAssignableFrom)).Select(kind => kind.Name));
    }

    /// <summary>Builds a scene and all templates that it leads to, notes their components, and leaves it all asleep.</summary>
    private static void Survey(SceneDefinition definition, HashSet<Type> placed)
    {
        definition.Build();
        // The scene is reached through a fresh object, which therefore has to be made while this
        // scene is being built.
        var scene = new SceneObject("Survey").Scene;
        var instantiated = new HashSet<Template>();
        var pending = new Queue<Component>(scene.Objects.SelectMany(owner => owner.Components));
        // Components of instantiated templates join the queue, so a template that only another
        // template leads to is found too. Add is false for one already seen, which ends the loop
        // even if templates refer to each other.
        while (pending.TryDequeue(out var component))
        {
            placed.Add(component.GetType());
            foreach (var template in TemplatesOf(component).Where(instantiated.Add))
                template.Instantiate().GetAllInChildren<Component>(includeInactive: true).ForEach(pending.Enqueue);
        }
        foreach (var root in scene.Roots)
            root.Active = false;
    }

    /// <summary>
    /// The first two cases name templates that are not looked up through Bindings. A DropDown
    /// without a list template falls through to the general case, where OfType drops nulls and all
    /// other values.
    /// </summary>
    private static IEnumerable<Template> TemplatesOf(Component component) => component switch
    {
        DropDown { ListTemplate: { } list } => [list],
        AdsInitializer => [AdCards.Template],
        _ => Bindings.Of(component).Select(binding => binding.Value).OfType<Template>(),
    };

    private static List<T> Everything<T>() where T : class => Search.All<T>(includeInactive: true);

    /// <summary>
    /// The query passed in runs only here, so its game must still be open. Equal faults are
    /// reported once.
    /// </summary>
    private static void NoneOf<T>(IEnumerable<T> faults)
    {
        string report = string.Join('\n', faults.Distinct());
        Assert.True(report == "", report);
    }
}
