namespace Gearloft.Game.Ui.Hud.Challenge;

/// <summary>One of the ten medals: its golden product in a frame that grows grander with each.</summary>
public sealed class ChallengeMedal : Component
{
    public Sprite[] frames = [];
    public Image frame = null!;
    public Image product = null!;

    public void Show(int medal)
    {
        frame.Sprite = frames[medal];
        product.Sprite = MatResData.main.GetGoldenToSprite(medal);
    }
}
