namespace Gearloft.Game.Services.Contracts;

/// <summary>A line of a profile screen: an achievement, or a leaderboard with the player's best score.</summary>
public sealed record ProfileRow(string Term, string Value, bool IsReached);

/// <summary>A line of a table: what it is about, and one figure for each of the table's columns.</summary>
public sealed record TableRow(string Name, IReadOnlyList<string> Cells);

/// <summary>The screens that a phone would draw above the game, for services that have none of their own.</summary>
public interface ISystemScreens
{
    /// <param name="closed">Told whether the ad ran to its end.</param>
    void ShowAd(AdFormat format, Action<bool> closed);
    void ConfirmPurchase(StoreProduct product, Action<bool> answered);
    void ShowAlert(string title, string message, Action? closed = null);
    void ShowRating(RatingContent content, Action<RatingAction> answered);
    /// <param name="hintTerm">A line under the rows that says how they are reached.</param>
    void ShowProfile(string titleTerm, IReadOnlyList<ProfileRow> rows, string? hintTerm = null);

    /// <summary>A page of text that the game ships, read in the game. Both are texts, not terms.</summary>
    void ShowPage(string title, string text);

    /// <summary>A table of figures under its column heads, with a note below it. All are texts, not terms.</summary>
    /// <param name="corner">What each figure is, said above the rows' names.</param>
    void ShowTable(string title, string corner, IReadOnlyList<string> columns, IReadOnlyList<TableRow> rows, string note);
}
