using System.Runtime.CompilerServices;
using Sablemoor.Desktop;

namespace Sablemoor.Tests;

internal static class ThreadPoolSetting
{
    /// <summary>
    /// The first renderer would widen the thread pool for every test after it. Widened before any test, the pool is the same for all,
    /// whichever ran first, and it is the program's.
    /// </summary>
    [ModuleInitializer]
    internal static void AsTheProgramHasIt() => AssetLoader.WidenThreadPool();
}
