/*
 * Checks the numbers that the design data gives for machines, boxes, ores and boss rooms, and the
 * picture chosen by a burst's dial. The box tests first choose a variant by creating an adapter,
 * then set purchase counts in the player's Data, since the formulas read both. Several cases ask
 * beyond the end of a table, where a usual value must come back and no exception.
 */
using Gearloft.Game.Tests.Player;
using static Gearloft.Game.Services.Adapters.BoxSystem;

namespace Gearloft.Game.Tests.Data;

/// <summary>The constants, formulas and catalogue lookups that the design data answers with.</summary>
public class CatalogueTests : StoreTest
{
    [Fact]
    public void Power_gems_and_rewards_follow_their_grades()
    {
        Assert.Equal((6, 48), (ConstDatas.GetBaseDPS(0), ConstDatas.GetBaseDPS(3)));
        Assert.Equal((-1, 0, 30, 75), (ConstDatas.GetChallengeLvToReward(5), ConstDatas.GetChallengeLvToReward(-1),
            ConstDatas.GetChallengeLvToReward(3), ConstDatas.GetChallengeLvToReward(4)));
        // Index 9 falls back to a power of 1, while 8 has its own value of 10.
        Assert.Equal((1, 1, 10), (MachineData.GetAddPowerValue_Func(0), MachineData.GetAddPowerValue_Func(9), MachineData.GetAddPowerValue_Func(8)));
        Assert.Equal((36, 8), (new MachineInfo { duration = MachineDuration.d22 }.GetDuration(), new MachineInfo().GetDuration()));
    }

    [Theory]
    [InlineData(ABtestType_BoxSystem.Original, 1800)]
    [InlineData(ABtestType_BoxSystem.NewBox, 300)]
    [InlineData(ABtestType_BoxSystem.NewBoxExpensive, 450)]
    public void A_normal_box_is_worth_its_variant_s_gems(ABtestType_BoxSystem variant, int gems)
    {
        // The new object is discarded, but creating it is what makes the variant current for the
        // lookups.
        _ = new Adapter_Default { aBtestType_boxSystem = variant };
        Assert.Equal(gems, ConstDatas.GetShopBoxToGem(0));
    }

    [Theory]
    [InlineData(ABtestType_BoxSystem.NewBox, 40, new[] { 42, 90, 90, 196 }, 115)]
    [InlineData(ABtestType_BoxSystem.NewBox, 100, new[] { 75, 150, 150, 300 }, 150)]
    public void Box_contents_grow_with_all_the_boxes_bought_up_to_a_cap(ABtestType_BoxSystem variant, int bought, int[] experience, int legendaryParts)
    {
        _ = new Adapter_Default { aBtestType_boxSystem = variant };
        // Only the first box's count is set, yet the contents of all four depend on it, because
        // purchases are added up.
        Data.myBoxArr[0].boxBuyCount = bought;

        Assert.Equal(experience, Enumerable.Range(0, 4).Select(ConstDatas.GetMachineExpQuantity_ShopBoxOpen_Func));
        Assert.Equal((legendaryParts, 2 * legendaryParts), (ConstDatas.GetShopBox_PartCount_Min(3), ConstDatas.GetShopBox_PartCount_Max(3)));
    }

    [Fact]
    public void The_fifth_legendary_box_of_the_original_variant_holds_225_experience()
    {
        _ = new Adapter_Default { aBtestType_boxSystem = ABtestType_BoxSystem.Original };
        Data.myBoxArr[3].boxBuyCount = 5;
        Assert.Equal(225, ConstDatas.GetMachineExpQuantity_ShopBoxOpen_Func(3));
    }

    [Fact]
    public void Lookups_past_their_tables_give_the_usual_value()
    {
        Sprite[] golden = [new PanelSprite(Color.Red, Color.Red), new PanelSprite(Color.White, Color.White)];
        var ores = Node.Create("Ores").Add(new MatResData { goldenSprs = golden, infos = [new MatInfo { hpYPos = [0, 0.4f] }] });

        // Level 5 is beyond the two sprites, so the last one is given.
        Assert.Same(golden[1], ores.GetGoldenLvToSprite(5));
        // A stored height of 0 counts as not set and gives 0.25, as does an ore index beyond the
        // list.
        Assert.Equal((0.25f, 0.4f, 0.25f), (ores.GetHpPos(0, 0), ores.GetHpPos(0, 1), ores.GetHpPos(3, 1)));
        Assert.Equal(0, DataBase_Manager.Instance.bossRoom.GetSelectionPurhcaseStuffCost_Func(BossRoomType.Antique, StuffGrade.Normal, false));
    }

    [Fact]
    public void A_burst_s_dial_runs_from_its_first_picture_to_its_last()
    {
        Sprite[] pictures = [.. Enumerable.Range(0, 10).Select(_ => new PanelSprite(Color.Red, Color.Red))];
        var dial = Node.Create("Dial").Add(new MachineTime { thisSpr = Node.Create("Face").Add<SpriteRenderer>(), sprs = pictures });

        // The ten pictures run from index 0 with all the time left to 9 with none. Half the time
        // gives 4.5, and the lower picture, 4, is shown.
        Assert.Equal([0, 4, 9], new[] { 1f, 0.5f, 0f }.Select(left =>
        {
            dial.SetText(left, 1);
            return Array.IndexOf(pictures, dial.thisSpr.Sprite);
        }));
    }
}
