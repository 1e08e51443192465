namespace BossRoom;

/// <summary>How rare a piece of furniture is. A grade goes on sale once the one below it is complete.</summary>
public enum StuffGrade
{
    None = -1,
    Normal = 0,
    Special = 1,
    Unique = 2,
}
