namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>Offers a wave of UFOs, which starts as the paid popup closes.</summary>
public sealed class UI_UFO : UpgradeOffer<UI_UFO>
{
    public Label text_describe = null!;

    private bool isADReward;

    protected override string Placement => "ufo";

    public void ShowUI() => Show();

    public override void SetUI()
    {
        base.SetUI();
        isADReward = false;
        text_describe.Term = "UI/ufo_ad_describe";
    }

    public override void Close()
    {
        if (isADReward)
        {
            isADReward = false;
            UFOManager.main.SpawnUFO(UFOManager.WaveSize);
        }

        base.Close();
    }

    protected override void Grant()
    {
        isADReward = true;
        text_describe.Term = "UI/ufo_ad_reward";

        // Closed while its ad was still loading: the wave is owed all the same.
        if (!IsShow)
        {
            Close();
        }
    }
}

/// <summary>The empty layer that carries a wave's money labels and keeps the menu out of the way.</summary>
public sealed class UI_UFOBackPlate : UIPopup<UI_UFOBackPlate>
{
    public override void SetUI() { }

    public override void HideForBackKey() { }
}
