namespace Gearloft.Content.Factory.Machines;

/// <summary>A zone's looks: nothing while locked, an outline with a plus while empty, and a level tag and start button with a machine.</summary>
public static class MachineZoneTemplate
{
    private const float TagHeight = 2.85f;
    private const int DialFrames = 16;

    // The dial hangs just under the left end of its own tag, with a little air between them, in world units: not between
    // two zones' tags, where it stood against the previous tag's upgrade arrow. The tag stands a little right of the
    // machine's middle, so that the first zone's dial still clears the screen's left edge in the first view.
    private const float TagShift = 0.25f;
    private const float TagHalfWidth = 1.5f;
    private const float TagHalfHeight = 0.4f;
    private const float DialScale = 0.8f;
    private const float DialGap = 0.08f;
    private const float DialInset = 0.12f;

    // Where the level's words stand in the tag beside the upgrade arrow, in the tag's units.
    private const float LevelBesideArrow = -19;

    public static MachineZone Build(Node parent)
    {
        var zone = new MachineZone();
        parent.With(new Node("Zone").Attach(zone).With(
            Vacant(zone).ShownWhole().Out(out zone.gobj_GUINone).OnLayer("GUI").Hidden(),
            new Node("Controls").With(new Node("Label").With(Tag(zone), Dial(zone)).ShownWhole(), Start(zone).ShownWhole()).Out(out zone.gobj_GUI).OnLayer("GUI").Hidden()));
        return zone;
    }

    private static Node Vacant(MachineZone zone) =>
        Kit.WorldWidgets("Vacant", "GUI", 0,
            Kit.Picture("zones/vacant").At(0, 0),
            Kit.Key("AddMachine", null, zone.Btn_AddMachine, Kit.Picture("zones/add").Pulsing()).Sized(136, 130).At(0, 8)
                .Out(out zone.addMachineBtnTrf));

    // The whole tag answers a click, so the button's own node reaches across it.
    private static Node Tag(MachineZone zone) =>
        Kit.WorldWidgets("Tag", "GUI", 0,
            Kit.Picture("zones/level_tag").At(0, 0),
            Kit.Title(size: 22).Sized(84, 34).At(LevelBesideArrow, 0).Out(out zone.textLv),
            Kit.Key("UpgradeZone", null, zone.Btn_Upgrade,
                    Kit.Picture("zones/upgrade"),
                    Kit.Picture("zones/upgrade_ready").Pulsing(0.1f).Out(out zone.gboj_Alert).Hidden(),
                    Kit.Holder("Reach").Fill(-102, 6, 0, 6).Solid())
                .Sized(56).At(56, -1).Out(out zone.upgradeBtnObj))
        .Do(_ => zone.textLv.Node.BesideArrow(zone.upgradeBtnObj, LevelBesideArrow, 0))
        .At(TagShift, TagHeight);

    // Most of the idle machine is the button; the ore under it stays free for the hammer.
    private static Node Start(MachineZone zone) =>
        Kit.WorldWidgets("Start", "GUI", 1,
            Kit.Key("StartMachine", null, zone.Btn_Action, Kit.Picture("zones/start").Scaled(0.8f).Pulsing(0.12f, 0.8f).Attach(new StandsAside()))
                .Sized(150, 130).At(0, 0).Out(out zone.gobj_btnAction))
        .At(0, 0.6f);

    private static Node Dial(MachineZone zone)
    {
        zone.mTime = new MachineTime { sprs = [.. Enumerable.Range(0, DialFrames).Select(frame => Art.Get($"zones/dial_{frame:00}"))] };
        var dialHalf = zone.mTime.sprs[0]!.WorldSize * DialScale / 2;
        return Kit.WorldSprite(zone.mTime.sprs[0], "GUI", 1)
            .At(TagShift - TagHalfWidth + DialInset + dialHalf.X, TagHeight - (TagHalfHeight + DialGap + dialHalf.Y)).Scaled(DialScale)
            .Attach(zone.mTime).Out(out zone.mTime.thisSpr);
    }

    /// <summary>Leaves the machine in full view while its popup shows it off.</summary>
    private sealed class StandsAside : Component
    {
        protected override void OnLateUpdate() => Node.Get<Image>().Enabled = !UI_MachineInfo.main.IsShow;
    }
}
