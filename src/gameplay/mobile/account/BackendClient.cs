using Sablemoor.Online;

namespace Sablemoor;

/// <summary>The run's back-end. Requests never hold up a frame, and are answered later on the main thread.</summary>
public sealed class BackendClient : IDisposable
{
    private static readonly RunLocal<BackendClient> current = new(() => new BackendClient());

    private Backend? backend;

    /// <summary>Chooses the back-end, which is otherwise the one embedded in the data folder. The run disposes of it.</summary>
    public static void Connect(Backend backend)
    {
        current.Value.Dispose();
        current.Value.backend = backend;
    }

    public static void Ask<T>(Func<Backend, T> request, Action<T> success, Action<BackendException> failure) =>
        Exchange(current.Value.backend ??= new EmbeddedBackend(App.DataFolder), request, success, failure).Forget();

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

    private static async Task Exchange<T>(Backend backend, Func<Backend, T> request, Action<T> success, Action<BackendException> failure)
    {
        try
        {
            success(await Background.Run(() => request(backend)));
        }
        catch (BackendException error)
        {
            failure(error);
        }
    }
}
