namespace Vantor.Engine.Scenes;

/// <summary>Work off the main thread. It must not touch live scene objects.</summary>
public static class Background
{
    /// <summary>The task completes on the main thread, at the start of a later frame.</summary>
    public static Task<T> Run<T>(Func<T> work) => Runtime.Current.MainThread.Start(work);

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Lets a task go on by itself, and logs it if it fails.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
