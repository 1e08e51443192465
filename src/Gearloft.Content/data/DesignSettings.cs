using Gearloft.Content.Features.Bossroom;

namespace Gearloft.Content.Data;

/// <summary>The authored design settings, from which the boot object makes the run's one copy.</summary>
public static class DesignSettings
{
    public static Template Create() => new(() =>
    {
        var node = new Node("Design settings");
        var settings = node.Add(new DataBase_Manager
        {
            ui = ButtonFaces(),
            material = SpecialPieces(),
            shop = PackageValues(),
            block = { blockShipmentBonusRateArr = Balance.ShipmentBonus },
        });
        BossRoomDesign.Fill(settings.bossRoom);
        return node;
    });

    private static DataBase_Manager.UI ButtonFaces() => new()
    {
        checkBtn_selectable = Ramp.Green.Key,
        checkBtn_selected = Ramp.Blue.Key,
        checkBtn_selectDisable = Ramp.Grey.Key,
        mainBtn_Green = Ramp.Green.Key,
        mainBtn_Yellow = Ramp.Gold.Key,
        mainBtn_Blue = Ramp.Blue.Key,
        mainBtn_Deactive = Ramp.Grey.Key,
        mainBtn_Purple = Ramp.Purple.Key,
    };

    // A special piece takes one point from each click, and all three of its rewards must be in reach before it rolls off.
    private static DataBase_Manager.Material SpecialPieces() => new()
    {
        materialSpriteArr_Special = [Art.Get("products/special_money"), Art.Get("products/special_gem"), Art.Get("products/special_tooth")],
        specialMatHP_Min = 5,
        specialMatHP_Max = 8,
        specialMatScale = 1.35f,
        specialMatHPscale = 1.4f,
        specialRewardQuantity_Money_IdleTime = 1,
        specialRewardQuantity_Tooth = 10,
        specialMatActiveCondtionLevel = 30,
        specialMatGenerateInterval_Quick = 90,
    };

    private static DataBase_Manager.Shop PackageValues() => new()
    {
        package_value_starter = 3,
        package_value_starter2 = 4,
        package_value_starter3 = 5,
        package_value_Preminum = 8,
    };
}
