namespace Mirvane.Mirvane.Trash;

/// <summary>A self-test: draws ten rarity grades, sorts them from the best down and logs them.</summary>
public class RaritySort
{
    private static readonly string[] fixRarityArr = ["SSS", "SS", "S", "AAA", "A", "B", "C", "D"];

    public List<hero_dic_info> hero_Dic_Info_Item = [];

    public static void SwapHero_Func(ref hero_dic_info a, ref hero_dic_info b) => (a, b) = (b, a);

    public void Start()
    {
        hero_Dic_Info_Item = [];
        ReadCsv_Func(hero_Dic_Info_Item);
        Sort_Func(hero_Dic_Info_Item);
        PrintDesc_Func(hero_Dic_Info_Item);
    }

    public void ReadCsv_Func(List<hero_dic_info> list) =>
        list.AddRange(Enumerable.Range(0, 10).Select(_ => new hero_dic_info(fixRarityArr.GetRandItem_Func()!)));

    public void Sort_Func(List<hero_dic_info> list)
    {
        var sorted = list.OrderBy(GetRarityID_Func).ToArray();
        list.Clear();
        list.AddRange(sorted);
    }

    public void PrintDesc_Func(List<hero_dic_info> list)
    {
        foreach (var (place, hero) in list.Index())
        {
            Log.Info($"{place} / {hero.rarity}");
        }
    }

    /// <summary>0 for the best grade; -1, which sorts first, for one that is unknown.</summary>
    public virtual int GetRarityID_Func(hero_dic_info hero) => Array.IndexOf(fixRarityArr, hero.rarity);

    public sealed record hero_dic_info(string rarity);
}
