namespace BossRoom;

/// <summary>A place on the boss floor, from left to right. A room follows the one whose value is one less.</summary>
public enum BossRoomType
{
    None = -100,
    Elevator = -1,
    Normal = 0,
    Modern = 1,
    Antique = 2,
}
