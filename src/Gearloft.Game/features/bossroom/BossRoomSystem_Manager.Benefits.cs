/*
 * Adds up furniture benefits by type and tells listeners of each new total. SetStuffBenefit_Func
 * applies one change at a time to a running sum, so each change must be reported exactly once.
 * GetBenefitValue_Func reads that sum, or joins the three sizes of a combined benefit.
 */
using static BossRoom.StuffBenefitType;

namespace Gearloft.Game.Features.Bossroom;

public sealed partial class BossRoomSystem_Manager
{
    /// <summary>Keeps, for each benefit, the percent that the owned furniture adds up to.</summary>
    public sealed class StuffBenefitCalculator
    {
        private readonly Dictionary<StuffBenefitType, CalculatorClass> benefitValueDic = new(ComparerBenefit.Instance);

        public void SetStuffBenefit_Func(Stuff_Script stuff, StuffUpgradeType change)
        {
            if (!benefitValueDic.TryGetValue(stuff.BenefitType, out var entry))
            {
                // The entry is made even for locked furniture, so that AddListener_Func finds it
                // before anything is owned.
                benefitValueDic[stuff.BenefitType] = entry = new CalculatorClass();
            }

            if (!stuff.IsUnlock)
            {
                return;
            }

            // Initialize adds the whole percent of the saved level, LevelUp only the step: a piece
            // giving 10 with a step of 2 adds 2, making 12. A second Initialize would count the
            // piece twice.
            entry.benefitValue += change switch
            {
                StuffUpgradeType.Initialize => Stuff_Script.GetBenefitPercent(stuff.BenefitType, stuff.Level),
                StuffUpgradeType.Unlock => Stuff_Script.GetBenefitPercent(stuff.BenefitType, 1),
                StuffUpgradeType.LevelUp => Design.GetBenefitTableData_Func(stuff.BenefitType).increaseValue,
                _ => 0,
            };
            entry.observerClass.Notify_Func(entry.benefitValue);
        }

        /// <summary>
        /// A type's own entry wins; the combined types are summed only without one. A benefit that
        /// no furniture carries gives 0.
        /// </summary>
        public float GetBenefitValue_Func(StuffBenefitType benefit) => benefit switch
        {
            _ when benefitValueDic.TryGetValue(benefit, out var entry) => entry.benefitValue,
            CreditIncrease => Sum(CreditIncrease_Small, CreditIncrease_Medium, CreditIncrease_Large),
            MoneyBoosterBonus => Sum(MoneyBoosterBonus_Small, MoneyBoosterBonus_Medium, MoneyBoosterBonus_Large),
            _ => 0,
        };

        /// <summary>Some piece of furniture must carry the benefit. The listener hears of changes only.</summary>
        public void AddListener_Func(StuffBenefitType benefit, Action<float> listener) =>
            benefitValueDic.GetValue_Func(benefit).observerClass.AddListener_Func(listener);

        private float Sum(StuffBenefitType small, StuffBenefitType medium, StuffBenefitType large) =>
            GetBenefitValue_Func(small) + GetBenefitValue_Func(medium) + GetBenefitValue_Func(large);

        private sealed class CalculatorClass
        {
            public readonly Observer_Action<float> observerClass = new();
            public float benefitValue;
        }
    }
}
