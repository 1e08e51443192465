namespace BossRoom;

/// <summary>How a change to a piece of furniture enters the benefit sums.</summary>
public enum StuffUpgradeType
{
    None = -1,
    Unlock = 0,
    LevelUp = 1,
    Initialize = 2,
}
