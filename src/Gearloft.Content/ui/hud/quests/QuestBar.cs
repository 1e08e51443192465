/*
 * Builds the row of quest cells and the lock that shares the first cell's place. Build makes one
 * cell per entry of Rewards, then gives the bar the cells' scripts and shades in slot order, so
 * that one index fits both arrays. The cells and the lock start hidden, and clicks go to the
 * scripts.
 */
namespace Gearloft.Content.Ui.Hud.Quests;

/// <summary>The quest cells at the top left of the screen.</summary>
internal static class QuestBar
{
    private const float CellWidth = 138;
    private const float CellHeight = 68;

    /// <summary>
    /// The length sets the number of cells, and the position sets a cell's slot and its small
    /// reward icon.
    /// </summary>
    private static readonly string[] Rewards = ["icons/coin", "icons/gem", "boxes/box_0"];

    public static Node Build()
    {
        var bar = new UI_Quest { Order = CreationOrder.BeforeStartUp };
        var shades = new Node[Rewards.Length];
        // The spread runs Select to its end here, which also fills shades; a lazy query would
        // leave them null.
        Node[] cells = [.. Rewards.Select((reward, slot) => Cell(reward, slot, out shades[slot]))];
        bar.items = [.. cells.Select(cell => cell.Get<UIQuestItem>())];
        bar.coveredShades = shades;
        // Its box equals that of slot 0, so it lies exactly over the first cell.
        var locked = Kit.Key("QuestLock", Plates.Shade, bar.CallBtn_Lock_Func,
            Kit.Row(6, Kit.Icon("lock", 38), Kit.Title(size: 22).Composes(() => StringMaker.Level(UI_Quest.GateLevel)).Hugging(80)));
        return Kit.Holder("Quests", [.. cells, locked.Box(0, 4, CellWidth, CellHeight).Hidden().Out(out bar.gobj_Lock)])
            .Box(10, 8, 430, 84).Attach(bar);
    }

    private static Node Cell(string reward, int slot, out Node shade)
    {
        var cell = new UIQuestItem { spr_Ready = Art.Get("quests/waiting"), color_Clear = Ramp.Green.Top, color_No = Color.Hex(0xFFF3DA) };
        var product = Kit.Picture(null, 50).Dock(Side.Left, 6).Out(out cell.img_Mat);
        // Slots start at 0, 146 and 292; the third ends at 430, the full width of the bar's
        // holder.
        var node = Kit.Key($"Quest{slot}", Ramp.White.Key, cell.Btn_Click,
                product,
                Kit.Heading().Box(56, 6, 70, 34).Out(out cell.numTexts),
                Kit.Bar(out cell.img_Progress).Box(58, 40, 72, 17),
                Kit.Picture(Art.Get(reward), 26).Dock(Side.BottomLeft, 2, 2),
                Kit.Panel(Plates.Rounded).Tinted(Palette.Ink.WithAlpha(0.4f)).Fill().Hidden().Out(out shade))
            .Box(slot * (CellWidth + 8), 4, CellWidth, CellHeight).Out(out cell.img_Bg)
            .With(Kit.Icon("hand", 48).Dock(Side.BottomRight, -2, -32).Turned(15).Bobbing(5, 0.8f).Out(out cell.gobj_Hands));

        // Each clip sets both scales, since either may cut the other short.
        cell.thisAnim = new Animator { Unscaled = true }
            .Add(new Clip("Show", 0.4f).Scale(node, (0, 1), (0.12f, 1.14f), (0.4f, 1, Ease.OutBack)).Scale(product, (0, 1)))
            .Add(new Clip("Play", 0.25f).Scale(product, (0, 1), (0.08f, 1.3f), (0.25f, 1)).Scale(node, (0, 1)));
        return node.Attach(cell.thisAnim).Attach(cell).Hidden();
    }
}
