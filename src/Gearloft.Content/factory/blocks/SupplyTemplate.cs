/*
 * Builds the supply machine's node tree and wires its script, view, animator and booster to one
 * another. Create makes the view and the script first, since the clickable parts and the clips
 * call the script's methods, and then fills in their fields as the nodes are made. Only the body
 * and its vent take part in the tap animation; the pipe, the booster and the tags are its siblings
 * and stay still. The clips work by setting the pose from the time elapsed, not by adding to the
 * last pose.
 */
using static Gearloft.Content.Factory.FactoryLayout;

namespace Gearloft.Content.Factory.Blocks;

/// <summary>The supply machine, hanging from a pipe that leads up to its booster on the roof.</summary>
internal static class SupplyTemplate
{
    /// <summary>
    /// Play lasts this long and Fail half as long again, 0.3 s; both report the end of the touch,
    /// so this also sets how soon that report comes.
    /// </summary>
    private const float TapTime = 0.2f;

    // The level tag's middle, and where its words stand beside the upgrade arrow at its right end.
    private const float TagMiddle = -0.1f;
    /// <summary>
    /// Further left than TagMiddle, to leave room for the arrow at x 1; the level's readout is
    /// given both places.
    /// </summary>
    private const float LevelBesideArrow = -0.5f;
    private static readonly Color Phosphor = Color.Hex(0x7FF5D8);

    public static Node Create(out SupplyMachine_Script machine)
    {
        var view = new SupplyMachine_View_Script
        {
            referenceData = new()
            {
                bodySpriteArr = Props.PerBlock("supply_body"),
                ventSpriteArr = Props.PerBlock("supply_vent"),
                blockNameSpriteArr = Props.PerBlock("supply_plate"),
                bonusTMPColor = [Palette.BrightGain, Phosphor, Color.Hex(0xE2C2FF)],
                originalPipeSprite = Art.Get("factory/supply_pipe"),
                boosterPipeSprite = Art.Get("factory/supply_pipe_boost"),
                boosterVentSprite = Art.Get("factory/supply_vent_boost"),
            },
        };
        machine = new SupplyMachine_Script { viewClass = view };

        // In front of the ore, which is born inside it.
        var vent = Piece(1).At(0, -1.55f).Out(out view.ventSRed).With(Piece(2).At(0, 0.1f).Out(out view.blockNameSRed));
        // The parts are placed from the body's middle and are its children, so a squash or shake
        // carries the readouts and the product picture along with the casing.
        var body = new Node("Body").At(0, 1.2f).With(
            vent,
            Piece(3).Named("Supply").Out(out view.bodySRed).OnClick(machine.Btn_Action),
            Piece(4).At(-0.84f, -0.1f).Out(out view.productTypeSRend),
            Props.Readout(null, 22, 1.4f, 0.56f, "Front", 4).Named("Count").Tinted(Phosphor).At(0.82f, 0.24f).Out(out view.supplyNumTMP).ShownWhole(),
            Props.Readout(null, 19, 1.4f, 0.5f, "Front", 4).Named("Interval").At(0.82f, -0.33f).Out(out view.remainIntervalTMP).ShownWhole());
        view.anim = Clips(body, vent, machine);

        // The drop point at -0.05 lies 0.3 above the vent's middle, which is at 1.2 - 1.55 = -0.35
        // at rest, so the ore starts out behind the vent.
        return new Node("SupplyMachine").At(SupplyMachine, 0).Attach(machine).With(
            new Node("DropPoint").At(0, -0.05f).Out(out machine.supplyPosTrf),
            new Node("View").Attach(view).Attach(view.anim).With(
                Piece(0).At(0, 3.1f).Out(out view.pipeSRed),
                body,
                Steam().Out(out view.boosterEffectObj),
                BoosterDoor.Create(out machine.boostSupply).At(0, Ceiling + 1.08f),
                Tags(machine, view).ShownWhole().Out(out view.uiGroupObj)));
    }

    private static Node Piece(int order) => Kit.WorldSprite((Sprite?)null, "Front", order);

