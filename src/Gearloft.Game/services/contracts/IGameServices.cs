namespace Gearloft.Game.Services.Contracts;

/// <summary>The player's profile, with its leaderboards and achievements.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Does nothing when already signed in.</summary>
    void SignIn();
    void SignOut();
    void ReportScore(string leaderboard, long score);

    /// <param name="progress">From 0 to 1, which unlocks it.</param>
    void ReportAchievement(string achievement, double progress);
    void ShowAchievements();
    void ShowLeaderboards();
}
