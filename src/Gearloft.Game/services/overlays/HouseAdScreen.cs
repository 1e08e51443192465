/*
 * Counts the ad down in OnUpdate and draws it through Refresh, until Leave reports whether the
 * time ran out. The labels, images and term must be set before OnCreate, which already draws with
 * them.
 */
namespace Gearloft.Game.Services.Overlays;

/// <summary>A house ad's countdown. The ad can be closed at any time, but counts as watched only at zero.</summary>
public sealed class HouseAdScreen : SystemScreen
{
    public const float Seconds = 5;

    public string countdownTerm = "";
    public Label countdown = null!;
    public Image progress = null!;
    public Node running = null!;
    public Node finished = null!;
    public Action<bool> closed = null!;

    private float left = Seconds;
    /// <summary>
    /// No real count is -1, so the first Refresh always writes the text.
    /// </summary>
    private int shownSeconds = -1;

    public void Leave() => Close(() => closed(left <= 0));

    protected override void OnCreate() => Refresh();

    protected override void OnUpdate()
    {
        left = MathF.Max(0, left - Time.UnscaledDelta);
        Refresh();
    }

    private void Refresh()
    {
        progress.FillAmount = 1 - left / Seconds;
        running.SetActive(left > 0);
        finished.SetActive(left <= 0);
        // Rounded up, so 4.2 seconds show as 5 and 0 appears only at the end.
        var seconds = (int)MathF.Ceiling(left);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            countdown.Text = Localization.Get(countdownTerm).Replace("@", seconds.ToString());
        }
    }
}
