/*
 * Lists the furniture of the three boss rooms as fixed tables, and gives the names under which its
 * art is found. BossFloor walks Rooms, asks Of for a room's pieces and turns each row into a
 * clickable sprite, so a row's numbers directly decide where a piece stands and what covers it.
 * The rows are grouped by grade, not by place or depth. The benefits named here get their values
 * in BossRoomDesign, whose balance depends on how often each one appears.
 */
using System.Text.Json;
using static BossRoom.StuffBenefitType;
using static BossRoom.StuffGrade;
using static BossRoom.StuffType;

namespace Gearloft.Content.Features.Bossroom;

/// <summary>A piece of furniture. X and Y are its centre in the room's picture; a higher depth is drawn in front.</summary>
public sealed record FurniturePiece(StuffType Type, StuffGrade Grade, StuffBenefitType Benefit, float X, float Y, int Depth)
{
    /// <summary>
    /// The path is derived from the enum member's name: Normal_Desk gives "furniture/normal_desk",
    /// and Modern_ArcadeGame gives "furniture/modern_arcade_game", with a break before the inner
    /// capital. Renaming a member therefore also changes the picture that is looked up.
    /// </summary>
    public string Picture => "furniture/" + JsonNamingPolicy.SnakeCaseLower.ConvertName(Type.ToString());
}

/// <summary>What stands in each boss room. A piece that rests on another has a higher grade than its support, so it never floats.</summary>
public static class FurnitureCatalogue
{
    /// <summary>
    /// The depths run from 0 to 24 without a gap or a repeat, so no two pieces compete for the same
    /// layer; a new piece in the middle means renumbering those in front of it. The rug is at 0,
    /// the chair at 15 is behind the desk at 16, and the computer at 17 is in front of both. The
    /// coffee pot shows the rule for supports: it is Special with depth 23, over the Normal side
    /// desk with depth 22. Credit and money benefits follow the grade, with Small for Normal,
    /// Medium for Special and Large for Unique.
    /// </summary>
    private static readonly FurniturePiece[] NormalRoom =
    [
        new(Normal_Desk, Normal, CreditIncrease_Small, 550, 402, 16),
        new(Normal_Chair, Normal, UpgradeCostDecrease_Factory, 550, 345, 15),
        new(Normal_Shelf, Normal, MoneyBoosterBonus_Small, 765, 144, 6),
        new(Normal_Chest, Normal, UpgradeCostDecrease_ManufactureMachine, 765, 346, 13),
        new(Normal_Light, Normal, ChallangeRewardIncrease, 550, 62, 3),
        new(Normal_Window, Normal, UpgradeCostDecrease_SupplyMachine, 550, 182, 2),
        new(Normal_Bookshelf, Normal, CreditIncrease_Small, 255, 283, 10),
        new(Normal_Sofa, Normal, UpgradeCostDecrease_Factory, 945, 370, 20),
        new(Normal_Garbage, Normal, MoneyBoosterBonus_Small, 385, 440, 19),
        new(Normal_Exit, Normal, UpgradeCostDecrease_ManufactureMachine, 76, 264, 1),
        new(Normal_Wdesk, Normal, ChallangeRewardIncrease, 850, 456, 22),
        new(Normal_Rug, Normal, UpgradeCostDecrease_SupplyMachine, 550, 450, 0),
        new(Normal_Aircon, Special, CreditIncrease_Medium, 250, 101, 4),
        new(Normal_Computer, Special, UpgradeCostDecrease_ManufactureMachine, 470, 313, 17),
        new(Normal_Waterfilter, Special, MoneyBoosterBonus_Medium, 362, 320, 11),
        new(Normal_Darts, Special, UpgradeCostDecrease_Factory, 1042, 163, 9),
        new(Normal_Frame, Special, CreditIncrease_Medium, 925, 179, 8),
        new(Normal_Pot, Special, UpgradeCostDecrease_SupplyMachine, 1043, 421, 24),
        new(Normal_Hanger, Special, MoneyBoosterBonus_Medium, 161, 318, 12),
        new(Normal_Clock, Special, ChallangeRewardIncrease, 372, 142, 5),
        new(Normal_Coffeepot, Special, CreditIncrease_Medium, 851, 406, 23),
        new(Normal_Fishtank, Unique, CreditIncrease_Large, 765, 255, 14),
        new(Normal_Goldpig, Unique, MoneyBoosterBonus_Large, 790, 113, 7),
        new(Normal_Borsfigure, Unique, CreditIncrease_Large, 645, 312, 18),
        new(Normal_Safe, Unique, MoneyBoosterBonus_Large, 268, 421, 21),
    ];

