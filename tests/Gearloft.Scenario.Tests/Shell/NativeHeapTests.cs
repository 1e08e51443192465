using Gearloft.Desktop;

namespace Gearloft.Scenario.Tests.Shell;

public sealed class NativeHeapTests
{
    // A wrong library or entry name would only show as memory creeping over hours of play.
    [Fact]
    public void The_c_library_takes_the_setting_that_gives_large_blocks_back() => Assert.True(NativeHeap.GiveBackLargeBlocks());
}
