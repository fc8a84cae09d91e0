/*
 * Assembles zombies from a Breed, and lays out the routes and carrion that occupy them. Place()
 * makes a root at waist height for collision, navigation, health and the brain, and hangs the
 * visible figure below it with the limb bodies and the animator. The order matters: limbs come
 * before health, which looks up the head's collider, and the animator is made before the brain
 * that holds it. The breed's reach, height and boss flag set most of the sizes and ranges, so a
 * change to a breed is felt in several components at once.
 */
using static Vantor.Systems.ZombieBehaviourAI;

namespace Sablemoor.Content;

/// <summary>Zombies, and what they walk between and feed on. Places are on the floor, in the parent's space.</summary>
public static class Zombies
{
    /// <summary>Level with the player's pivot, since reach and attack cone are measured in three dimensions.</summary>
    private const float Waist = 0.92f;

    private const int FlyTiles = 4;

    private static readonly Material Flies = new()
    {
        Name = "Flies",
        Blending = Blending.Transparent,
        MainTexture = Texture.Paint(512, 512, PaintFlies),
    };

    private static readonly Model Remains = new("Remains", m =>
    {
        // Lifted 6 mm so that the flat card does not flicker against the floor.
        m.With(Decals.BloodPool).At(0, 0.006f, 0).Turn(-90, 0, 0).Card(1.7f, 1.5f);
        m.With(Materials.Flesh).At(0, 0.05f, 0).Cushion(0.34f, 0.14f, 0.6f, 0.3f);
        var spine = m.With(Materials.Bone, 0xC09080).Turn(0, 90, 0).Row(6, 0.06f);
        // Six places along the spine, each mirrored, give twelve ribs. The varied last point ends
        // each at a different distance from the middle, as if broken.
        foreach (var side in spine.SelectMany(rib => rib.Turn(0, 90, 0).BothSides()))
            side.Pipe(0.009f, 0.07f, new(0.05f, 0.04f, 0), new(0.19f, 0.08f, 0), new(0.15f, 0.21f, 0), new(m.Vary(0.03f, 0.11f), 0.25f, 0));
        m.With(Materials.Linen, 0x8A6A60).At(0.03f, 0.05f, 0.62f).Turn(0, 12, 0).Cushion(0.42f, 0.16f, 0.85f, 0.45f);
        m.At(-0.15f, 0, -0.45f).Add(Clutter.Bones);
    });

    public static ZombieBehaviourAI Place(
        Breed breed, SceneObject? parent, Vector3 feet, float yaw = 0, StartingSleep sleep = StartingSleep.None, string name = "Zombie")
    {
        var root = new SceneObject(name, parent)
        {
            Layer = Layers.Enemy,
            LocalPosition = feet + (Vec.Up * Waist),
            LocalEuler = Vec.Up * yaw,
        };
        var figure = breed.Body.Build(root);
        // Undoes the lift of the root, so the soles stand on the given point while the pivot stays
        // at the waist.
        figure.Root.LocalPosition = Vec.Down * Waist;
        // Must run while the figure is still in its resting pose, hence before the animator is
        // added. Health() below requires the collider that the head's limb gets here.
        Ragdoll.Add(figure, breed.Body, Layers.BodyPart);

        // Width follows reach: a Patient has 1.55 / 5 = 0.31 and shoulders of 0.36, a Porter 0.42
        // and 0.52. The wider agent radius keeps the body a little off the walls.
        float girth = breed.Reach / 5;
        float shoulders = girth + (breed.IsBoss ? 0.1f : 0.05f);
        root.Add(new Body { IsKinematic = true });
        // The centre is relative to the waist, which makes the capsule stand on the floor: for a
        // body 1.8 high it lies at 0.9 - 0.92 = -0.02.
        root.Add(new CapsuleCollider { Radius = girth, Height = breed.Body.Height, Center = Vec.Up * ((breed.Body.Height / 2) - Waist) });
        // Stops well inside the reach, so that a halted zombie can still land its blows: about
        // 1.05 of 1.55 for a Patient. A larger factor than 1 would leave it standing out of range.
        root.Add(new NavAgent { BaseOffset = Waist, Radius = shoulders, StoppingDistance = breed.Reach * 0.68f, Acceleration = 10 });
        root.Add(new SoundSource { MinDistance = 2.5f, MaxDistance = breed.IsBoss ? 60 : 24 });
        root.Add(Health(breed, figure));
        root.Add(Footsteps(breed, root.AddChild("Feet", Vec.Down * Waist)));
        figure.Root.Add(new SoundSource { MinDistance = 2.5f, MaxDistance = 11 });
        // The take depends on the place alone: x = 1 and z = -3 give 14, which picks index 2 of
        // three takes. The array must not be empty, since its length is the divisor.
        var rasp = new AnimationSoundEvents.SoundEvents { eventName = ZombieClips.Rasp, eventSound = Take(breed.Voice.Idle, feet) };
        figure.Root.Add(new AnimationSoundEvents { soundVolume = 0.8f, soundEvents = [rasp] });
        return root.Add(Brain(breed, figure.Root.Add(new Animator(ZombieGraph.Of(breed))), sleep, feet));
    }

