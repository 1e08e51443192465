using Gearloft.Desktop;

namespace Gearloft.Scenario.Tests.Shell;

public sealed class NativeHeapTests
{
    // A wrong library or entry name would only show as memory creeping over an hour of play.
    [Fact]
    public void The_c_library_takes_the_settings_that_keep_it_lean() => Assert.True(NativeHeap.KeepLean());

    [Fact]
    public void The_c_library_answers_the_call_that_gives_back_its_free_pages() => Assert.True(NativeHeap.GiveBack());
}
