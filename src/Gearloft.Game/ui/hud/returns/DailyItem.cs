/*
 * Draws a calendar cell in one of three looks and keeps its content hidden until Show.
 * UI_DailyReward sets the look and count of its cells first, then calls Show on them one after
 * another.
 */
namespace Gearloft.Game.Ui.Hud.Returns;

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyItem : Component
{
    public Image topBgImg = null!;
    public Image bottomBgImg = null!;

    /// <summary>Bright, then dim.</summary>
    public Color[] topColorArr = [];

    /// <inheritdoc cref="topColorArr"/>
    public Color[] bottomColorArr = [];

    /// <summary>
    /// May be absent, in which case SetCount does nothing.
    /// </summary>
    public Label? text_Count;
    public Node gobj_Light = null!;
    public Node gobj_Collected = null!;
    public Node pivotObj = null!;
    public Animator thisAnim = null!;

    /// <summary>A day already collected.</summary>
    public void SetOn() => SetLook(reached: true, today: false);

    public void SetToday() => SetLook(reached: true, today: true);

    /// <summary>A day still to come.</summary>
    public void SetOff() => SetLook(reached: false, today: false);

    public void SetCount(int _count) => text_Count?.Text = $"x{_count}";

    public void Show()
    {
        pivotObj.SetActive(true);
        thisAnim.Play(Hash_Anim.Play);
    }

    /// <summary>
    /// A collected day gets a bright top and a dim bottom, today has both bright, and a coming day
    /// has both dim.
    /// </summary>
    private void SetLook(bool reached, bool today)
    {
        topBgImg.Color = topColorArr[reached ? 0 : 1];
        bottomBgImg.Color = bottomColorArr[today ? 0 : 1];
        gobj_Light.SetActive(today);
        gobj_Collected.SetActive(reached && !today);
        pivotObj.SetActive(false);
    }
}
