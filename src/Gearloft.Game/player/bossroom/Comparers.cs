namespace BossRoom;

/// <summary>Compares the members of a boss-room enumeration by their numbers, for maps keyed by them.</summary>
public abstract class NumberComparer<TSelf, TEnum> : IEqualityComparer<TEnum>
    where TSelf : new()
    where TEnum : struct, Enum
{
    public static TSelf Instance { get; } = new();

    public bool Equals(TEnum x, TEnum y) => x.ToInt() == y.ToInt();

    public int GetHashCode(TEnum obj) => obj.ToInt();
}

public sealed class ComparerBossRoom : NumberComparer<ComparerBossRoom, BossRoomType>;

public sealed class ComparerStuff : NumberComparer<ComparerStuff, StuffType>;

public sealed class ComparerGrade : NumberComparer<ComparerGrade, StuffGrade>;

public sealed class ComparerBenefit : NumberComparer<ComparerBenefit, StuffBenefitType>;
