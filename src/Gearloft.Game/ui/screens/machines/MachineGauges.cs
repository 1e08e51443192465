namespace Gearloft.Game.Ui.Screens.Machines;

/// <summary>A machine's four gauges: power, speed, reach and work time. Power has a longer second row for the strongest machines.</summary>
public sealed class MachineGauges : Component
{
    private const int ShortRowCells = 8;
    private const int CellsPerShade = 3;

    public Node[] powerGagues = [];
    public Image[] img_Power = [];
    public Image[] img_Power2 = [];
    public Image[] img_Speed = [];
    public Image[] img_Range = [];
    public Image[] img_Duration = [];
    public Sprite dark = null!;

    /// <summary>The looks of lit cells, from the left: each serves three cells and the last all the rest.</summary>
    public Sprite[] lit = [];

    /// <summary>Shows the gauges as they are after some steps of filling, each a step behind the one above. True once all are full.</summary>
    public bool Show(MachineInfo info, int steps = int.MaxValue)
    {
        var isLong = info.powerGague > ShortRowCells;
        powerGagues[0].SetActive(!isLong);
        powerGagues[1].SetActive(isLong);
        return Light(isLong ? img_Power2 : img_Power, info.powerGague, steps)
            & Light(img_Speed, info.speedGague, steps - 1)
            & Light(img_Range, (int)info.ranges, steps - 2)
            & Light(img_Duration, (int)info.duration, steps - 3);
    }

    private bool Light(Image[] cells, int value, int steps)
    {
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i].Sprite = i < Math.Min(value, steps) ? lit[Math.Min(i / CellsPerShade, lit.Length - 1)] : dark;
        }

        return steps >= value;
    }
}
