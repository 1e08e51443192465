/*
 * Shows a countdown badge: SetTimer opens it, SetTimeText updates it and EndTimer plays the
 * closing clip before switching it off.
 */
namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>The badge that counts the thunder hammer's time down.</summary>
public sealed class UI_BoostHammerRemain : MonoSingleton<UI_BoostHammerRemain>
{
    private const float HideSeconds = 0.3f;

    public Node badge = null!;
    public Label timeText = null!;
    public Animator badgeAnim = null!;

    private int shownSeconds = -1;

    public void SetTimer(float timeMax)
    {
        // Cancels a Hide still pending from EndTimer, which would switch the reopened badge off.
        Routines.Stop(this);
        SetTimeText(timeMax);
        badge.SetActive(true);
        badgeAnim.Play(Hash_Anim.Show);
    }

    public void SetTimeText(float time)
    {
        var seconds = Math.Max(0, (int)MathF.Round(time));
        // The label is rewritten only when the rounded second changes; 75.4 gives 75, shown as
        // "01:15".
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            timeText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        }
    }

    public void EndTimer()
    {
        SetTimeText(0);
        badgeAnim.Play(Hash_Anim.Hide);
        Routines.After(HideSeconds, Hide, tag: this, owner: Node);
    }

    public void Hide() => badge.SetActive(false);
}
