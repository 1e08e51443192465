namespace Gearloft.Content.Factory.Blocks;

/// <summary>The booster on the roof: a shutter that rolls up to show its button, and a display beside it.</summary>
internal static class BoosterDoor
{
    private const float DoorX = -0.84f;
    private const float DoorY = -0.08f;
    private const float HalfHeight = 0.44f;

    public static Node Create(out SupplyMachine_Booster_Script booster)
    {
        var view = new SupplyMachine_Booster_View_Script
        {
            referenceData = new()
            {
                boosterCoverSpriteArr = Props.PerBlock("booster_cover"),
                boosterTimerBgSpriteArr = Props.PerBlock("booster_timer"),
            },
        };
        booster = new SupplyMachine_Booster_Script { viewClass = view };

        // It hangs from its top edge, so that scaling rolls it up.
        var shutter = new Node("Shutter").At(DoorX, DoorY + HalfHeight).With(new Node("Face").At(0, -HalfHeight).With(
            Kit.WorldSprite((Sprite?)null, "Front", 5).Out(out view.boosterCoverSRed),
            Kit.WorldSprite((Sprite?)null, "Front", 6).Out(out view.boosterTimerBgSRed),
            Props.Readout(null, 17, 1.25f, 0.5f, "Front", 7).Out(out booster.doorTimerTMP).ShownWhole(),
            Kit.WorldSprite("factory/spinner", "Front", 7).Scaled(0.7f).Spinning(-300).Hidden().Out(out booster.loadingObj),
            Props.Button("BoostLock", "factory/booster_lock", booster.CallBtn_Sign).Sorted("Front", 8).Out(out booster.doorlockObj).ShownWhole()));
        var rotor = Kit.WorldSprite("factory/spinner", "Front", 2).At(DoorX, DoorY).Scaled(1.4f).Tinted(Palette.Money);
        booster.boostSupplyAnim = new Animator()
            .Add(new Clip("Show", 0.9f).ScaleY(shutter, (0.4f, 1), (0.9f, 0)).AtEnd(booster.CallAni_HideDoor))
            .Add(new Clip("Idle", 0.5f, loop: true).ScaleY(shutter, (0, 0)).Rotate(rotor, (0, 0), (0.5f, -360, Ease.Linear)))
            .Add(new Clip("Hide", 3).ScaleY(shutter, (0, 0), (0.5f, 1, Ease.OutBounce)).AtEnd(booster.CallAni_HideDoor));

        var housing = Art.Get("factory/booster_housing");
        return new Node("Booster").Attach(booster).Attach(view).Attach(booster.boostSupplyAnim).With(
            Kit.WorldSprite(housing, "Front", 1),

            // The whole housing answers as the sign does, behind its hatch and its word: its rim, the display around the
            // word and the stripe under it are all one sign to the player, so that no click on it is lost.
            Kit.WorldWidgets("BoostReach", "Front", 0,
                Kit.Key("BoostHousing", null, booster.CallBtn_Sign, Kit.Holder("Reach").Fill().Solid()).Sized(housing.WorldSize.X * Sprite.WorldPixelsPerUnit, housing.WorldSize.Y * Sprite.WorldPixelsPerUnit)),
            rotor,
            new Node("Offer").At(DoorX, DoorY).Pulsing(0.05f).Hidden().Out(out booster.buttonObj).With(
                Props.Button("SupplyBoost", "factory/booster_button", booster.CallBtn_ShowBoostSupplyUI).Sorted("Front", 3)
                    .Out(out booster.boostGuiBtnClass).ShownWhole()),
            shutter,
            Props.Readout("Supply/Boost", 17, 1.45f, 0.5f, "Front", 2).Tinted(Palette.Money).At(0.95f, -0.06f)
                .Out(out booster.boostDisplayTMP).Named("BoostSign").Attach(new GUI_Btns { invokeMethod = booster.CallBtn_Sign }).Sorted("Front", 2).ShownWhole());
    }
}