    /// <summary>A zombie patrols the route nearest to it. It needs at least two points, and one more for each further zombie.</summary>
    public static WaypointGroup Route(SceneObject? parent, string name, params Vector3[] points)
    {
        var route = new SceneObject(name, parent);
        foreach (var (index, point) in points.Index())
            route.AddChild($"Point {index + 1}", point).Add<Waypoint>();
        return route.Add<WaypointGroup>();
    }

    /// <summary>What is left of somebody, to which hungry zombies come when they see it.</summary>
    public static HungerPoint Carrion(SceneObject? parent, Vector3 position, float yaw = 0)
    {
        var remains = Remains.Place(parent, position, Vec.Up * yaw);
        var swarm = remains.AddChild("Flies", Vec.Up * 0.6f);
        swarm.Add(new MeshView(Mesh.Quad, Flies) { CastsShadows = false });
        // Sixteen frames at 20 a second make a loop of 0.8 seconds. Columns and rows must match
        // the grid that PaintFlies() draws.
        swarm.Add(new AnimatedTiledTexture { columns = FlyTiles, rows = FlyTiles, framesPerSecond = 20, faceRotation = true });
        return remains.AddChild("Meal", Vec.Up * 0.3f).Add(new HungerPoint { hungerPoints = new(35, 60) });
    }

    /// <summary>Each fly goes round a closed figure of its own, so the frames loop.</summary>
    private static Color PaintFlies(float u, float v)
    {
        // The whole part of the scaled coordinate names the tile and the fraction, less a half,
        // the place from its centre: u = 0.3 gives 1.2, so column 1 and -0.3.
        var sheet = new Vector2(u, v) * FlyTiles;
        var spot = sheet - Vector2.Truncate(sheet) - new Vector2(0.5f);
        float phase = ((int)sheet.X + (FlyTiles * (int)sheet.Y)) * MathF.Tau / (FlyTiles * FlyTiles), nearest = 1;
        for (int fly = 1; fly <= 9; fly++)
        {
            // The phase is multiplied by whole numbers only, so that each fly is back at its start
            // after the sixteenth frame. The ninth swings widest, to 0.405 on either axis, and so
            // stays within its tile's half width of 0.5.
            var place =
                new Vector2(MathF.Sin((phase * (1 + (fly % 2))) + (fly * 2.4f)), MathF.Sin((phase * (1 + (fly % 3))) + fly)) * 0.045f * fly;
            nearest = MathF.Min(nearest, Vector2.Distance(spot, place));
        }

        // Solid within 0.008 of a fly's centre and gone at 0.013, which gives the dot a soft edge.
        return Color.Hex(0x0C0C0A, Scalar.Clamp01((0.013f - nearest) * 200));
    }

    /// <summary>Zombies in different places get different takes of a sound.</summary>
    private static SoundClip Take(SoundClip[] takes, Vector3 place) => takes[(int)MathF.Abs((place.X + place.Z) * 7) % takes.Length];

