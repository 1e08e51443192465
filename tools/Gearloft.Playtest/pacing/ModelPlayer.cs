/*
 * Steps a simulated player through the balance formulas one second at a time. PlaySecond collects
 * the cached income, sells the company when the next sale is due, and then shops. Shop repeatedly
 * takes the best of Offers, whose actions change the level, cards or blocks, and refits the
 * machines after each purchase. Income is then worked out again from the best product of each
 * block, so it stays fixed between visits that buy. Return adds the earnings of an absence and
 * belongs between days of play.
 */
using Gearloft.Content.Data;

namespace Gearloft.Playtest.Pacing;

/// <summary>A steady player without ads or purchases, second by second. They buy what is cheapest and sell the company when they can.</summary>
internal sealed class ModelPlayer(Neglect neglect)
{
    private const double ClicksPerSecond = 2;
    private const double PiecesPerClick = 1.4;

    /// <summary>Quests and special pieces pay this much on top of the sales.</summary>
    private const double SideIncome = 1.55;

    /// <summary>A visit to a popup, in which up to this many levels are bought.</summary>
    private const int SecondsPerVisit = 4;
    /// <summary>
    /// The cap counts purchases of every kind, boxes and zones included, so a rich player spends a
    /// fortune over several visits.
    /// </summary>
    private const int LevelsPerVisit = 50;

    private readonly DataBase_Manager.Rebirth rebirth = new();
    private List<ModelBlock> blocks = [new(0)];
    private double money;
    private int credits = 1;
    private int busySeconds;

    /// <summary>
    /// Cards and credits outlive a sale, while money, level and blocks start over.
    /// </summary>
    public ModelCards Cards { get; } = new();

    public int Level { get; private set; } = 1;

    public int Sales { get; private set; }

    public int Blocks => blocks.Count;

    /// <summary>
    /// Last throws when nothing matches, so product 0 must be unlocked at level 1.
    /// </summary>
    public int Product =>
        Enumerable.Range(0, Balance.Products).Last(product => FactoryFigure.GetProductUnlockFactoryLevel_Func(product) <= Level);

    public double Income { get; private set; }

    /// <summary>
    /// Seconds spent busy in a visit count too. It also returns to zero when an income of zero is
    /// worked out without a purchase.
    /// </summary>
    public int SecondsSincePurchase { get; private set; }

    private double Multiplier => Math.Min(UserManager.MaxMoneyBonus, credits + UserManager.FactoryMoneyBonus(Level));

    /// <summary>
    /// A player who neglects clicks still clicks until the first machine card, because until then
    /// clicks are the only damage a piece takes.
    /// </summary>
    private double ClickDps =>
        neglect == Neglect.Clicks && Cards.Machines > 0 ? 0 : Balance.HammerPower(Level) * ClicksPerSecond * PiecesPerClick;

    private int OpenZones => blocks.Sum(block => block.Zones.Count);

    public void PlaySecond()
    {
        money += Income;
        SecondsSincePurchase++;
        // A visit sets this to 4, so the next three seconds only earn and the fourth may shop
        // again. Without a purchase it just sinks below zero and the player looks every second.
        if (--busySeconds > 0)
        {
            return;
        }

        // Selling stops once the required level no longer rises from one sale to the next. The
        // sale comes before shopping so that the starting money can be spent in the same second.
        if (Level >= rebirth.SaleLevelAfter(Sales) && rebirth.SaleLevelAfter(Sales) > rebirth.SaleLevelAfter(Sales - 1))
        {
            SellCompany();
        }

        // The test for zero starts the income of a new player, who may have nothing to buy with
        // yet.
        if (Shop() || Income == 0)
        {
            (SecondsSincePurchase, busySeconds) = (0, SecondsPerVisit);
            Income = SideIncome * Multiplier * blocks.Sum(block => IncomeOf(block, BestProduct(block)));
        }
    }

    /// <summary>The offline income of a full absence, which follows the newest product whichever one is being made.</summary>
    public void Return(int day)
    {
        var reached = (int)blocks.Max(block => block.Stage(Product, Cards.Strength, ClickDps));
        // Offline sales count one stage below the best one reached: stage 3 pays the newest
        // product at stage 2. At stage 1 or less, the previous product at its last stage is paid
        // instead.
        var (product, stage) = reached <= 1 ? (Math.Max(Product - 1, 0), MatResData.LastStage) : (Product, reached - 1);
        var seconds = ConstDatas.idle_money_reward_max_minutes_base * TimeSpan.SecondsPerMinute;
        // The pay is worked out before StartDay, so the new day's rare machines don't raise it.
        money += Balance.Coin(product, stage) / blocks[0].Interval(product) * UserManager.IdleShare(Blocks - 1) * seconds * Multiplier;
        Cards.StartDay(day);
    }

