/*
 * Builds the door as a small panel in the world, with a BoostSupply script that the animator's
 * clips and the button call back into. The shutter covers the boost's picture and carries the
 * lock, the clock and a text, so they shrink and grow along with it. Create fills the script's
 * fields through out arguments before the clips read them.
 */
namespace Gearloft.Content.Features.Boosters;

/// <summary>The spare supply-boost door, for the world. Whoever places it calls <see cref="BoostSupply.AtUnlockBlock"/>.</summary>
public static class SpareDoor
{
    private const float SlideSeconds = 0.5f;

    public static readonly Template Template = new(Create);

    private static Node Create()
    {
        var door = new BoostSupply();
        door.boostGUI_Btns = new GUI_Btns { invokeMethod = door.CallBtn_ShowBoostSupplyUI };
        var root = Kit.WorldWidgets(nameof(SpareDoor), "GUI", 0,
            Kit.Picture("events/door_frame"),
            Kit.Title(size: 19).Tinted(Palette.BrightGain).Sized(92, 26).At(0, 46).Out(out door.boostText),
            Kit.Picture(Art.Get("effects/rays"), 96).At(0, -14).Tinted(Palette.Money).Spinning(60),
            Kit.Icon("supply_boost", 54).At(0, -12),
            Kit.Picture("events/door_button").Named("SpareDoorButton").At(0, -12).Attach(door.boostGUI_Btns).Hidden().Out(out door.buttonTransform),
            Kit.Picture("events/door_shutter").Pivoted(0.5f, 1).At(0, 28).Out(out door.doorObj).With(
                Kit.Title(size: 24).Fill(6).Out(out door.doorText),
                Kit.Icon("lock", 46).Hidden().Out(out door.doorLockObj),
                Kit.Icon("clock", 42).Rocking(12).Hidden().Out(out door.loadingObj)));

        // "Show" lasts 1 second: the shutter stays shut for the first half and rolls up to its top
        // edge, where its pivot is, in the second. The script's door call comes after that,
        // whereas "Hide" makes its call at time 0, before the shutter drops.
        door.boostSupplyAnimator = new Animator()
            .Add(new Clip("Show", 2 * SlideSeconds).ScaleY(door.doorObj, (SlideSeconds, 1), (2 * SlideSeconds, 0)).AtEnd(door.CallAni_HideDoor))
            .Add(new Clip("Idle", 0.5f, loop: true).Scale(door.boostText.Node, (0, 1), (0.25f, 1.1f), (0.5f, 1)))
            .Add(new Clip("Hide", SlideSeconds).ScaleY(door.doorObj, (0, 0), (SlideSeconds, 1, Ease.OutBounce)).Event(0, door.CallAni_ShowDoor));
        return root.Attach(door).Attach(door.boostSupplyAnimator);
    }
}
