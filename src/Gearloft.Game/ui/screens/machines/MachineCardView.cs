namespace Gearloft.Game.Ui.Screens.Machines;

/// <summary>A machine's picture in the frame of its grade.</summary>
public sealed class MachineCardView : Component
{
    private static readonly Color UnownedFrame = new(0.4f, 0.4f, 0.4f);

    public Image img_Bg = null!;
    public Image img_Machine = null!;
    public Image img_Badge = null!;
    public Sprite[] sprGrade = [];
    public Sprite[] sprBadge = [];

    /// <summary>Shows the look that the player's card has reached, or the one given.</summary>
    public void Show(MachineInfo info, int? look = null)
    {
        img_Bg.Sprite = sprGrade[info.cardGrade];
        img_Badge.Sprite = sprBadge[info.cardGrade];
        img_Machine.Sprite = look is null ? info.GetUI() : info.mSprite[look.Value];
        img_Bg.Color = img_Machine.Color = Color.White;
    }

    /// <summary>Shows only the outline of a machine that the player has yet to find.</summary>
    public void ShowUnowned(MachineInfo info)
    {
        Show(info, look: 0);
        img_Bg.Color = UnownedFrame;
        img_Machine.Color = Color.Black;
    }
}
