namespace OldMirvane.Trash;

/// <summary>The older sorter refuses an unknown grade.</summary>
public class RaritySort : Mirvane.Mirvane.Trash.RaritySort
{
    public override int GetRarityID_Func(hero_dic_info hero) =>
        base.GetRarityID_Func(hero) is >= 0 and var place ? place : throw new ArgumentException("해당 등급이 없다능");
}
