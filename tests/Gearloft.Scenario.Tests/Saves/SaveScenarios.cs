using System.Diagnostics;
using Gearloft.Platform.Saves;
using Gearloft.Playtest.Verbs;

namespace Gearloft.Scenario.Tests.Saves;

public class SaveScenarios
{
    private const int Kills = 10;

    [Fact]
    public void A_late_game_outlives_a_kill_and_then_a_damaged_file()
    {
        using var play = Play.From(From.Late);
        play.Inside(() => UserManager.Instance.AddOil(100)).Wait(4).Kill();
        Assert.Equal((112, 1400, 20), play.Inside(() => Progress()));

        play.WhileClosed(folder => File.WriteAllText(Path.Combine(folder, SqliteStore.FileName), "not a database"));
        play.Expect("safety copy");
        Assert.Equal((112, 1400, 20), play.Inside(() => Progress()));
    }

    [Theory]
    [InlineData(From.New, true)]
    [InlineData(From.Mid, true)]
    [InlineData(From.New, false)]
    [InlineData(From.Mid, false)]
    public void A_pause_or_a_close_writes_all_three_stores_in_any_scene(From progress, bool pauses)
    {
        using var play = Play.From(progress);
        var (before, scene) = (play.Inside(() => SaveCount.Read()), play.Inside(() => Stage.SceneName));

        // Changed without asking for a save, and with no frame after it that could write.
        play.Inside(() =>
        {
            SaveCount.Next();
            if (pauses)
            {
                Runtime.Pause();
            }
        });
        _ = pauses ? play.Kill() : play.Restart();

        Assert.Equal(progress == From.New ? "Start" : "Main", scene);
        Assert.Equal((before.Player + 1, before.Statistics + 1, before.BossRoom + 1), play.Inside(() => SaveCount.Read()));
    }

    /// <summary>
    /// A process of its own writes a late game as often as it can and is killed at a random moment: of its start every other
    /// time, else of its writing. Each time, a fresh launch must find the three stores whole and of one write, and every
    /// write that had reached the disk.
    /// </summary>
    [Fact]
    public void A_process_killed_at_random_moments_while_saving_always_comes_back_with_a_whole_save()
    {
        var folder = Directory.CreateTempSubdirectory("gearloft-kill-").FullName;
        try
        {
            using (new Play(new PlayOptions { From = From.Late, DataFolder = folder }))
            {
            }

            var random = new Random(7);
            var first = Load(folder);
            var last = first;
            for (var kill = 0; kill < Kills; kill++)
            {
                var whileWriting = kill % 2 == 1;
                var written = KillWhileSaving(folder, seed: kill, whileWriting, TimeSpan.FromSeconds((whileWriting ? 1 : 3) * random.NextDouble()));
                var loaded = Load(folder);

                Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
                Assert.Equal((0, 28), (loaded.Damaged, loaded.Cards));
                Assert.Equal((first.Oil - first.Taps, first.Oil - first.Draws), (loaded.Oil - loaded.Taps, loaded.Oil - loaded.Draws));

                // A write may reach the disk and be killed before it is reported.
                var reported = written ?? last.Oil;
                Assert.InRange(loaded.Oil, reported, reported + 1);
                last = loaded;
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The last write that the process reported as on the disk, if any.</summary>
    /// <param name="afterAWrite">Whether the time runs from the first write that it reports, rather than from its start.</param>
    private static int? KillWhileSaving(string folder, int seed, bool afterAWrite, TimeSpan after)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "Gearloft.Playtest.dll"), "saves", "--data-dir", folder, "--seed", $"{seed}"];
        Array.ForEach(arguments, start.ArgumentList.Add);

        int? written = null;
        var firstWrite = new TaskCompletionSource();
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, line) =>
        {
            if (int.TryParse(line.Data, out var count) && count > 0)
            {
                written = count;
                firstWrite.TrySetResult();
            }
        };
        game.BeginOutputReadLine();
        var complaint = game.StandardError.ReadToEndAsync();
        var wrote = !afterAWrite || firstWrite.Task.Wait(TimeSpan.FromMinutes(1));
        var ended = game.WaitForExit(after);
        game.Kill();
        game.WaitForExit();
        Assert.False(ended, $"The game ended by itself: {complaint.Result}");
        Assert.True(wrote, "The game wrote nothing within a minute.");
        return written;
    }

    private static (int Damaged, int Cards, int Oil, int Taps, int Draws) Load(string folder)
    {
        using var play = new Play(new PlayOptions { DataFolder = folder });
        return play.Inside(() =>
        {
            string[] stores = [nameof(UserData_C), nameof(AchieveData_C), nameof(BossRoomDataClass)];
            var (oil, taps, draws) = SaveCount.Read();
            return (stores.Count(store => Prefs.HasKey($"damaged/{store}/1")), UserManager.Instance.accessPurposeOnlyTest.myMachineList.Count,
                oil, taps, draws);
        });
    }

    private static (int Oil, int Level, int Zones) Progress() =>
        (UserManager.Instance.GetOil(), UserManager.Instance.FactoryLv, UserManager.Instance.GetUnlockZoneCount_Func());
}
