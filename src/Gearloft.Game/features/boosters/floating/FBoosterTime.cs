/*
 * Shows a booster's countdown; the node's active state doubles as the running flag, which the
 * offer rules read through IsActive.
 */
namespace Gearloft.Game.Features.Boosters;

/// <summary>The remaining time of a running booster.</summary>
public sealed class FBoosterTime : Component
{
    public Label textTime = null!;

    public bool IsActive => Node.ActiveSelf;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void SetTime(TimeSpan remaining) => textTime.Text = Utilitys.TimespanToHMS(remaining);
}
