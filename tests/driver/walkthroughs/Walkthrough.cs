using Sablemoor.Content;

namespace Sablemoor.Driver;

/// <summary>
/// A chapter as a player goes through it, by devices alone. Each leg begins where the one before ends or at the load point,
/// and one that an autosave falls into can be begun again from that save.
/// </summary>
/// <param name="building">The root that the chapter's rooms are under.</param>
/// <param name="onSight">Hears of each moment that is worth a picture.</param>
public abstract partial class Walkthrough(Play game, string building, Action<string>? onSight)
{
    public abstract Action[] Legs { get; }

    protected Play game { get; } = game;

    protected static PlayerController Player => PlayerController.Instance;

    /// <summary>A point on a room's floor, from its middle.</summary>
    public Vector3 In(string room, float x, float z) => game[$"{building}/{room}"].Position + new Vector3(x, 0, z);

    public void PlayAll() => Array.ForEach(Legs, leg => leg());

    protected bool IsNear(Vector3 point, float within) => Vector3.Distance(game.Feet, point) < within;

    protected DynamicObject Device(string name) => game.Device(name);

    protected void See(string sight, float after = 0.3f)
    {
        game.Seconds(after);
        onSight?.Invoke(sight);
    }

    /// <summary>Waits for a hint, a prompt or a message that a newcomer depends on.</summary>
    protected void BeTold(string text) => game.WaitUntil(() => game.Shows(text), 5, $"\"{text}\" to be shown");

    /// <summary>The nearest one that is still lying about, in a place or anywhere.</summary>
    protected SceneObject Pickup(int item, string? place = null) =>
        (place is null ? Search.All<InteractiveItem>() : game[place].GetAllInChildren<InteractiveItem>())
        .Where(found => found.useInvTitle && found.inventoryID == item && !found.IsHidden)
        .MinBy(found => Vector3.Distance(found.Owner.Position, game.Feet))?.Owner
        ?? throw new InvalidOperationException($"There is no {ItemDatabase.Kinds[item].Record.Title} in {place ?? "the level"}.");

    protected void Take(int item, string? place = null)
    {
        int before = game.Carried(item);
        game.Use(Pickup(item, place));
        game.WaitUntil(() => game.Carried(item) > before, 2, $"{ItemDatabase.Kinds[item].Record.Title} to be taken");
    }

    protected void Read(string title, string words)
    {
        game.Use(Search.All<InteractiveItem>().First(note => note.examineTitle == title).Owner, Verb.Examine);
        game.Seconds(0.8f);
        game.Press(Verb.Use);
        BeTold(words);
        See($"note-{title.Split(' ', '\'')[0].ToLowerInvariant()}");
        game.Press(Verb.Examine);
        game.Seconds(1);
    }

    /// <summary>Opens what swings or slides by itself, unless it is open.</summary>
    protected void Open(string name)
    {
        for (int tries = 0; !Device(name).isOpened; tries++)
        {
            // The first press at a lock only turns the key.
            if (tries == 2)
                throw new InvalidOperationException($"{name} does not open.");
            game.Use(name);
            game.Seconds(1.5f);
        }
    }

    protected void Adopt(PlayerController.CharacterState stance)
    {
        if (Player.characterState == stance)
            return;
        if (stance == PlayerController.CharacterState.Stand)
            game.Press(Verb.Jump);
        else if (stance == PlayerController.CharacterState.Crouch)
            game.Press(Verb.Crouch);
        else if (game.Controller is PadController)
            game.Press(Verb.Crouch, seconds: 0.7f);
        else
            game.Press(Key.V);
        game.Seconds(0.3f);
    }
}
