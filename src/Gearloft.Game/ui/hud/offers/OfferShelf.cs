namespace Gearloft.Game.Ui.Hud.OfferScreens;

/// <summary>Puts a group of offer buttons away while the player is upstairs or in a challenge.</summary>
public sealed class OfferShelf : Component
{
    public Node offers = null!;

    /// <summary>Also while a popup is open, so that a timed offer does not run out unseen behind it.</summary>
    public bool yieldsToPopups;

    /// <summary>The buttons, each of which lets a visitor flying behind it show through and take the click.</summary>
    public Group[] buttons = [];

    private const float SeeThrough = 0.3f;

    protected override void OnLateUpdate()
    {
        offers.SetActive(
            Offers.IsOnFactoryFloor && !ChallengeMainUI.IsChallengeState && !(yieldsToPopups && CameraSystem_Manager.openTotalPopup > 0));
        foreach (var button in buttons)
        {
            var isCrossed = button.Node.ActiveInHierarchy && Flyers.Cross(button.Node.WorldRect);
            (button.Alpha, button.BlocksPointer) = isCrossed ? (SeeThrough, false) : (1, true);
        }
    }
}