    /// <summary>
    /// The upgrade button must come before the level's readout in this list: it assigns
    /// upgradeBtnTrf, which BesideArrow reads as a later argument.
    /// </summary>
    private static Node Tags(SupplyMachine_Script machine, SupplyMachine_View_Script view) => new Node("Tags").With(
        Kit.WorldSprite("zones/level_tag", "GUI", -2).At(TagMiddle, TagHeight),
        Props.Button("UpgradeSupply", "zones/upgrade", machine.Btn_Upgrade).At(1, TagHeight).Out(out machine.upgradeBtnTrf)
            .With(Kit.WorldSprite("zones/upgrade_ready", "GUI", 1).Pulsing().Out(out view.alertObj)),
        Props.Readout(null, 21, 1.9f, 0.6f, "GUI", -1).Named("SupplyLevel").At(LevelBesideArrow, TagHeight).Out(out view.levelTMP)
            .BesideArrow(machine.upgradeBtnTrf, LevelBesideArrow, TagMiddle),
        // Beside the hopper, below the display, so that its arrows cover none of the display's figures.
        Props.Button("ChangeProduct", "factory/button_swap", machine.Btn_Supply).At(-1.62f, -0.62f).Out(out machine.supplyBtnTrf),
        Kit.WorldSprite("factory/bonus_badge", "GUI").At(1.68f, -0.12f).Rocking(5, 2.4f).Out(out view.bonusRateGroupObj)
            .With(Props.Readout(null, 20, 1.05f, 0.6f, "GUI", 1).Out(out view.bonusTMP))).OnLayer("GUI");

    /// <summary>
    /// It plays as soon as its node is enabled, so switching the node on is enough to start it.
    /// Order -1 puts it behind the pipe and the body.
    /// </summary>
    private static Node Steam() => Props.Puffs(
        new Emitter
        {
            Tints = [Palette.Money, Color.White],
            PlayOnEnable = true,
            Rate = 14,
            Area = new Vector2(3.4f, 0.4f),
            Angle = (60, 120),
            Size = (0.3f, 0.5f),
            EndScale = 1.6f,
        },
        "Front", -1).At(0, 2.1f);

    /// <summary>
    /// Only Play and Fail, the two answers to a touch, call back into the script when they end.
    /// </summary>
    private static Animator Clips(Node body, Node vent, SupplyMachine_Script machine)
    {
        // Idle has every amplitude at zero, so it brings back the rest pose whatever clip it
        // follows.
        return new Animator()
            .Add(Pose("Idle", 1, squash: 0, shake: 0, spit: 0), isDefault: true)
            .Add(Pose("Play", TapTime, squash: 0.08f, shake: 0, spit: 0).AtEnd(machine.CallAni_EndTouch_Func))
            .Add(Pose("Fail", 1.5f * TapTime, squash: 0, shake: 0.1f, spit: 0).AtEnd(machine.CallAni_EndTouch_Func))
            .Add(Pose("Action", 0.3f, squash: -0.04f, shake: 0, spit: 0.22f));

        // Every clip sets the whole pose, since any of them may cut another short.
        Clip Pose(string name, float length, float squash, float shake, float spit) => new Clip(name, length).Drive(time =>
        {
            // Half a sine wave: 0 at the start, 1 halfway and 0 at the end, so a clip that runs
            // out leaves no distortion behind.
            var swell = float.SinPi(time / length);
            // Width and height change in opposite ways: Play at 0.1 s gives 1.08 by 0.92, and the
            // negative squash of Action gives 0.96 by 1.04.
            body.LocalScale = new Vector2(1 + squash * swell, 1 - squash * swell);
            // Three full swings per clip; Fail first reaches 0.1 to the right after 0.025 s. It
            // replaces x outright, which relies on the body resting at x 0, and keeps its height.
            body.LocalPosition = body.LocalPosition.WithX(shake * float.SinPi(6 * time / length));
            // The vent is the body's child, so the scales multiply: at the peak of Action it is
            // 1.22 × 0.96, about 1.17 times its width.
            vent.LocalScale = new Vector2(1 + spit * swell, 1);
        });
    }
}
