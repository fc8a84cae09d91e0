namespace Sablemoor.Driver;

/// <summary>The device in the scripted player's hands, with the default bindings.</summary>
public abstract class Controller
{
    public abstract void Set(Verb verb, bool down);

    /// <summary>Holds a direction, with +Y forwards, until the next call.</summary>
    public abstract void Move(Vector2 direction);

    /// <summary>Turns the view in the next frame, right and up, by at most about so many degrees. Zero lets go.</summary>
    public abstract void Turn(Vector2 degrees);
}
