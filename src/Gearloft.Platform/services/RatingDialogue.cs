/*
 * Shows the rating prompt and keeps a history of when it was shown and whether it was switched
 * off. Request does not test the limit itself, so callers look at CanRequest first. The answer
 * comes back through the screen's callback, which opens a link where one fits and then passes the
 * action on.
 */
using Gearloft.Platform.Files;
using Microsoft.Extensions.Logging;

namespace Gearloft.Platform.Services;

/// <summary>Asks for stars, and leads on to the store page or a feedback mail. It asks a few times a year at most.</summary>
public sealed class RatingDialogue(string dataFolder, ISystemScreens screens, LinkSettings links, TimeProvider time, ILogger log)
    : IRatingService
{
    private const int RequestsPerYear = 3;

    private readonly JsonFile<History> file = new(Path.Combine(dataFolder, "rating.json"), log);

    public bool IsDisabled => file.Value.IsDisabled;

    /// <summary>
    /// After requests in January, March and June, the next is allowed once January's is a year old.
    /// </summary>
    public bool CanRequest => !IsDisabled && file.Value.Requests.Count(at => at > time.GetUtcNow().AddYears(-1)) < RequestsPerYear;

    /// <summary>
    /// With no request yet, this counts from the year 1 and so exceeds any ordinary waiting time.
    /// </summary>
    public TimeSpan SinceLastRequest => time.GetUtcNow() - file.Value.Requests.LastOrDefault();

    public void Request(RatingContent content, Action<RatingAction> answered)
    {
        // Two old moments and the new one are all that CanRequest needs to count to three. They
        // are stored before the screen opens, so a prompt left unanswered counts as well.
        file.Change(history => history.Requests = [.. history.Requests.TakeLast(RequestsPerYear - 1), time.GetUtcNow()]);
        screens.ShowRating(content, action =>
        {
            if (action is RatingAction.Rate or RatingAction.Feedback)
            {
                Links.Open(action == RatingAction.Rate ? Links.StoreLinkPrefix + links.PackageId : "mailto:" + links.SupportEmail);
            }

            answered(action);
        });
    }

    public void Disable() => file.Change(history => history.IsDisabled = true);

    private sealed class History
    {
        public bool IsDisabled { get; set; }
        public List<DateTimeOffset> Requests { get; set; } = [];
    }
}
