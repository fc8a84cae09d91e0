/*
 * Builds the animator graph of one breed, with the idle, walk and run states as the hub that
 * sleeps, attacks and other actions leave from or return to. The constructor makes those three
 * first because the later steps link to them. It then adds sleeps, actions and gaits in that
 * order, which is also their order of precedence, so an attack wins over a change of gait.
 * Parameters such as "IdleState" and "AttackState" drive the changes, while behaviours on the
 * states report back or halt the zombie.
 */
using static Vantor.Systems.ZombieBehaviourAI;

namespace Sablemoor.Content;

/// <summary>The animator states that a zombie's brain steers.</summary>
internal sealed class ZombieGraph
{
    private const string Walking = "Walking", Running = "Running", Patrol = "Patrol";

    private readonly AnimatorGraph graph = new();
    private readonly ZombieClips clips;
    private readonly AnimatorState idle;
    private readonly AnimatorState walk;
    private readonly AnimatorState run;

    private ZombieGraph(Breed breed)
    {
        clips = ZombieClips.Of(breed.Body);
        idle = graph.State("Idle", clips.Idle).With(Reports("AttackIdle"));
        walk = graph.State("Walk", clips.Walk).With(Reports("AttackIdle"));
        // The clip's rate is scaled by the breed's speed over the clip's own, so that the feet
        // keep pace with the ground.
        run = graph.State("Run", clips.Run, breed.RunSpeed / clips.RunSpeed).With(Reports("AttackIdle"));
        AddSleeps();
        AddActions(flinches: !breed.IsBoss);
        AddGaits();
    }

    public static AnimatorGraph Of(Breed breed) => new ZombieGraph(breed).graph;

    private static AnimatorStateChange Reports(string name) => new() { Name = name };

    private void AddSleeps()
    {
        graph.Default("IdleState", (int)StartingSleep.None);
        AddSleep(StartingSleep.Idle, clips.Sleep, idle);
        AddSleep(StartingSleep.StandUpBack, clips.LieOnBack, Action(clips.StandUpBack).With(Reports("Sleep")));
        AddSleep(StartingSleep.StandUpFront, clips.LieOnFront, Action(clips.StandUpFront).With(Reports("Sleep")));
    }

    private void AddSleep(StartingSleep pose, AnimationClip clip, AnimatorState waking)
    {
        var asleep = graph.State(clip.Name, clip);
        // A blend of 0 puts the sleeper in its pose at once, instead of letting it sink down from
        // standing. It stays there until "IdleState" returns to None.
        idle.To(asleep, 0).WhenEquals("IdleState", (int)pose);
        asleep.To(waking, 0.3f).WhenEquals("IdleState", (int)StartingSleep.None);
    }

    /// <summary>Of the ways out of a state, the first added wins: a hit comes before the turn that it causes.</summary>
    private void AddActions(bool flinches)
    {
        AnimatorState[] gaits = [idle, walk, run];
        var attacks = clips.Attacks.Select(clip => Action(clip).With(new Halt())).ToArray();
        var scream = Action(clips.Scream).With(Reports("Scream"));
        var agony = Action(clips.Agony).With(Reports("Agony"));
        var eat = Action(clips.Eat).With(Reports("Eat"));
        var hit = Action(clips.Hit).With(new Halt());
        var turn = graph.Blend("Turn", "TurnAngle", clips.Turns).With(Reports("Turn"));

        // A boss gets an empty list, which leaves its hit state without a way in.
        foreach (var state in flinches ? [.. gaits, .. attacks, scream, agony, turn] : (AnimatorState[])[])
            state.To(hit, 0.06f).On("Hit");
        foreach (var state in (AnimatorState[])[.. gaits, scream, agony, eat, turn])
            state.To(turn, 0.2f).On("Turn");
        foreach (var state in (AnimatorState[])[.. gaits, turn])
            state.To(scream, 0.25f).When("Scream").Unless(Walking, Running, Patrol, "Idle");
        foreach (var state in gaits)
        {
            state.To(agony, 0.4f).On("Agonize");
            state.To(eat, 0.3f).On("Eat");
            // "AttackState" is an index into clips.Attacks, so the number set with "Attack" must
            // be below the count of clips; any other matches no transition.
            foreach (var (index, attack) in attacks.Index())
                state.To(attack, 0.15f).On("Attack").WhenEquals("AttackState", index);
        }

        // Turn is not made by Action(), which would add the return to idle first; here running and
        // walking come before it.
        turn.To(run, 0.25f).When(Running);
        turn.To(walk, 0.3f).When(Walking);
        turn.To(idle, 0.3f).AtEnd();
    }

    private void AddGaits()
    {
        // Walking and Running are meant to be on one at a time: with both on, walk leads to run
        // and run leads back to walk.
        idle.To(run, 0.25f).When(Running);
        idle.To(walk, 0.35f).When(Walking);
        walk.To(run, 0.3f).When(Running);
        walk.To(idle, 0.35f).Unless(Walking);
        run.To(walk, 0.35f).When(Walking);
        run.To(idle, 0.25f).Unless(Running);
    }

    private AnimatorState Action(AnimationClip clip)
    {
        var state = graph.State(clip.Name, clip);
        state.To(idle, 0.2f).AtEnd();
        return state;
    }

    /// <summary>
    /// Makes a zombie stand to strike or flinch instead of gliding on. Its speed is put so far below zero that the
    /// brain, which builds it up again, has it moving only for the last part of the state.
    /// </summary>
    private sealed class Halt : IStateBehaviour
    {
        private const float Standing = 0.6f;

        public void OnStateEnter(Animator animator, AnimatorStateInfo state)
        {
            // With a speed change of 3 per second and a state of 2 seconds, the speed starts at
            // -3.6 and is back at zero after 1.2 seconds, 60% of the state.
            if (animator.GetInParents<ZombieBehaviourAI>() is { primaryBehaviour: PrimaryBehaviour.Chase } brain)
                brain.Require<NavAgent>().Speed = -brain.aiSettings.speedChangeSpeed * state.Length * Standing;
        }
    }
}
