namespace Sablemoor.Content;

/// <summary>The horned enemy of the lodge and the chapel, which only the flashlight's blue beam hurts.</summary>
public static class Demon
{
    // Less than a wall's thickness plus the room that demon and hero keep from it, so nobody is caught through a door.
    private const float Reach = 0.85f;

    private static readonly AnimatorGraph Moves = BuildGraph();

    public static Template Template { get; } = new("Demon", root =>
    {
        root.Layer = Layers.Enemy;
        root.Add(new CapsuleCollider { Radius = 0.36f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) });
        root.Add(new Body { IsKinematic = true });
        var figure = Creatures.Demon.Build(root);
        var throat = root.AddChild("Throat", new Vector3(0, 1.5f, 0));
        // It is heard rising and heard coming, since it may come from behind.
        throat.Add(new SoundSource { Clip = Sounds.Demon.Alert[0], PlayOnEnable = true, MaxDistance = 30 });
        throat.Loop(Sounds.Breathing, reach: 10).Pitch = 0.55f;
        root.Add(new DemonScript
        {
            agent = root.Add(new NavAgent { Speed = 1.6f, StoppingDistance = 0.68f }),
            animator = figure.Root.Add(new Animator(Moves)),
            audioSource = throat.Add(new SoundSource { MaxDistance = 20 }),
            audioSourceRoar = throat.Add(new SoundSource { MaxDistance = 24 }),
            ChaseRange = 11,
            AttackRange = Reach,
            Audio_Pains = [.. Sounds.Demon.Hurt],
            Audio_Dies = [.. Sounds.Demon.Die],
            Audio_Hits = [.. Sounds.Demon.Attack],
            audios_Roars = [.. Sounds.Demon.Alert],
            burningParticles =
            [
                .. new[] { Bones.Chest, Bones.Hips, Bones.LeftForearm, Bones.RightForearm, Bones.LeftShin, Bones.RightShin }
                    .Select(bone => Effects.DemonFire.Instantiate(figure[bone]).Require<Particles>()),
            ],
        });
    });

    /// <summary>A spawner whose demons appear at, and patrol between, the points.</summary>
    public static Lairs Spawner(float period, int most, params IEnumerable<SceneObject> points)
    {
        var root = new SceneObject("Demon spawner");
        return root.Add(new Lairs(root.Add(new EnemySpawnerScript
        {
            DemonTemplate = Template,
            EnemyBornPeriod = period,
            MaxDemonCountAlive = most,
            Points_Demon = [.. points],
        })));
    }

    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph();
        var prowl = graph.Blend(
            "Prowl", "locomotion", (0, DemonClips.Idle), (DemonClips.WalkSpeed, DemonClips.Walk), (DemonClips.RunSpeed, DemonClips.Run));
        var hurt = graph.State("Hurt", DemonClips.Hurt);
        var swipe = graph.State("Swipe", DemonClips.Swipe);
        graph.AnyTo(graph.State("Die", DemonClips.Die), 0.15f).On("Die");
        graph.AnyTo(graph.State("Seize", DemonClips.Seize), 0.05f).On("Attack");
        prowl.To(swipe, 0.08f).On("MeeleeAttack");
        prowl.To(hurt, 0.1f).When("GetDamage");
        hurt.To(swipe, 0.08f).On("MeeleeAttack");
        hurt.To(prowl, 0.15f).AtEnd();
        swipe.To(prowl).AtEnd();
        return graph;
    }
}
