/*
 * Puts files far larger than the game's own into the scratch folder and checks that the code
 * meeting them allocates little. Each test builds its file first, runs the reader inside
 * AllocatedBy, and then checks the allocation and the message that tells of the file's size. The
 * log and the journal must come out cut down, the settings ignored, and the profile moved aside at
 * its full length.
 */
using Gearloft.Platform.Files;
using Gearloft.Platform.Services;
using Gearloft.Platform.Settings;
using Microsoft.Extensions.Logging;

namespace Gearloft.Platform.Tests.Services;

/// <summary>The game never grows these files far, but one made elsewhere may be of any size, and must cost no more to meet.</summary>
public sealed class OversizedFileTests : IDisposable
{
    /// <summary>
    /// 4,194,304 bytes, well below the 30 MB and 150 MB files here, so loading one whole would
    /// break the limit.
    /// </summary>
    private const long MostAllocated = 4 << 20;

    private readonly Scratch scratch = new();

    public void Dispose() => scratch.Dispose();

    [Theory]
    [InlineData(FileLogger.FileName)]
    [InlineData(EventJournal.FileName)]
    public void A_record_of_any_size_is_cut_down_by_reading_only_what_it_keeps(string name)
    {
        var path = Path.Combine(scratch.Folder, name);
        using (var file = File.Create(path))
        {
            // Stretches the file to 157,286,400 bytes without writing any content, and the using
            // block closes it before the reader opens it.
            file.SetLength(150L << 20);
        }

        var allocated = AllocatedBy(() =>
        {
            if (name == FileLogger.FileName)
            {
                new FileLogger(scratch.Folder, scratch).LogInformation("Started.");
            }
            else
            {
                new EventJournal(scratch.Folder, new FailureSettings(), scratch, scratch).LogEvent("start");
            }
        });

        Assert.InRange(allocated, 0, MostAllocated);
        Assert.InRange(new FileInfo(path).Length, 1, 512 * 1024);
        // The logger puts its notice into the very file it cut, while the journal reports through
        // the scratch logger, where Single also rules out a second message.
        var told = name == FileLogger.FileName ? File.ReadAllText(path) : Assert.Single(scratch.Logged);
        Assert.Contains($"{name} had grown to 150 MB", told);
    }

    [Fact]
    public void Settings_of_any_size_are_ignored_by_their_size_and_the_log_says_so()
    {
        // The JSON is well formed, so its size is the reason left to refuse it. The string is
        // built before measuring and does not count.
        scratch.Write(SettingsFile.Name, $"{{\"Links\": {{\"SupportEmail\": \"{new string('a', 30 << 20)}@x.example\"}}}}");
        var warnings = new List<string>();

        var allocated = AllocatedBy(() => SettingsFile.Load(scratch.Folder, [], warnings.Add));

        Assert.InRange(allocated, 0, MostAllocated);
        Assert.Contains("settings.json is larger than 1 MB", Assert.Single(warnings));
    }

    [Fact]
    public void A_record_file_of_any_size_is_set_aside_unread_and_kept()
    {
        var path = Path.Combine(scratch.Folder, "profile.json");
        using (var file = File.Create(path))
        {
            file.SetLength(150L << 20);
        }

        var allocated = AllocatedBy(() => new LocalProfile(scratch.Folder, scratch, scratch).ReportScore("rank_factory_lv", 5));

        Assert.InRange(allocated, 0, MostAllocated);
        Assert.Equal(150L << 20, new FileInfo(path + ".too-large").Length);
        Assert.Contains("profile.json is larger than 16 MB", Assert.Single(scratch.Logged));
    }

    private static long AllocatedBy(Action action)
    {
        // The counter belongs to the current thread and never falls when memory is collected, so
        // the action must do its work on this thread to be measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
