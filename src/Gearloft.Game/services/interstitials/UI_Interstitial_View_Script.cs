namespace Gearloft.Game.Services.Interstitials;

/// <summary>The two faces of the interstitial offer: the wrapped present, and the money that was in it.</summary>
public sealed class UI_Interstitial_View_Script : Component
{
    public Image characterImg = null!;
    public Label descriptionTxt = null!;
    public Node presentBoxObj = null!;
    public Money moneyClass = null!;
    public Node adObj = null!;
    public Button okButton = null!;

    public void PrintCharIntroduceDesc_Func(Sprite _character, string _desc)
    {
        UI_Interstitial_Manager.main.Show();
        characterImg.Sprite = _character;
        ShowFace(wrapped: true, _desc);
    }

    public void SetCloseDesc_Func(UnitS _rewardMoney, string _desc)
    {
        ShowFace(wrapped: false, _desc);
        moneyClass.SetMoney(_rewardMoney);
    }

    private void ShowFace(bool wrapped, string text)
    {
        presentBoxObj.SetActive(wrapped);
        moneyClass.Node.SetActive(!wrapped);
        var asksForAd = wrapped && !UserManager.Instance.IsRemoveAds;
        adObj.SetActive(asksForAd);

        // Blue while it starts an ad, green once it only takes the present.
        var ui = DataBase_Manager.Instance.ui;
        okButton.Face.Sprite = asksForAd ? ui.mainBtn_Blue : ui.mainBtn_Green;
        descriptionTxt.Text = text;
    }
}
