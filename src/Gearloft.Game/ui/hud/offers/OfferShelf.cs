namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>Puts a group of offer buttons away while the player is upstairs or in a challenge.</summary>
public sealed class OfferShelf : Component
{
    public Node offers = null!;

    /// <summary>Also while a popup is open, so that a timed offer does not run out unseen behind it.</summary>
    public bool yieldsToPopups;

    /// <summary>The buttons, each of which lets a visitor flying behind it show through and take the click.</summary>
    public Group[] buttons = [];

    protected override void OnLateUpdate()
    {
        offers.SetActive(
            Offers.IsOnFactoryFloor && !ChallengeMainUI.IsChallengeState && !(yieldsToPopups && CameraSystem_Manager.openTotalPopup > 0));
        Array.ForEach(buttons, Flyers.MakeWay);
    }
}
