namespace Gearloft.Game.Crosspromo;

/// <summary>The older invitation, to one fixed sibling game. It is offered until the player has answered it.</summary>
public sealed class UICrossPromotion : UIPopup<UICrossPromotion>
{
    private const string AvailableKey = "CrossPromotionAvailable";

    public static bool IsAvailable => Prefs.GetInt(AvailableKey, 1) == 1;

    private static string linkString => GameSettings.Current.Links.SiblingGame;

    // An invitation that comes on the game's own turn.
    protected override bool OpensOnSchedule => true;

    public override void SetUI() { }

    public void CallBtn_Close_Func()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        Prefs.SetInt(AvailableKey, 0);
        Hide();
    }

    public void MoveToStore_Func()
    {
        Links.Open(linkString);
        CallBtn_Close_Func();
    }
}
