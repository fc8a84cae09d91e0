namespace Sablemoor.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void A_scene_is_built_whole_and_then_wakes_in_rounds()
    {
        using var run = new TestRun();
        run.Open(() =>
        {
            new SceneObject("a").Add(new Probe(journal));
            new SceneObject("b").Add(new Probe(journal));
            new SceneObject("off").Add(new Probe(journal) { Enabled = false });
            new SceneObject("hidden") { Active = false }.Add(new Probe(journal));
            Assert.Empty(journal);
        });
        run.Frames();
        Heard("a created, b created, off created, a enabled, b enabled, a first, b first, a frame, b frame");

        Search.Named("hidden", includeInactive: true)!.Active = true;
        Heard("hidden created, hidden enabled");
    }

    [Fact]
    public void Destruction_waits_for_the_frames_end_takes_the_children_and_disables_first()
    {
        using var run = new TestRun();
        var parent = new SceneObject("parent");
        parent.Add(new Probe(journal));
        IDestructible child = parent.AddChild("child").Add(new Probe(journal));
        run.Frames();
        journal.Clear();

        parent.Destroy();
        Assert.True(child.Exists());
        run.Frames(2);
        Heard("parent frame, child frame, parent disabled, child disabled, parent destroyed, child destroyed");
        Assert.False(child.Exists());
        Assert.Null(Search.Named("parent", includeInactive: true));
    }

    [Fact]
    public void A_lifetime_set_by_a_template_only_runs_for_an_instance_that_goes_live()
    {
        using var run = new TestRun();
        var spark = new Template("Spark", root => root.Destroy(afterSeconds: 1));
        SceneObject live = spark.Instantiate(), sample = spark.BuildSample().Roots[0];
        run.Seconds(1.1f);
        Assert.Equal((false, true), (live.Exists(), sample.Exists()));
    }

    [Fact]
    public void An_exception_ends_one_callback_and_switching_off_and_on_never_doubles_a_step()
    {
        using var run = new TestRun();
        run.Tolerate("on purpose");
        new SceneObject("a").Add(new Probe(journal) { EachFrame = () => throw new InvalidOperationException("on purpose") });
        var b = new SceneObject("b").Add(new Probe(journal));
        run.Frames();
        (b.Enabled, b.Enabled) = (false, true);
        journal.Clear();

        run.Frames();
        Heard("a frame, b frame");
        Assert.Equal(2, run.Runtime.ErrorCount);
    }

    [Fact]
    public void Messages_reach_disabled_components_and_parents_and_need_no_receiver()
    {
        using var run = new TestRun();
        var body = new SceneObject("body");
        body.Add(new Probe(journal) { Enabled = false });
        journal.Clear();

        body.AddChild("arm").SendUpwards("Hurt", 5);
        body.Send("Unheard");
        Heard("body hurt 5");
    }

    [Fact]
    public void A_held_load_waits_and_then_replaces_all_but_what_is_kept()
    {
        SceneDefinition next = new("Next", () => new SceneObject("new").Add(new Probe(journal)));
        using var run = new TestRun(configure: options => options with { Scenes = [next] });
        var old = new SceneObject("old");
        var kept = old.AddChild("kept");
        SceneDirector.KeepAcrossLoads(kept);

        var load = SceneDirector.LoadInBackground("Next");
        load.AllowActivation = false;
        run.Frames(5);
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, old.Exists()));
        Assert.Empty(journal);

        load.AllowActivation = true;
        run.Frames();
        Heard("new created, new enabled");
        Assert.Equal(("Next", true, false, true), (SceneDirector.Active.Name, load.IsDone, old.Exists(), kept.Exists()));
    }

    [Fact]
    public void Runs_share_no_state_and_a_seed_fixes_the_dice()
    {
        var visits = new RunLocal<int>();
        float Visit(int seed)
        {
            using var run = new TestRun(seed: seed);
            Assert.Equal((1, 1f, 0), (++visits.Value, Clock.Scale, Clock.Frame));
            Clock.Scale = 0;
            run.Frames(3);
            return Dice.Value;
        }

        Assert.Equal(Visit(7), Visit(7));
        Assert.NotEqual(Visit(7), Visit(8));
    }

    [Fact]
    public void A_frame_of_ten_thousand_idle_objects_allocates_nothing()
    {
        using var run = new TestRun();
        for (int i = 0; i < 10_000; i++)
            new SceneObject("idle").Add(new Idle());
        run.Frames(5);

        Assert.Equal(0, Allocations.During(() => run.Frames(30)));
    }

    [Fact]
    public void An_added_scene_joins_the_active_one_and_leaves_with_it()
    {
        SceneDefinition annex = new("Annex", () => _ = new SceneObject("annex")), next = new("Next", () => { });
        using var run = new TestRun(configure: options => options with { Scenes = [next, annex] });
        var old = new SceneObject("old");

        SceneDirector.Load(1, LoadMode.Additive);
        run.Frames();
        var added = Search.Named("annex")!;
        Assert.Equal((old.Scene, "Annex", true), (SceneDirector.Active, added.Scene.Name, old.Exists()));

        SceneDirector.Load("Next");
        run.Frames();
        Assert.False(old.Exists() || added.Exists());
    }

    private void Heard(string expected)
    {
        Assert.Equal(expected, string.Join(", ", journal));
        journal.Clear();
    }

    private sealed class Idle : Component;
}
