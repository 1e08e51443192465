using Gearloft.Content.Data;

namespace Gearloft.Playtest.Pacing;

/// <summary>A production line as a steady flow: so many pieces a second, each taking so much damage on its way.</summary>
internal sealed class ModelBlock(int id)
{
    /// <summary>How many seconds of a machine's table damage a passing piece takes, net of idle time and overkill.</summary>
    private const double MachineSecondsPerPiece = 3.5;

    private const double LongestClickingPerPiece = 6;

    public int Id => id;

    public int Supply { get; set; } = 1;

    public List<int> Zones { get; } = [1];

    /// <summary>How many of the zones hold a machine.</summary>
    public int Machines { get; set; }

    public double Interval(int product) =>
        Math.Max(SupplyFigrue.supply_min_speed, Balance.SupplySeconds(product) - SupplyFigrue.supply_upg_speed * (Supply - 1));

    /// <summary>The stage that a piece reaches; the fraction is the share of pieces that get one further.</summary>
    public double Stage(int product, double cardStrength, double clickDps)
    {
        var machineDps = Zones.Take(Machines).Sum(level => Balance.MachineDps(0, level)) * cardStrength * (1 + id * MachineFigure.block_bonus);
        var damage = machineDps * MachineSecondsPerPiece + clickDps * Math.Min(Interval(product), LongestClickingPerPiece);
        for (var stage = 0; stage < MatResData.LastStage; stage++)
        {
            var hitPoints = Balance.HitPoints(product, stage);
            if (damage < hitPoints)
            {
                return stage + damage / hitPoints;
            }

            damage -= hitPoints;
        }

        return MatResData.LastStage;
    }

    /// <summary>Money a second before the money multiplier.</summary>
    public double Income(int product, double cardStrength, double clickDps)
    {
        var stage = Stage(product, cardStrength, clickDps);
        var coin = double.Lerp(Balance.Coin(product, (int)stage), Balance.Coin(product, (int)Math.Ceiling(stage)), stage % 1);
        return coin / Interval(product) * Balance.ShipmentBonus[id];
    }
}
