namespace Gearloft.Game.Player.BossRooms;

/// <summary>The saved state of the boss floor.</summary>
public sealed class BossRoomDataClass
{
    public List<MyBossRoom> myBossRoomList = [];
    public int buissnessPoint;

    /// <summary>When the shop's offers were last replaced.</summary>
    public DateTime replaceTime = Calendar.Now;

    /// <summary>The moment from which the next business point is earned.</summary>
    public DateTime buissnessPointTime = Calendar.Now;
}