    /// <summary>
    /// A headshot is worth the whole health of an ordinary breed, but only 30 of a Porter's 800,
    /// which makes 27 of them to kill it by headshots alone.
    /// </summary>
    private static NPCHealth Health(Breed breed, Figure figure) => new()
    {
        isBoss = breed.IsBoss,
        Hips = figure[Bones.Hips],
        Health = breed.Health,
        MaxHealth = breed.Health,
        HtAudio = Sounds.ImpactFlesh[0],
        head = figure[Bones.Head].Require<Collider>(),
        allowHeadshot = true,
        headshotDamage = breed.IsBoss ? 30 : breed.Health,
        corpseRemoveType = NPCHealth.CorpseRemoveType.Disable,
        corpseTime = 120,
        enableEyesGlow = true,
        eyeRenderer = figure.Eyes,
    };

    /// <summary>
    /// A boss has no steps for particular surfaces and falls back on its own heavy ones everywhere;
    /// the others change sound on mud and grass, told apart by the texture.
    /// </summary>
    private static NPCFootsteps Footsteps(Breed breed, SceneObject feet) => new()
    {
        footstepsMask = Layers.Solid,
        footstepsAudio = feet.Add(new SoundSource { MaxDistance = breed.IsBoss ? 45 : 16 }),
        npcFootsteps = breed.IsBoss
            ? []
            : [new([Materials.Mud.MainTexture!], Sounds.StepsMud), new([Materials.Grass.MainTexture!], Sounds.StepsGrass)],
        defaultFootsteps = breed.Steps,
        allowDefaultFootsteps = true,
        eventBasedFootsteps = true,
        walkVelocity = 1.2f,
        volumeWalk = 0.75f,
        volumeRun = 1,
    };

    /// <summary>
    /// Values here have to agree with other parts. The run speed is the one by which ZombieGraph
    /// scales its clip, and the walk speed is the clip's own, since walking is not scaled. The
    /// attack distance is the full reach, beyond the agent's stopping distance. The head offset is
    /// measured from the waist: a body 1.8 high sees from 1.584 - 0.92 = 0.664 above its pivot.
    /// </summary>
    private static ZombieBehaviourAI Brain(Breed breed, Animator animator, StartingSleep sleep, Vector3 place) => new()
    {
        animator = animator,
        sleepBehaviour = sleep,
        sightMask = Layers.Solid,
        threatMask = LayerMask.Of(Layers.Player),
        eventPlayScreamSound = true,
        eventPlayAgonySound = true,
        eventPlayEatSound = true,
        behaviourSettings = new() { patrolTime = new(3, 6), agonyNext = new(35, 70), screamNext = new(25, 45), hungerTime = 14 },
        aiSettings = new()
        {
            walkSpeed = ZombieClips.Of(breed.Body).WalkSpeed,
            runSpeed = breed.RunSpeed,
            eatingStoppingDist = 0.7f,
            agentRotationSpeed = 6,
            speedChangeSpeed = 3,
        },
        sensorSettings = new()
        {
            headOffset = Vec.Up * ((breed.Body.Height * 0.88f) - Waist),
            sightsDistance = breed.IsBoss ? 30 : 9,
            soundReactRange = breed.IsBoss ? 30 : 12,
            chaseTimeHide = breed.IsBoss ? 8 : 2.5f,
            idleHearRange = 1.5f,
            veryCloseRange = 1.7f,
            attackDistance = breed.Reach,
            attackFOV = 90,
        },
        damageSettings = new() { damageValue = breed.Damage, damageKickback = new(-7, 9), kickbackTime = 0.12f },
        m_NPCSounds = new()
        {
            ScreamSound = breed.Voice.Scream,
            EatingSound = breed.Voice.Eat,
            AgonizeSound = breed.Voice.Agony,
            TakeDamageSound = Take(breed.Voice.Hurt, place),
            DieSound = Take(breed.Voice.Die, place),
            IdleSounds = breed.Voice.Idle,
            ReactionSounds = breed.Voice.Alert,
            AttackSounds = breed.Voice.Attack,
        },
    };
}
