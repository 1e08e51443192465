/*
 * Builds the popup that tells what a locked room needs: its benefit, two conditions and the unlock
 * button. Build creates the manager with empty arrays, and Condition fills one place in them for
 * each line. The texts are left blank here for the manager to write.
 */
namespace Gearloft.Content.Ui.Screens.Bossroom;

/// <summary>The notice over a locked room. It has no dimmer, so the player can still drag, use the arrows and leave.</summary>
public static class RoomUnlockLayout
{
    public static void Build(MainScene scene)
    {
        // The arrays must have their full length before the window is built, since the Out calls
        // store into them. In lockIconSpriteArr, 0 is the lock and 1 the check mark.
        var popup = new UI_BossRoomUnlock_Manager
        {
            lockIconSpriteArr = [Art.Icon("lock"), Art.Icon("check")],
            lockIconImgArr = new Image[2],
            lockCondtionTxtArr = new Label[2],
            punchTargetRTrf = new Node[1],
        };
        scene.Popups.With(Kit.Popup(popup, dim: null, window: Kit.Dialog("BossRoom/Locked", 580, 410, popup.CallBtn_Close_Func,
            Kit.Icon("furniture", 76).Box(30, 14, 76, 76).Out(out popup.punchTargetRTrf[0]),
            Kit.Sentence(size: 24).AlignLeft().Box(122, 14, 434, 76).Out(out popup.unlockBenefitTxt),
            Condition(popup, 0).Band(100, 56, 24),
            Condition(popup, 1).Band(164, 56, 24),
            Kit.Button("RoomUnlock", null, popup.CallBtn_Unlock_Func).Sized(280, 72).Dock(Side.Bottom, 0, 22)
                .Out(out popup.unlockBtn).Out(out popup.btnStateTxt))));
    }

    /// <summary>
    /// The line number picks the place in both arrays, so it must be 0 or 1; a third condition
    /// needs longer arrays and room in the window.
    /// </summary>
    private static Node Condition(UI_BossRoomUnlock_Manager popup, int line) =>
        Kit.Panel(Plates.Rounded,
            Kit.Picture(null, 40).Dock(Side.Left, 12).Out(out popup.lockIconImgArr[line]),
            Kit.Title(size: 23).AlignLeft().Fill(64, 0, 12, 0).Out(out popup.lockCondtionTxtArr[line])).Tinted(Ramp.Dark.Bottom);
}
