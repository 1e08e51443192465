using Gearloft.Playtest.Pacing;
using static Gearloft.Playtest.Bot.Plant;

namespace Gearloft.Playtest.Bot;

/// <summary>How the bot spends money: on whatever is cheapest for its appeal, a few levels to a visit.</summary>
internal sealed class Shopping(Neglect neglect)
{
    /// <summary>Opening a popup takes time, so the bot waits until it can buy this many levels, or for this many seconds.</summary>
    private const double LevelsWorthAVisit = 4;
    private const double SecondsWorthAVisit = 15;

    /// <summary>In a popup the bot goes on buying until a level is this much dearer than the next best offer.</summary>
    private const double Overshoot = 1.3;

    private double lastVisit;

    public bool CanAffordAnything => Offers().Any(offer => offer.Price() <= Cash);

    public bool TryBuy()
    {
        var offers = Offers().OrderBy(offer => offer.Price() / offer.Appeal).ToList();
        var best = offers[0];
        var levels = best.Popup is not null && Time.Now - lastVisit < SecondsWorthAVisit ? LevelsWorthAVisit : 1;
        if (best.Price() * levels > Cash)
        {
            return false;
        }

        if (best.Open() && best.Popup is not null)
        {
            BuyLevels(best, limit: offers.Skip(1).Min(offer => offer.Price() / offer.Appeal) * best.Appeal * Overshoot);
        }

        lastVisit = Time.Now;
        return true;
    }

    private static void BuyLevels(Offer offer, double limit)
    {
        var chosenStep = 0;
        var popups = CameraSystem_Manager.openTotalPopup;
        while (offer.Price() is var price && price <= Cash && CameraSystem_Manager.openTotalPopup == popups)
        {
            // With money to spare, as after a company sale, the levels go in bundles.
            var spare = Cash / price;
            if (price > limit && spare < 100)
            {
                return;
            }

            var step = spare switch { > 2000 => 25, > 30 => 5, _ => 1 };
            if ((step != chosenStep && !Hand.Click($"{offer.Popup}/x{step}")) || !Hand.Click($"{offer.Popup}/Upgrade", 0.5) || offer.Price() == price)
            {
                return;
            }

            chosenStep = step;
        }
    }

    private static double NextLevel(int level, int cap, Func<int, UnitS> price) => level < cap ? price(level - 1).ToDouble() : double.MaxValue;

    private static bool OpenBox() =>
        Hand.Click("Menu/Shop") && Hand.Click("Box0") && Hand.ClickAny("UI_ShopBoxInfo/Free", "OpenForMoney") && Hand.Click("Close", 6);

    private static bool Expand() => Blocks.Last() is var block && block.GetUnlockZoneNum_Func() < Block_Script.ZoneCount
        ? Hand.Click(block, "Expand") && Hand.Click("UI_BreakBrick/Buy")
        : Hand.Click(BlockSystem_Manager.Instance.GetBlockController_Func(block.BlockID + 1)!, "BuyBlock");

    private IEnumerable<Offer> Offers()
    {
        var (tables, zones) = (DataManager.main, Zones.ToList());
        yield return new(
            () => NextLevel(Player.FactoryLv, DataBase_Manager.Factory.MaxLevel, tables.GetHammerCost),
            Appeal.Factory, () => Hand.Click("Menu/Factory"), "UI_FactoryInfo");
        yield return new(
            () => tables.GetNormalBoxCostByBuyCount_Func(Player.GetBoxBuyCount_Func(BoxKind.Normal)).ToDouble(),
            Cards.Count() < zones.Count ? Appeal.Needed : Appeal.Box, OpenBox);
        if (BlockSystem_Manager.UnlockCosts().ElementAtOrDefault(zones.Count - 1) is { } room)
        {
            yield return new(room.ToDouble, Appeal.Needed, Expand);
        }

        foreach (var block in Blocks.Where(_ => neglect != Neglect.Supply))
        {
            yield return new(
                () => NextLevel(block.MyBlockClass.supplyLv, SupplyFigrue.supply_max_lv, level => tables.GetSupplyCost(block.BlockID, level)),
                Appeal.Supply, () => Hand.Click(block, "UpgradeSupply"), "UI_MachineSupply");
        }

        foreach (var zone in zones.Where(zone => zone.IsInstalledMachine && neglect != Neglect.Machines))
        {
            yield return new(
                () => NextLevel(zone.myZone.zoneLevel, MachineFigure.machin_max_lv, level => tables.GetMachineCost(zone.BlockID, level)),
                Appeal.Zone, () => Hand.Click(zone, "UpgradeZone"), "UI_MachineInfo");
        }
    }

    /// <summary>Levels are bought in the popup that opening leads to; anything else is bought by opening it.</summary>
    private sealed record Offer(Func<double> Price, double Appeal, Func<bool> Open, string? Popup = null);
}
