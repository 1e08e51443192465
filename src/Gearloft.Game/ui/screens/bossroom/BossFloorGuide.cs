/*
 * Polls the focused boss room after each frame's updates and redraws the arrows, name plate and
 * piece count only when the place or the unlocked count differs from what was last drawn.
 */
namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>The boss floor's own corner of the screen: the arrows to the neighbouring places, and the room's name and count.</summary>
public sealed class BossFloorGuide : Component
{
    public Node leftArrow = null!;
    public Node rightArrow = null!;
    public Node plate = null!;
    public Label roomName = null!;
    public Label pieceCount = null!;

    private (BossRoomType Place, int Pieces)? shown;

    protected override void OnLateUpdate()
    {
        var floor = BossRoomSystem_Manager.Instance;
        var room = floor.GetBossRoom_Focused_Func();
        var place = floor.FocusRoomType;
        // The field starts as null, which equals no pair, so the first pass fills the labels.
        if (shown == (place, room.UnlockStuffNum))
        {
            return;
        }

        shown = (place, room.UnlockStuffNum);
        leftArrow.SetActive(place >= BossRoomType.Normal);
        // Relies on the numeric order of BossRoomType; Antique itself is excluded, so no right
        // arrow shows there.
        rightArrow.SetActive(place is >= BossRoomType.Elevator and < BossRoomType.Antique);
        plate.SetActive(place >= BossRoomType.Normal);
        roomName.Term = BossRoomSystem_Manager.RoomNameTerm(room.bossRoomType);
        pieceCount.Text = $"{room.UnlockStuffNum}/{room.StuffNumMax}";
    }
}
