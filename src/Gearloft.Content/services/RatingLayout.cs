/*
 * Builds a dialogue with three rows of buttons in one place, of which one is visible at a time. It
 * opens on the unrated row; a tap on a star runs Give, which repaints the stars, changes the
 * message and swaps the row. Only the chosen RatingAction goes back through the callback, not the
 * number of stars.
 */
namespace Gearloft.Content.Services;

/// <summary>
/// The rating dialogue: five stars, and buttons that follow how many the player gave. The stars are the main action, so
/// they beckon and the buttons beside them stay plain; the close button postpones, as "later" does.
/// </summary>
internal static class RatingLayout
{
    private const int Stars = 5;
    /// <summary>
    /// Four or five stars lead to the row with Rate, one to three to the row with Feedback.
    /// </summary>
    private const int LeastHighRating = 4;

    public static Node Create(RatingContent content, Action<RatingAction> answer)
    {
        var message = Kit.Sentence(size: 26).Says(WithName(content.Message));
        var unrated = SystemScreens.Buttons(Answer(RatingAction.Refuse, content.Refuse, Ramp.Grey),
            Answer(RatingAction.Postpone, content.Postpone, Ramp.Grey));
        var low = SystemScreens.Buttons(Answer(RatingAction.Postpone, content.Cancel, Ramp.Grey),
            Answer(RatingAction.Feedback, content.Feedback));
        var high = SystemScreens.Buttons(Answer(RatingAction.Postpone, content.Cancel, Ramp.Grey), Answer(RatingAction.Rate, content.Rate));
        var stars = new Image[Stars];

        // Count runs from 1 to 5 while the array starts at 0, hence count - 1. The array must
        // exist before the row is built, because each star stores its image in it.
        var beckoning = Kit.Row(10, Enumerable.Range(1, Stars).Select(count =>
                Kit.Key($"Star{count}", Art.Get("achievements/star_off"), () => Give(count)).Sized(84).Out(out stars[count - 1])))
            .Band(132, 84).Pulsing(0.05f);
        return Kit.Dialog(null, Ramp.Dark, 720, 420, () => answer(RatingAction.Postpone),
            message.Band(18, 100, 30),
            beckoning,
            unrated,
            low.Hidden(),
            high.Hidden()).Says(WithName(content.Title));

        Node Answer(RatingAction action, string text, Ramp? ramp = null) =>
            Kit.Button(action.ToString(), null, () => answer(action), ramp).Says(text).Sized(290, 72);

        // May run again when the player changes their mind. Give(3) lights indexes 0 to 2, darkens
        // 3 and 4, and shows the low row; a later Give(4) swaps it for the high one. The unrated
        // row does not come back.
        void Give(int count)
        {
            foreach (var (index, star) in stars.Index())
            {
                star.Sprite = Art.Get(index < count ? "achievements/star_on" : "achievements/star_off");
            }

            var isHigh = count >= LeastHighRating;
            message.Says(WithName(isHigh ? content.HighRatingMessage : content.LowRatingMessage));
            unrated.SetActive(false);
            low.SetActive(!isHigh);
            high.SetActive(isHigh);
        }
    }

    /// <summary>
    /// Fills in the game's name for the title and messages; text without the placeholder comes back
    /// unchanged.
    /// </summary>
    private static string WithName(string text) => text.Replace("$PRODUCT_NAME", "Gearloft");
}