    /// <summary>
    /// This room has 26 pieces with depths 0 to 25, again one each. The lizard and the cactus, both
    /// Unique at 12 and 13, stand over the Normal cabinet at 11, so moving the cabinet means moving
    /// the two along with it. Their coordinates are their own and don't follow the support.
    /// </summary>
    private static readonly FurniturePiece[] ModernRoom =
    [
        new(Modern_Desk, Normal, CreditIncrease_Small, 561, 370, 16),
        new(Modern_Chair, Normal, UpgradeCostDecrease_Factory, 560, 329, 15),
        new(Modern_Floorstep, Normal, MoneyBoosterBonus_Small, 560, 422, 2),
        new(Modern_Cabinet, Normal, UpgradeCostDecrease_ManufactureMachine, 238, 354, 11),
        new(Modern_Pots, Normal, ChallangeRewardIncrease, 229, 168, 7),
        new(Modern_Window, Normal, UpgradeCostDecrease_SupplyMachine, 560, 219, 0),
        new(Modern_Light, Normal, CreditIncrease_Small, 560, 63, 3),
        new(Modern_Rug, Normal, UpgradeCostDecrease_Factory, 885, 460, 1),
        new(Modern_Bigpot, Normal, MoneyBoosterBonus_Small, 354, 393, 23),
        new(Modern_Sofa, Normal, UpgradeCostDecrease_ManufactureMachine, 893, 404, 21),
        new(Modern_Swindow, Normal, ChallangeRewardIncrease, 76, 106, 5),
        new(Modern_Commutation, Special, CreditIncrease_Medium, 900, 198, 9),
        new(Modern_Computer, Special, UpgradeCostDecrease_ManufactureMachine, 478, 285, 17),
        new(Modern_Standlight, Special, MoneyBoosterBonus_Medium, 813, 348, 20),
        new(Modern_Copymachine, Special, UpgradeCostDecrease_Factory, 69, 338, 14),
        new(Modern_Paper, Special, CreditIncrease_Medium, 624, 296, 18),
        new(Modern_Pointlight, Special, UpgradeCostDecrease_SupplyMachine, 76, 215, 6),
        new(Modern_Spots, Special, MoneyBoosterBonus_Medium, 225, 73, 4),
        new(Modern_Wclock, Special, ChallangeRewardIncrease, 900, 88, 8),
        new(Modern_Humidifier, Special, CreditIncrease_Medium, 140, 431, 24),
        new(Modern_Hoop, Special, UpgradeCostDecrease_ManufactureMachine, 1042, 144, 10),
        new(Modern_Lizard, Unique, CreditIncrease_Large, 205, 271, 12),
        new(Modern_Cactus, Unique, MoneyBoosterBonus_Large, 300, 260, 13),
        new(Modern_Drillfigures, Unique, CreditIncrease_Large, 244, 438, 25),
        new(Modern_Goldapple, Unique, MoneyBoosterBonus_Large, 670, 297, 19),
        new(Modern_ArcadeGame, Unique, CreditIncrease_Large, 1042, 337, 22),
    ];

