namespace Gearloft.Game.Data.Catalogues;

public enum CharGrade { junior, Senior, Master }

/// <summary>The catalogue of managers. A manager's id is their place in it.</summary>
public sealed class CharData : MonoSingleton<CharData>
{
    // The range of each of a manager's three stats.
    public const int minSt = 1;
    public const int maxSt = 10;

    public CharInfo[] infos = [];

    public int AllCount() => infos.Length;

    /// <summary>Null for an id that is no manager.</summary>
    public CharInfo GetInfo(int idx) => infos.ElementAtOrDefault(idx)!;

    public string GetName(int idx) => GetInfo(idx) is null ? "" : Localization.Get($"Char/{idx}");

    /// <summary>A random manager of the grade; the first of all for a grade that has none.</summary>
    public int GetRandIdx(CharGrade grade)
    {
        int[] ids = [.. Enumerable.Range(0, infos.Length).Where(id => infos[id].grade == grade)];
        return ids.Length > 0 ? ids[Rng.Range(0, ids.Length)] : 0;
    }
}

/// <summary>One manager who can be hired.</summary>
public sealed class CharInfo
{
    public int charIdx;
    public CharGrade grade;
    public int move;
    public int work;
    public int energy;
    public Sprite spr_Head = null!;
    public Sprite spr_Body = null!;
    public Sprite spr_Hand = null!;
    public Sprite spr_Foot = null!;
    public Sprite spr_Tired = null!;
    public Sprite spr_UI = null!;

    public int TotalPoint => move + work + energy;
}
