using Gearloft.Desktop;
using Gearloft.Platform.Files;

namespace Gearloft.Scenario.Tests.Shell;

public sealed class RefusalTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gearloft-refusal-").FullName;
    private readonly List<string> shown = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_refusal_to_start_is_shown_and_says_what_stands_in_the_way()
    {
        using (FolderLock.TryTake(folder))
        {
            Assert.Equal(1, Launcher.Run(folder, (_, message) => shown.Add(message)));
        }

        // A lock file that cannot be opened at all, as in a folder that may not be written to, is no other game.
        var lockPath = Path.Combine(folder, "window.lock");
        File.Delete(lockPath);
        File.CreateSymbolicLink(lockPath, lockPath);
        Assert.Equal(1, Launcher.Run(folder, (_, message) => shown.Add(message)));

        Assert.Collection(
            shown,
            message => Assert.Contains("is already running on the data folder", message),
            message => Assert.Contains("cannot be used", message));
    }
}