    /// <summary>
    /// Depths again run from 0 to 25, once each. The curtain at 2 hangs in front of the window at 1
    /// with nearly the same centre, and the gramophone at 13 and the jewelry box at 14 stand over
    /// the Normal piece at 12. As in the other rooms, the Unique pieces give only Large credit or
    /// money benefits.
    /// </summary>
    private static readonly FurniturePiece[] AntiqueRoom =
    [
        new(Antique_Desk, Normal, CreditIncrease_Small, 570, 406, 18),
        new(Antique_Chair, Normal, UpgradeCostDecrease_Factory, 570, 333, 17),
        new(Antique_Bchair, Normal, MoneyBoosterBonus_Small, 352, 403, 21),
        new(Antique_Fireplace, Normal, UpgradeCostDecrease_ManufactureMachine, 200, 313, 9),
        new(Antique_Window, Normal, ChallangeRewardIncrease, 570, 187, 1),
        new(Antique_Mirror, Normal, UpgradeCostDecrease_SupplyMachine, 200, 136, 4),
        new(Antique_Pot, Normal, CreditIncrease_Small, 1047, 423, 25),
        new(Antique_Stable, Normal, UpgradeCostDecrease_Factory, 72, 442, 22),
        new(Antique_Carpet, Normal, MoneyBoosterBonus_Small, 570, 456, 0),
        new(Antique_Sunflower, Normal, UpgradeCostDecrease_ManufactureMachine, 859, 436, 24),
        new(Antique_Commutation, Normal, ChallangeRewardIncrease, 858, 351, 12),
        new(Antique_Wine, Special, CreditIncrease_Medium, 73, 372, 23),
        new(Antique_Computer, Special, UpgradeCostDecrease_ManufactureMachine, 488, 303, 19),
        new(Antique_Drwaing, Special, MoneyBoosterBonus_Medium, 1010, 124, 7),
        new(Antique_Wlight, Special, UpgradeCostDecrease_Factory, 368, 131, 5),
        new(Antique_Vase, Special, CreditIncrease_Medium, 120, 197, 10),
        new(Antique_Curtain, Special, UpgradeCostDecrease_SupplyMachine, 570, 200, 2),
        new(Antique_Gramophone, Special, MoneyBoosterBonus_Medium, 818, 244, 13),
        new(Antique_Decolamp, Special, ChallangeRewardIncrease, 738, 337, 16),
        new(Antique_Statue, Special, CreditIncrease_Medium, 1004, 314, 15),
        new(Antique_Freshener, Special, UpgradeCostDecrease_ManufactureMachine, 276, 205, 11),
        new(Antique_Chandelier, Unique, CreditIncrease_Large, 850, 91, 3),
        new(Antique_Jewelrybox, Unique, MoneyBoosterBonus_Large, 910, 273, 14),
        new(Antique_Goldkey, Unique, CreditIncrease_Large, 368, 230, 6),
        new(Antique_Hat, Unique, MoneyBoosterBonus_Large, 917, 196, 8),
        new(Antique_Phone, Unique, CreditIncrease_Large, 664, 322, 20),
    ];

    /// <summary>
    /// BossFloor builds the rooms from this list, so a type that is missing here gets no node even
    /// if Of has pieces for it. A further room also needs its table, its case in Of, a room picture
    /// and a row in the design's room data.
    /// </summary>
    public static IReadOnlyList<BossRoomType> Rooms { get; } = [BossRoomType.Normal, BossRoomType.Modern, BossRoomType.Antique];

    /// <summary>
    /// Gives the ending of the room picture's name, so Modern leads to "bossroom/room_modern". The
    /// invariant form keeps the result the same under any system language.
    /// </summary>
    public static string ArtName(BossRoomType room) => room.ToString().ToLowerInvariant();

    /// <summary>
    /// The full names are needed here, because a bare Normal in this class means the grade. A type
    /// without a table gives an empty list rather than an error, and BossFloor would then build
    /// that room with no furniture.
    /// </summary>
    public static IReadOnlyList<FurniturePiece> Of(BossRoomType room) => room switch
    {
        BossRoomType.Normal => NormalRoom,
        BossRoomType.Modern => ModernRoom,
        BossRoomType.Antique => AntiqueRoom,
        _ => [],
    };
}
