namespace Vantor.Engine.Scenes;

/// <summary>Calls into the game so that an exception ends that one call and is logged.</summary>
public static class Guard
{
    public static void Run(Action action) => Run(action, static call => call());

    public static void Run<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
