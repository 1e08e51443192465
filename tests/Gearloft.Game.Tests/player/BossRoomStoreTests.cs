/*
 * Checks the points, rooms and furniture that BossFloor keeps. Each test changes them through the
 * store's own calls and reads them back after Restart, so the values must have been stored and not
 * only held in memory.
 */
namespace Gearloft.Game.Tests.Player;

public class BossRoomStoreTests : StoreTest
{
    [Fact]
    public void Points_stop_at_the_cap_and_spending_from_there_restarts_the_refill()
    {
        BossFloor.AddBuissnessPoint_Func(60, _isMaxOver: false);
        BossFloor.AddBuissnessPoint_Func(5, _isMaxOver: true);
        BossFloor.AddBuissnessPoint_Func(3, _isMaxOver: false);
        // The balance is exactly 55 here: 56 is refused, and 55 passes as a mere check, which
        // spends nothing.
        Assert.False(BossFloor.TrySubtractionBP_Func(56, _isJustCheck: false));
        Assert.True(BossFloor.TrySubtractionBP_Func(55, _isJustCheck: true));

        var firstPurchase = Now = Now.AddHours(5);
        BossFloor.TrySubtractionBP_Func(20, _isJustCheck: false);
        Now = Now.AddMinutes(10);
        BossFloor.TrySubtractionBP_Func(20, _isJustCheck: false);

        Restart();
        // 55 - 20 - 20 = 15. The first purchase stamps the refill time, and the second, ten
        // minutes later and already below the cap, leaves that stamp alone.
        Assert.Equal((15, firstPurchase), (BossFloor.BuissnessPoint, BossFloor.BuissnessPointTime));
    }

    [Fact]
    public void Furniture_stops_at_its_top_level_and_the_last_open_room_sets_the_cap()
    {
        BossFloor.Unlock_BossRoom_Func(BossRoomType.Normal);
        BossFloor.Unlock_BossRoom_Func(BossRoomType.Modern);
        Assert.False(BossFloor.CheckRoomUnlock_Func(BossRoomType.Antique));
        BossFloor.UnlockSutff_Func(BossRoomType.Normal, StuffType.Normal_Desk, out var desk);
        desk.SetLevel_Func(3);
        // Level 3 is the desk's top, so this call changes nothing.
        desk.LevelUp_Func();

        Restart();
        Assert.Equal((80, 3), (BossFloor.BpMaxByUnlockRoom, BossFloor.GetMyStuff_Func(BossRoomType.Normal, StuffType.Normal_Desk).level));
    }
}
