namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>An amount of money that pops up over a point of the world. Its clip hides it again.</summary>
public sealed class UIMoneyItem : Component
{
    public Node gobjThis = null!;
    public Label mainText = null!;
    public Label subsText = null!;

    /// <summary>How far the label climbs, and how much it outgrows its size as it pops up: the reach kept on screen.</summary>
    public Vector2 rise;
    public float swell = 1;

    public void Show(Vector2 worldPos, UnitS money)
    {
        mainText.Text = money.ToStringLong();
        subsText.Text = money.ToStringDimen();
        var canvas = new Rect(Vector2.Zero, CanvasSize.main.GetCanvasSize());
        Node.Position = RisingText.Start(CanvasSize.GetUIPos(Camera.Main!.WorldToScreen(worldPos)), canvas, rise, swell, mainText, subsText);

        // Off first, so that the clip of a label that is still up starts again.
        Hide();
        gobjThis.SetActive(true);
    }

    public void Hide() => gobjThis.SetActive(false);

    protected override void OnDisable() => Hide();
}

/// <summary>The label of one UFO's payment.</summary>
public sealed class UI_UFOMoney : Component
{
    public UIMoneyItem innerItem = null!;

    public void Show(Vector2 touchPos, UnitS money) => innerItem.Show(touchPos, money);
}

/// <summary>The label of the classic drone's payment.</summary>
public sealed class UI_DroneMoney : MonoSingleton<UI_DroneMoney>
{
    public UIMoneyItem innerItem = null!;

    public void Show(Vector2 touchPos, UnitS money) => innerItem.Show(touchPos, money);
}
