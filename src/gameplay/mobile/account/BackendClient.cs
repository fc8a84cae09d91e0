using Sablemoor.Online;

namespace Sablemoor;

/// <summary>The run's back-end. Requests go out in order, never hold up a frame, and are answered later on the main thread.</summary>
public sealed class BackendClient : IDisposable
{
    private static readonly RunLocal<BackendClient> current = new(() => new BackendClient());

    private Backend? backend;
    private Task lastRequest = Task.CompletedTask;

    /// <summary>Chooses the back-end, which is otherwise the one embedded in the data folder. The run disposes of it.</summary>
    public static void Connect(Backend backend)
    {
        current.Value.Dispose();
        current.Value.backend = backend;
    }

    public static void Ask<T>(Func<Backend, T> request, Action<T> success, Action<BackendException> failure) =>
        current.Value.Exchange(request, success, failure).Forget();

    public static void Tell(Action<Backend> request, Action success, Action<BackendException> failure)
    {
        Ask(Send, _ => success(), failure);

        bool Send(Backend backend)
        {
            request(backend);
            return true;
        }
    }

    public void Dispose() => backend?.Dispose();

    private async Task Exchange<T>(Func<Backend, T> request, Action<T> success, Action<BackendException> failure)
    {
        // One at a time, so that a leaderboard asked for after a post already counts it.
        var chosen = backend ??= new EmbeddedBackend(App.DataFolder, Log.Warning);
        var answer = lastRequest.ContinueWith(
            _ => request(chosen), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
        lastRequest = answer;
        try
        {
            success(await Background.Run(answer.GetAwaiter().GetResult));
        }
        catch (BackendException error)
        {
            failure(error);
        }
    }
}
