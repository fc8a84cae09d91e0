/*
 * Photographs the cellars scene in four shots: its rooms empty of action, a sleeper waking and
 * striking the player, another one feeding and dying, and the scene's ending. Each shot opens its
 * own game with Play.In and disposes it when done, so no shot leans on what another did. Within a
 * shot the order matters: a step changes the running game, time is let pass, and the Photographer
 * then takes what is there.
 */
using Sablemoor.Content;
using Sablemoor.Driver;

namespace Sablemoor.Bench;

/// <summary>Chapter two's rooms, from places measured from the middle of each floor, and its zombies at work.</summary>
internal sealed class CellarShots : IShots
{
    /// <summary>
    /// Eye and target are offsets from the room's position. Most eyes are 1.66 up; "laundry" at
    /// 2.96 and "chute" at 5.06 look down from higher. Two views may share a room, so it is the
    /// label that must differ.
    /// </summary>
    private static readonly RoomView[] Views =
    [
        new("landing", "Landing", new(0, 1.66f, 0.9f), new(0, 1.3f, 4)),
        new("landing-stairs", "Landing", new(0.4f, 1.66f, 3.2f), new(0, 1.8f, -3)),
        new("laundry", "Laundry", new(0, 2.96f, -4.6f), new(0.5f, 1.4f, 3)),
        new("laundry-wading", "Laundry", new(2.4f, 1.66f, -1), new(-3, 1.4f, 4), Flashlight: true),
        new("shaft", "Shaft", new(0, 1.66f, -1.1f), new(0, 3, 1.3f)),
        new("store", "Store", new(0.8f, 1.66f, -2.6f), new(-0.8f, 1, 2)),
        new("store-door", "Store", new(-2.2f, 1.66f, -1.6f), new(3, 1, 1.5f)),
        new("mortuary", "Mortuary", new(-5, 1.66f, 0.2f), new(2, 0.9f, 0)),
        new("mortuary-lit", "Mortuary", new(2.4f, 1.66f, 3.4f), new(-1, 0.6f, -1.5f), Flashlight: true),
        new("chute", "Coal hole", new(0, 5.06f, -4.8f), new(0, 0.8f, 3)),
        new("coal-hole", "Coal hole", new(0.4f, 1.66f, 4.5f), new(0, 1.8f, -3), Flashlight: true),
        new("way-out", "Coal hole", new(0.2f, 1.66f, 2.5f), new(0, 1.4f, 9)),
    ];

    public IEnumerable<Shot> All =>
    [
        new("cellars", photo =>
        {
            using var game = Play.In(SceneNames.Cellars);
            game.Seconds(3);
            foreach (var (label, room, eye, target, flashlight) in Views)
            {
                // The offsets are added in world axes and do not turn with the room. A room at
                // (10, 0, 5) would put the "shaft" eye at (10, 1.66, 3.9).
                var middle = game[$"Cellars/{room}"].Position;
                photo.From(middle + eye, middle + target, label, flashlight: flashlight);
            }

            // The valve's event is invoked directly, so the player need not stand near it. It
            // comes after the loop because the laundry views above must be taken before the valve
            // is turned, and the 15 seconds let its effect play out.
            game["Drain valve"].GetInChildren<DynamicObject>()!.InteractEvent.Invoke();
            game.Seconds(15);
            var laundry = game["Cellars/Laundry"].Position;
            photo.From(laundry + new Vector3(-2, 1.66f, 4), laundry + new Vector3(1, 1.3f, -3), "laundry-drained", flashlight: true);
        }),
        new("encounter", Encounter),
        new("feeding", Feeding),
        new("ending", Ending),
    ];

    /// <summary>
    /// The player is put about 1.4 from the sleeper for two frames, then about 3.7 away, which
    /// leaves room for the pictures of it rising and running.
    /// </summary>
    private static void Encounter(Photographer photo)
    {
        using var game = Play.In(SceneNames.Cellars);
        var (zombie, player) = (game["Sleeper on its back"], PlayerController.Instance);
        Photographer.AddFlashlight(game.Eye);
        game.Seconds(2);
        player.PlaceAt(zombie.Position + new Vector3(-0.6f, 0.05f, 1.3f), Quaternion.Identity);
        game.Frames(2);
        player.PlaceAt(zombie.Position + new Vector3(-1.4f, 0.05f, 3.4f), Quaternion.Identity);
        // The states must stand in the order in which the animator reaches them, since each is
        // waited for in turn. The number is how far into the state the picture is taken, such as
        // 0.9 seconds into "Scream".
        foreach (var (state, seconds) in ((string, float)[])[("StandUpBack", 1), ("Scream", 0.9f), ("Run", 0.6f)])
        {
            game.WaitUntil(() => zombie.GetInChildren<Animator>()!.StateName == state);
            game.LookAt(zombie.Position);
            photo.TakeAfter(game, seconds, state);
        }

        game.LookAt(() => zombie.Position + (Vec.Up * 0.5f));
        // The first health reading under 100 marks the blow. A player who began below 100 would
        // end this wait at once.
        game.WaitUntil(() => player.Require<HealthManager>().Health < 100);
        photo.Take("blow");
    }

    private static void Feeding(Photographer photo)
    {
        using var game = Play.In(SceneNames.Cellars);
        var zombie = game["Standing sleeper"].Require<ZombieBehaviourAI>();
        zombie.WakeUp();
        foreach (string state in (string[])["Walk", "Eat", "Agony"])
        {
            game.WaitUntil(() => zombie.animator.StateName == state, 200);
            game.Seconds(2);
            // Read again for each state, because the zombie moves between them. The near camera is
            // set in the zombie's own space and turns with it, while the far one keeps to one spot
            // in the mortuary.
            var chest = zombie.Owner.Position;
            photo.From(zombie.Owner.PointToWorld(new(1, 0.7f, 1.6f)), chest, state, flashlight: true);
            photo.From(game["Cellars/Mortuary"].Position + new Vector3(-5, 1.66f, 1.5f), chest, $"{state}-far", flashlight: true);
        }

        var crate = game["Store/Crate 1"];
        crate.Send("ApplyDamage", 100);
        game.Seconds(2);
        photo.From(crate.Position + new Vector3(-1.6f, 1.6f, -2), crate.Position, "crate", flashlight: true);
        zombie.Require<NPCHealth>().Damage(200);
        game.Seconds(3);
        // The fallen body is aimed at by its hips rather than by the owner's position, which need
        // not be where the body lies.
        photo.From(zombie.Owner.PointToWorld(new(1, 0.9f, 1.2f)), zombie.Require<NPCHealth>().Hips!.Position, "corpse", flashlight: true);
    }

    private static void Ending(Photographer photo)
    {
        using var game = Play.In(SceneNames.Cellars);
        // The watch is made active before the porter is looked up and the player is placed 10
        // short of him along Z.
        game["Gate watch"].Active = true;
        PlayerController.Instance.PlaceAt(game["Porter"].Position + new Vector3(0, 0.4f, -10), Quaternion.Identity);
        // The waits add up: "porter" is taken at 1.3 seconds and "porter-near" at 4.9. The later
        // loop works alike, at 5, 13.5 and 22 seconds.
        foreach (string label in (string[])["porter", "porter-near"])
            photo.TakeAfter(game, label == "porter" ? 1.3f : 3.6f, label);

        game["Porter"].Require<NPCHealth>().Damage(Breed.Porter.Health);
        game["Gate lock"].Require<InteractWithItem>().InteractEvent.Invoke();
        foreach (string label in (string[])["gate", "house", "title"])
            photo.TakeAfter(game, label == "gate" ? 5 : 8.5f, label);
    }
}
