/*
 * Tours the long game: investing and selling the company at the bank, then the elevator and the
 * boss rooms with their furniture. Two tours use a mid save to show the same places while locked,
 * one of them after unlocking just enough to get in.
 */
namespace Gearloft.Playtest.Gallery;

/// <summary>The bank, a company sale, and the boss floor.</summary>
internal static class LongGameTours
{
    [Tour(From.Late)]
    public static void BankAndSale(Play play) => play
        .Click("Bank").Shot("bank")
        .Click("BankInvest").Shot("bank-invest").Click("InvestConfirm").Shot("bank-credits-flying", 0.3)
        .Click("BankSellWithAd").Shot("bank-sale-with-ad").Back()
        .Click("BankSell").Shot("bank-sale").Click("SignSale")
        .Shot("sale-stamped", 1.8).Shot("sale-celebration", 2.2);

    [Tour(From.Mid)]
    public static void BankBeforeTheFirstSale(Play play) => play
        .Inside(() => UI_Bank_Manager.main.Show()).Click("NextTheme").Shot("bank-locked");

    [Tour(From.Late)]
    public static void BossRooms(Play play) => play
        .Inside(() => UI_Elevator_Manager.main.Show()).Shot("elevator-floors")
        .Click("Floor_BossRoom").Shot("elevator-ride", 0.8).Shot("boss-room-normal", 1.5)
        .Click("Catalogue").Click("Normal_ChairEntry").Shot("furniture-catalogue").Back()
        .Click("NextRoom").Shot("boss-room-modern", 1.5)
        .Click("NextRoom").Shot("boss-room-antique", 1.5)
        .Click("Furniture").Shot("furniture-shop")
        .Click("OfferGems").Shot("furniture-offer").Back()
        .Click("FurnitureDraw").Shot("furniture-draw").Click("ConfirmPoints").Shot("furniture-box").Shot("furniture-reveal", 2)
        .Click("FurniturePlace").Click("PreviousRoom").Click("PreviousRoom").Click("PreviousRoom").Shot("boss-lobby", 2);

    [Tour(From.Mid)]
    public static void LockedRoom(Play play) => play
        .Inside(() =>
        {
            // Counts through the enum with both ends included, so it clears every lesson numbered
            // from Use_Credit to BossRoom_IntroduceOtherRoom and depends on their order there.
            for (var lesson = TutoType.Use_Credit; lesson <= TutoType.BossRoom_IntroduceOtherRoom; lesson++)
            {
                TutoManager.main.SetClear(lesson);
            }

            // One rebirth and the Normal room are in place before the elevator opens, so that its
            // floor can be clicked; the next room stays locked for the last picture.
            AchieveManager.Instance.rebirth = 1;
            BossRoomSystem_Manager.Instance.Unlock_Func(BossRoomType.Normal, false);
            UI_Elevator_Manager.main.Show();
        })
        .Click("Floor_BossRoom").Shot("boss-room-bare", 3)
        .Click("Catalogue").Scroll(640, 500, -10).Shot("furniture-catalogue-locked").Back()
        .Click("NextRoom").Shot("boss-room-locked", 1.5);
}
