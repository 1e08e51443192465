namespace Gearloft.Game.Services.Contracts;

public enum RatingAction { Refuse, Postpone, Feedback, Rate }

/// <summary>The texts of the rating dialogue, in which "$PRODUCT_NAME" stands for the game's name.</summary>
public sealed record RatingContent(
    string Title, string Message, string LowRatingMessage, string HighRatingMessage,
    string Postpone, string Refuse, string Rate, string Cancel, string Feedback);

/// <summary>The platform's own rating dialogue, and its record of when it last asked.</summary>
public interface IRatingService
{
    bool IsDisabled { get; }
    bool CanRequest { get; }
    TimeSpan SinceLastRequest { get; }

    void Request(RatingContent content, Action<RatingAction> answered);
    void Disable();
}
