namespace Gearloft.Game.Features.Bossroom;

public sealed partial class BossRoom_Script
{
    /// <summary>A room's furniture by grade, each grade in the room's own order.</summary>
    public sealed class StuffSearch(Stuff_Script[] stuffClassArr)
    {
        private readonly ILookup<StuffGrade, Stuff_Script> stuffDic_Grade =
            stuffClassArr.ToLookup(stuff => stuff.GradeType, ComparerGrade.Instance);

        /// <summary>The lowest grade, not below the current one, that is incomplete; the top grade when there is none.</summary>
        public StuffGrade GetBuyableStuffGrade_Func(StuffGrade current) => current switch
        {
            <= StuffGrade.Normal when !CheckUnlockClearByGrade_Func(StuffGrade.Normal) => StuffGrade.Normal,
            <= StuffGrade.Special when !CheckUnlockClearByGrade_Func(StuffGrade.Special) => StuffGrade.Special,
            _ => StuffGrade.Unique,
        };

        public bool CheckBuyableStuffHave_Func() => stuffClassArr.Any(stuff => !stuff.IsMaxLevel);

        /// <summary>The pieces of every grade up to the given one.</summary>
        public Stuff_Script[] GetStuffByGrade_Func(StuffGrade grade, bool isExceptMaxLevelStuff) =>
        [
            .. stuffClassArr
                .Where(stuff => stuff.GradeType <= grade && !(isExceptMaxLevelStuff && stuff.IsMaxLevel))
                .OrderBy(stuff => stuff.GradeType),
        ];

        public int GetMaxStuffNumByGrade_Func(StuffGrade grade) => stuffDic_Grade[grade].Count();

        public int GetUnlockStuffNumByGrade_Func(StuffGrade grade) => stuffDic_Grade[grade].Count(stuff => stuff.IsUnlock);

        public bool CheckUnlockClearByGrade_Func(StuffGrade grade) => stuffDic_Grade[grade].All(stuff => stuff.IsUnlock);
    }
}
