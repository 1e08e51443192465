namespace Gearloft.Game.Services.Contracts;

/// <summary>A line of a profile screen: an achievement, or a leaderboard with the player's best score.</summary>
public sealed record ProfileRow(string Term, string Value, bool IsReached);

/// <summary>The screens that a phone would draw above the game, for services that have none of their own.</summary>
public interface ISystemScreens
{
    /// <param name="closed">Told whether the ad ran to its end.</param>
    void ShowAd(AdFormat format, Action<bool> closed);
    void ConfirmPurchase(StoreProduct product, Action<bool> answered);
    void ShowAlert(string title, string message, Action? closed = null);
    void ShowRating(RatingContent content, Action<RatingAction> answered);
    void ShowProfile(string titleTerm, IReadOnlyList<ProfileRow> rows);
}
