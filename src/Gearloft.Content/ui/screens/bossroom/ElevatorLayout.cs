/*
 * Builds three things for moving between and along floors: the picker popup, the curtain shown
 * during a ride, and the guide on the boss floor. The picker and the curtain share one
 * UI_Elevator_Manager: Floor fills its array of rows, and Curtain gives it the floor label and the
 * node to move. The curtain goes into the effects layer, above the popups, and so covers the
 * picker too. The guide has its own script and goes into the HUD.
 */
using static Gearloft.Game.Factory.Floors.ElevatorSystem_Manager;

namespace Gearloft.Content.Ui.Screens.Bossroom;

/// <summary>The floor picker, the curtain of the ride, and the arrows that lead along the boss floor.</summary>
public static class ElevatorLayout
{
    public static void Build(MainScene scene)
    {
        // floorElemArr needs its three places before the rows are built, because each Floor call
        // stores its script straight into one of them.
        var picker = new UI_Elevator_Manager
        {
            activeData = new(Ramp.Gold.Key, Palette.Gain),
            deactiveData = new(Ramp.Grey.Key, Palette.Ink),
            floorElemArr = new UI_Elevator_FloorElem_Script[3],
        };
        // The rows run from the top floor down, and their indexes follow: 0 is the boss room, 1
        // the factory and 2 the transporter room.
        scene.Popups.With(Kit.Popup(picker, Kit.Dialog("BossRoom/PickFloor", 520, 460, picker.CallBtn_Close_Func,
            Kit.Column(14,
                Floor(FloorType.BossRoom, "2", "furniture", out picker.floorElemArr[0]),
                Floor(FloorType.Factory, "1", "factory", out picker.floorElemArr[1]),
                Floor(FloorType.TransporterRoom, "B", "manager", out picker.floorElemArr[2])))));
        scene.Effects.With(Curtain(picker));
        scene.Hud.With(Guide());
    }

    /// <summary>
    /// The enum's name is part of the text key and of the button's name: FloorType.Factory gives
    /// "BossRoom/Floor_Factory" and "Floor_Factory". Renaming a member therefore means renaming its
    /// text as well. The number and the lock share one button, and the script receives both.
    /// </summary>
    private static Node Floor(FloorType type, string number, string icon, out UI_Elevator_FloorElem_Script made)
    {
        var floor = made = new UI_Elevator_FloorElem_Script { floorType = type };
        return Kit.Well(
            Kit.Icon(icon, 72).Dock(Side.Left, 16),
            Kit.Heading($"BossRoom/Floor_{type}", 30).AlignLeft().Fill(104, 0, 116, 0).Out(out floor.nameTxt),
            Kit.Key($"Floor_{type}", Ramp.Gold.Key, floor.CallBtn_Func,
                Kit.Title(size: 44).Says(number).Out(out floor.floorTxt),
                Kit.Icon("lock", 48).Out(out floor.lockObj)).Sized(84).Dock(Side.Right, 14).Out(out floor.floorBtn))
            .Sized(464, 104).Attach(floor);
    }

    /// <summary>
    /// Starts hidden. The blocker is a child of the node given to the manager, so it moves and
    /// hides with the curtain. Its negative margin makes it grow outwards: with a screen height of
    /// 720 it reaches 1440 past each edge.
    /// </summary>
    private static Node Curtain(UI_Elevator_Manager picker) =>
        Kit.Holder("ElevatorCurtain",

            // Far larger than the curtain, so that nothing can be clicked during any of the ride.
            Kit.Holder("Blocker").Fill(-2 * Screen.Height).Solid(),
            Kit.Panel(Ramp.Dark.Wash),
            Kit.Holder("Shaft", Kit.Picture("bossroom/shaft_doors").With(
                Kit.Card(Ramp.Dark, Kit.Icon("elevator", 84).Dock(Side.Left, 24),
                    Kit.Money(size: 52).Fill(120, 0, 24, 0).Out(out picker.floorTxt))
                    .Sized(520, 130))).Attach(new ClipRect()))
            .Out(out picker.floorMoveBgRTrf).Hidden();

    /// <summary>
    /// On the plate, 396 wide, the room name ends at 300, where the piece count begins, so a long
    /// name and the count do not overlap.
    /// </summary>
    private static Node Guide()
    {
        var guide = new BossFloorGuide();
        return Kit.Holder("BossFloorGuide",
            Arrow("PreviousRoom", isRight: false).Dock(Side.Left, 8).Out(out guide.leftArrow),
            Arrow("NextRoom", isRight: true).Dock(Side.Right, 8).Out(out guide.rightArrow),
            Kit.Card(Ramp.Cream,
                Kit.Icon("furniture", 52).Dock(Side.Left, 12),
                Kit.Heading(size: 26).AlignLeft().Fill(74, 0, 96, 0).Out(out guide.roomName),
                Kit.Caption(size: 24).Named("PieceCount").AlignRight().Fill(300, 0, 16, 0).Out(out guide.pieceCount))
                .Box(14, 12, 396, 66).Out(out guide.plate))
            .Attach(guide);
    }

    /// <summary>
    /// The camera system is looked up at the click and not while the layout is built, so it need
    /// not exist yet at that point.
    /// </summary>
    private static Node Arrow(string name, bool isRight) =>
        Kit.IconButton(name, isRight ? "arrow_right" : "arrow_left",
            () => CameraSystem_Manager.Instance.CallBtn_ScrollBtn_Func(isRight), side: 64);
}
