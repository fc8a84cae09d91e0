/*
 * Runs the shared back-end tests on clients that are given the folder itself, and adds one for a
 * file that is not a database.
 */
using System.Net;
using Sablemoor.Online;

namespace Sablemoor.Tests;

public sealed class EmbeddedBackendTests : BackendContract
{
    protected override Backend Connect() => new EmbeddedBackend(Folder);

    [Fact]
    public void A_damaged_file_fails_the_request_and_is_left_alone()
    {
        var file = Path.Combine(Folder, "backend.db");
        File.WriteAllText(file, new string('?', 500));
        // Player both connects and logs in, so the refusal may come from either.
        Refused(HttpStatusCode.InternalServerError, () => Player("Ada"));
        Assert.Equal(new string('?', 500), File.ReadAllText(file));
    }
}
