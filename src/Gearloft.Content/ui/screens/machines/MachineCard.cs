using Gearloft.Content.Factory.Machines;

namespace Gearloft.Content.Ui.Screens.Machines;

/// <summary>The machine card in its four grade frames, and the gauges shown beside it.</summary>
public static class MachineCard
{
    /// <summary>The frame's own size. A card can have any other in these proportions.</summary>
    public const float Width = 192, Height = 224;

    private const int ShortRow = 8;
    private const float GaugeLine = 26;
    private const float GaugeNameWidth = 130;

    private static readonly Ramp[] GradeRamps = [Ramp.Green, Ramp.Blue, Ramp.Purple, Ramp.Gold];

    public static Sprite[] Frames => ByGrade("frame");

    public static Color[] GradeColors => [.. GradeRamps.Select(ramp => ramp.Bottom)];

    /// <summary>A card that <see cref="MachineCardView.Show"/> fills. The caption lies in the coloured strip under the picture.</summary>
    public static Node Create(out MachineCardView view, params IEnumerable<Node> caption)
    {
        view = new MachineCardView { sprGrade = Frames, sprBadge = ByGrade("badge") };
        return Kit.Panel(view.sprGrade[0],
                Kit.Panel(null).Over(20, 18, 152, 150).Out(out view.img_Machine),
                Kit.Panel(null).Over(-4, -6, 42, 42).Out(out view.img_Badge),
                Kit.Holder("Caption", caption).Over(12, 175, 168, 38))
            .Named("Card").Sized(Width, Height).Out(out view.img_Bg).Attach(view);
    }

    // The lit cells' colours from the left, three cells each: the same on every screen that shows a machine's gauges, so
    // that a cell means one thing wherever it is seen.
    private static readonly Ramp[] GaugeShades = [Ramp.Green, Ramp.Gold, Ramp.Orange, Ramp.Red];

    /// <summary>The four gauges, one under another.</summary>
    public static Node Gauges(float width, out MachineGauges gauges)
    {
        gauges = new MachineGauges { dark = Plates.EmptyPip, lit = [.. GaugeShades.Select(ramp => ramp.Pip)] };
        var room = width - GaugeNameWidth;
        gauges.powerGagues = [Cells(ShortRow, room, out gauges.img_Power), Cells(MachineCatalogue.PowerCells, room, out gauges.img_Power2)];
        return Kit.Column(0,
                Line("UI/GaugePower", gauges.powerGagues),
                Line("UI/GaugeSpeed", Cells(MachineCatalogue.SpeedCells, room, out gauges.img_Speed)),
                Line("UI/GaugeReach", Cells(ShortRow, room, out gauges.img_Range)),
                Line("UI/GaugeShift", Cells(ShortRow, room, out gauges.img_Duration)))
            .Sized(width, 4 * GaugeLine).Attach(gauges);

        Node Line(string term, params Node[] rows) =>
            Kit.Holder(term, rows).Sized(width, GaugeLine).With(Kit.Caption(term, 19).AlignLeft().Box(2, 0, GaugeNameWidth - 6, GaugeLine));
    }

    private static Node Cells(int count, float width, out Image[] cells)
    {
        const float gap = 4;
        Node[] nodes = [.. Enumerable.Range(0, count).Select(_ => Kit.Panel(Plates.EmptyPip).Sized((width + gap) / count - gap, 19))];
        cells = [.. nodes.Select(node => node.Get<Image>())];
        return Kit.Row(gap, nodes).Fill(GaugeNameWidth, 0, 0, 0);
    }

    private static Sprite[] ByGrade(string art) => [.. GradeRamps.Select((_, grade) => Art.Get($"cards/{art}_{grade}"))];

    /// <summary>Covers a rectangle of the frame's drawing, whatever the card's size.</summary>
    private static Node Over(this Node node, float x, float y, float width, float height) => node.Do(it =>
        (it.AnchorMin, it.AnchorMax) = (new(x / Width, 1 - (y + height) / Height), new((x + width) / Width, 1 - y / Height)));
}