    public override string ToString()
    {
        var (first, product) = (blocks[0], BestProduct(blocks[0]));
        return $"level {Level,4}  sales {Sales,2}  x{Multiplier,-6:0} ${UnitS.From(Income),8}/s  zones {OpenZones,2} at {first.Zones[0],4}  "
            + $"product {product,2}/{Product,-2} stage {first.Stage(product, Cards.Strength, ClickDps / Blocks):0.0} "
            + $"every {first.Interval(product):0.0} s  boxes {Cards.Boxes,3}  cards x{Cards.Strength:0.0}";
    }

    private double IncomeOf(ModelBlock block, int product) => block.Income(product, Cards.Strength, ClickDps / Blocks);

    /// <summary>
    /// The newest product isn't always best: its hit points may stop it at an early stage, where an
    /// older one gets further and pays more.
    /// </summary>
    private int BestProduct(ModelBlock block) => Enumerable.Range(0, Product + 1).MaxBy(product => IncomeOf(block, product));

    private bool Shop()
    {
        var bought = 0;
        // The offers are listed anew each time, as a purchase changes prices. The player saves for
        // the best ratio rather than settling for less: with supply at 140 (140 / 1.5 = 93) and a
        // level at 100, someone holding 120 buys nothing.
        for (; bought < LevelsPerVisit && Offers().MinBy(offer => offer.Price / offer.Appeal) is var best && best.Price <= money; bought++)
        {
            money -= best.Price;
            best.Buy();
            InstallMachines();
        }

        return bought > 0;
    }

    /// <summary>
    /// MinBy runs through the whole sequence before Buy is called, so an action may add a block
    /// without disturbing the loop over blocks.
    /// </summary>
    private IEnumerable<(double Price, double Appeal, Action Buy)> Offers()
    {
        yield return (Balance.FactoryPrice(Level), Appeal.Factory, () => Level++);
        // A box is worth three times as much while a zone stands empty: at a price of 60 its ratio
        // is 10 instead of 30.
        yield return (Cards.NextBoxPrice, Cards.Machines < OpenZones ? Appeal.Needed : Appeal.Box, Cards.OpenBox);
        if (OpenZones < ConstDatas.max_block_count * ConstDatas.max_block_to_zone_count)
        {
            // One list prices new zones and new blocks alike, indexed by the zones already open,
            // so the first extra zone costs entry 0.
            yield return (BlockSystem_Manager.UnlockCosts()[OpenZones - 1].ToDouble(), Appeal.Needed, OpenZone);
        }

        foreach (var block in blocks)
        {
            if (neglect != Neglect.Supply && block.Supply < SupplyFigrue.supply_max_lv)
            {
                yield return (Balance.SupplyPrice(block.Id, block.Supply), Appeal.Supply, () => block.Supply++);
            }

            // Only zones with a machine count. Levels 12, 10, 11 and 1 with three machines give
            // 10, and IndexOf finds the second zone. With no machine the default is the maximum,
            // which suppresses the offer.
            var lowest = block.Zones.Take(block.Machines).DefaultIfEmpty(MachineFigure.machin_max_lv).Min();
            if (neglect != Neglect.Machines && lowest < MachineFigure.machin_max_lv)
            {
                yield return (Balance.ZonePrice(block.Id, lowest), Appeal.Zone, () => block.Zones[block.Zones.IndexOf(lowest)]++);
            }
        }
    }

    private void OpenZone()
    {
        if (blocks[^1].Zones.Count < ConstDatas.max_block_to_zone_count)
        {
            blocks[^1].Zones.Add(1);
        }
        else
        {
            // The id is the count before adding, so it equals the block's position;
            // InstallMachines relies on that.
            blocks.Add(new ModelBlock(Blocks));
        }
    }

    private void InstallMachines()
    {
        foreach (var block in blocks)
        {
            // Cards fill the blocks in order. If a block holds five zones, seven cards give block
            // 0 five machines and block 1 two, provided those zones are open.
            block.Machines = Math.Clamp(Cards.Machines - block.Id * ConstDatas.max_block_to_zone_count, 0, block.Zones.Count);
        }
    }

    private void SellCompany()
    {
        // A block counts as a place besides its zones. Four blocks of five zones make 24 places,
        // so one block with one zone leaves 22 locked.
        var lockedPlaces = ConstDatas.max_block_count * (ConstDatas.max_block_to_zone_count + 1) - Blocks - OpenZones;
        // The points depend on the level and blocks being sold, so they must be summed before the
        // reset below, which also replaces the old money.
        var points = lockedPlaces + rebirth.PointsOf(Level, UserManager.RebirthType.Factory) + blocks.Sum(block =>
            rebirth.PointsOf(block.Supply, UserManager.RebirthType.Supply)
            + block.Zones.Sum(level => rebirth.PointsOf(level, UserManager.RebirthType.Zone)));
        credits += (int)Math.Round(points * ConstDatas.credit_to_money_bonus);
        (money, Level, blocks) = (points * rebirth.startMoneyRate, 1, [new(0)]);
        Sales++;
    }
}
