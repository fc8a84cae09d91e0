/*
 * Pictures creatures standing still in chosen moments of their animation clips. Portrait sets one
 * figure in a small scene of its own and takes it whole and close to the face; Strip sets seven
 * figures in a row, each later in the same clip. Both get their figures from Frozen, which adds a
 * Freeze component that stops the clip on the first frame.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>Each creature in a flashlight's beam, and its clips as rows of frozen figures.</summary>
internal sealed class CreatureShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        Portrait("patient", Creatures.Zombie, ZombieClips.Of(Creatures.Zombie).Walk),
        Portrait("orderly", Creatures.ZombieOrderly, ZombieClips.Of(Creatures.ZombieOrderly).Run),
        Portrait("boss", Creatures.Boss, ZombieClips.Of(Creatures.Boss).Idle),
        Portrait("demon", Creatures.Demon, DemonClips.Walk),
        Portrait("wraith", Creatures.Wraith, WraithClips.Lunge),
        Portrait("visitor", Creatures.PlayerBody, BodyClips.Walk),
        new("creature.rat", photo => photo.Studio(root => Rat.Build(root), yaw: 60, zoom: 1.8f)),
        new("creature.clips", photo =>
        {
            var zombie = ZombieClips.Of(Creatures.Zombie);
            AnimationClip[] clips =
            [
                zombie.Walk, zombie.Run, zombie.StandUpBack, zombie.StandUpFront, zombie.Scream, zombie.Agony, zombie.Eat,
                .. zombie.Attacks,
            ];
            foreach (var clip in clips)
                Strip(photo, Creatures.Zombie, clip, clip.Name);
            // The prefix keeps a demon's label apart from that of a zombie clip with the same
            // name.
            foreach (var clip in (AnimationClip[])[DemonClips.Run, DemonClips.Seize, DemonClips.Hurt, DemonClips.Die])
                Strip(photo, Creatures.Demon, clip, "Demon" + clip.Name);
        }),
    ];

    /// <summary>
    /// Distance and aim scale with the creature so that it fills the picture alike at any size. A
    /// height of 1.8 puts the camera 2.25 away, aimed at about 1.01.
    /// </summary>
    private static Shot Portrait(string name, Humanoid creature, AnimationClip clip) => new("creature." + name, photo =>
    {
        using var run = new TestRun();
        Lighting.Moon(120);
        var figure = Frozen(creature, clip, 0.1f, new SceneObject("Subject"));
        // Freeze sets the pose on the first frame, so the eyes' position is read only after frames
        // have run.
        run.Frames(2);
        var face = figure.Eyes.Owner.Position;
        photo.From(new Vector3(0.5f, 1.65f, creature.Height * 1.25f), Vec.Up * creature.Height * 0.56f, "whole", flashlight: true);
        photo.From(face + new Vector3(0.35f, 0, 1.6f), face + Vec.Down * 0.08f, "face", fieldOfView: 18, flashlight: true);
    });

    private static void Strip(Photographer photo, Humanoid creature, AnimationClip clip, string label) => photo.Studio(
        root =>
        {
            // The moments divide the clip by seven and stop short of its end: a clip of 1.4
            // seconds is shown at 0, 0.2 and so on to 1.2. A looping clip therefore does not show
            // its first pose twice.
            const int Moments = 7;
            for (int i = 0; i < Moments; i++)
            {
                var place = root.AddChild("Moment", Vec.Left * (i * 1.25f));
                place.Euler = new Vector3(0, -65, 0);
                Frozen(creature, clip, clip.Length * i / Moments, place);
            }
        },
        label,
        yaw: 0,
        pitch: 4,
        zoom: 1.7f);

    private static Content.Figure Frozen(Humanoid creature, AnimationClip clip, float time, SceneObject parent)
    {
        var figure = creature.Build(parent);
        // Freeze may be added before the ClipPlayer it requires, because it looks for it only on
        // the first frame, when both are there.
        figure.Root.Add(new Freeze(clip, time));
        figure.Root.Add(new ClipPlayer(clip));
        return figure;
    }

    private sealed class Freeze(AnimationClip clip, float time) : Component
    {
        /// <summary>
        /// The clip is started first, then moved to its moment and given speed 0, which holds the
        /// pose however many frames follow.
        /// </summary>
        protected override void OnFirstFrame()
        {
            var player = Require<ClipPlayer>();
            player.Play(clip.Name);
            (player[clip.Name].Time, player[clip.Name].Speed) = (time, 0);
        }
    }
}
