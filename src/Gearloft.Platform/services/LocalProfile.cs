using System.Globalization;
using Gearloft.Platform.Files;
using Microsoft.Extensions.Logging;

namespace Gearloft.Platform.Services;

/// <summary>Game services for one player: best scores and unlocked achievements, kept in the data folder.</summary>
public sealed class LocalProfile(string dataFolder, ISystemScreens screens, ILogger log) : IGameServices
{
    private const int ProductAchievements = 9;

    private static readonly string[] Leaderboards = ["rank_factory_lv", "rank_sum_lv"];

    private readonly JsonFile<Profile> file = new(Path.Combine(dataFolder, "profile.json"), log);

    public bool IsSignedIn { get; private set; }

    public void SignIn() => IsSignedIn = true;

    public void SignOut() => IsSignedIn = false;

    public void ReportScore(string leaderboard, long score)
    {
        if (score > file.Value.Scores.GetValueOrDefault(leaderboard))
        {
            file.Change(profile => profile.Scores[leaderboard] = score);
        }
    }

    public void ReportAchievement(string achievement, double progress)
    {
        if (progress >= 1 && !file.Value.Achievements.Contains(achievement))
        {
            file.Change(profile => profile.Achievements.Add(achievement));
        }
    }

    // The first line, which every factory makes from its first day, heads the list as reached: it earns no milestone of
    // its own, but a list that left it out would not show the line being played.
    public void ShowAchievements() => screens.ShowProfile("Profile/Achievements",
    [
        .. Enumerable.Range(0, ProductAchievements + 1)
            .Select(line => new ProfileRow($"mat/Concept_{line}", "", line == 0 || file.Value.Achievements.Contains($"concept_{line}"))),
    ], "Profile/AchievementsHint");

    public void ShowLeaderboards() => screens.ShowProfile("Profile/Leaderboards",
    [
        .. Leaderboards.Select(board => new ProfileRow(
            $"Profile/{board}", file.Value.Scores.GetValueOrDefault(board).ToString("N0", CultureInfo.InvariantCulture), true)),
    ]);

    private sealed class Profile
    {
        public Dictionary<string, long> Scores { get; set; } = [];
        public SortedSet<string> Achievements { get; set; } = [];
    }
}
