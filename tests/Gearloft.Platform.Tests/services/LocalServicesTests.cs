/*
 * Checks the services that keep their data in a local folder, namely the event journal, the play
 * log, the player's profile and the folder lock, and the mapping from culture to language. Scratch
 * supplies the folder and the other things these services ask for, and records the rows that the
 * profile shows. A second LocalProfile or FolderLock on the same folder plays the part of another
 * run.
 */
using System.Globalization;
using System.Text.Json;
using Gearloft.Platform.Files;
using Gearloft.Platform.Services;
using Microsoft.Extensions.Logging;

namespace Gearloft.Platform.Tests.Services;

public sealed class LocalServicesTests : IDisposable
{
    private readonly Scratch scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void The_journal_stays_bounded_and_keeps_whole_newest_lines()
    {
        var journal = new EventJournal(scratch.Folder, new FailureSettings(), scratch, scratch);
        // 700 events of over 2,000 characters come to about 1.4 million, far beyond the 512 KiB
        // allowed, so old lines have to go.
        for (var i = 0; i < 700; i++)
        {
            journal.LogEvent("click", ("n", i), ("text", "two\nlines" + new string('x', 2000)));
        }

        var path = Path.Combine(scratch.Folder, EventJournal.FileName);
        // Parsing fails on a torn line, and also if the line break inside the text were written
        // unescaped.
        var numbers = File.ReadLines(path).Select(line => JsonElement.Parse(line).GetProperty("parameters").GetProperty("n").GetInt32())
            .ToList();
        Assert.InRange(new FileInfo(path).Length, 1, 512 * 1024);
        // The numbers must run without a gap up to 699, so what was dropped is the oldest part.
        Assert.Equal(Enumerable.Range(700 - numbers.Count, numbers.Count), numbers);
    }

    [Fact]
    public void The_play_log_keeps_what_happened_and_leaves_out_the_developers_debug_lines()
    {
        var log = new FileLogger(scratch.Folder, scratch);
        log.LogDebug("{Message}", "a developer's note");
        log.LogInformation("{Message}", "Started.");
        log.LogWarning("{Message}", "The store is out of reach.");

        var lines = File.ReadAllLines(Path.Combine(scratch.Folder, FileLogger.FileName));
        // Collection also demands exactly two lines, which proves the debug line absent. The start
        // of a line is left unchecked.
        Assert.Collection(lines, line => Assert.EndsWith("Information: Started.", line),
            line => Assert.EndsWith("Warning: The store is out of reach.", line));
    }

    /// <summary>
    /// The first text is not JSON at all; the second is valid but has null where the scores belong.
    /// </summary>
    [Theory]
    [InlineData("{ torn")]
    [InlineData("""{ "Scores": null }""")]
    public void The_profile_outlives_damage_and_keeps_its_best_across_runs(string stored)
    {
        scratch.Write("profile.json", stored);
        var first = new LocalProfile(scratch.Folder, scratch, scratch);
        first.ReportScore("rank_factory_lv", 1200);
        first.ReportScore("rank_factory_lv", 3);
        first.ReportAchievement("concept_2", 1);
        first.ReportAchievement("concept_3", 0.5);

        var second = new LocalProfile(scratch.Folder, scratch, scratch);
        second.ShowLeaderboards();
        // The lower score of 3 does not replace 1200, and a board without a score shows 0.
        Assert.Equal(["1,200", "0"], scratch.Rows.Select(row => row.Value));
        second.ShowAchievements();
        // Progress of 0.5 does not count as reached, while Concept_0 is reached without any
        // report.
        Assert.Equal(["mat/Concept_0", "mat/Concept_2"], scratch.Rows.Where(row => row.IsReached).Select(row => row.Term));
    }

    [Fact]
    public void A_folder_has_one_game_at_a_time()
    {
        using (var first = FolderLock.TryTake(scratch.Folder))
        {
            Assert.NotNull(first);
            // The lock must hold within one process too, and disposing of it frees the folder.
            Assert.Null(FolderLock.TryTake(scratch.Folder));
        }

        using var next = FolderLock.TryTake(scratch.Folder);
        Assert.NotNull(next);
    }

    /// <summary>
    /// The empty name is the invariant culture and gives English. Chinese is told apart by region,
    /// and a language without a mapping gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("", SystemLanguage.English)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("nb-NO", SystemLanguage.Norwegian)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("hi-IN", SystemLanguage.Unknown)]
    public void A_culture_maps_to_its_language(string culture, SystemLanguage expected) =>
        Assert.Equal(expected, DesktopDevice.LanguageOf(new CultureInfo(culture)));
}
