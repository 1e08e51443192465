namespace Gearloft.Game.Player.Achievements;

/// <summary>The buttons' way to the player's profile, its leaderboards and its achievements.</summary>
public sealed class MyGameServices : MonoSingleton<MyGameServices>
{
    public void Login() => PlatformServices.GameServices.SignIn();

    public void ShowLeaderboardUI() => PlatformServices.GameServices.ShowLeaderboards();

    public void ShowAchievementsUI() => PlatformServices.GameServices.ShowAchievements();

    protected override void OnStart() => Node.KeepAcrossScenes();
}
