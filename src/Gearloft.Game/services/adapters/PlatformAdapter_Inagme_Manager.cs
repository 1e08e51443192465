/*
 * Gives the game its tuning numbers through one replaceable Adapter, and passes two button presses
 * on to registered listeners. The first use of Adapter.Instance makes Adapter_Default, whose
 * constants are usable at once; making Adapter_Ingame replaces it with remote values. Both must
 * answer the abstract members themselves, while they share the virtual ones, which mostly read the
 * local settings.
 */
namespace Gearloft.Game.Services.Adapters;

/// <summary>The game's view of the remotely tuned constants, and of whether the platform's services are ready.</summary>
public static class PlatformAdapter_Inagme_Manager
{
    private static readonly List<Iadapter_GoogleTestSuite> TestSuiteListeners = [];

    public interface Iadapter_GoogleTestSuite
    {
        void Btn_Show();
        void Btn_CMPTest();
    }

    public static void AddListener_GoogleTestSuite_Func(Iadapter_GoogleTestSuite listener) => TestSuiteListeners.AddNewItem_Func(listener);

    /// <summary>
    /// List.ForEach throws when the list changes during the walk, so a listener must not register
    /// another from inside its handler.
    /// </summary>
    public static void Btn_Show() => TestSuiteListeners.ForEach(listener => listener.Btn_Show());

    public static void Btn_CMPTest() => TestSuiteListeners.ForEach(listener => listener.Btn_CMPTest());

    public abstract class Adapter : SystemAdapter<Adapter, Adapter_Default>
    {
        /// <summary>
        /// Called by Activate_Func once the fetch has been requested; empty so that only an adapter
        /// with work to do then needs to override it.
        /// </summary>
        public virtual void ConstData_Start()
        {
        }

        /// <summary>
        /// Interval 2 is the repeat interval; interval 1 and the count belong to the first ad, as
        /// the remote keys in Adapter_Ingame show.
        /// </summary>
        public abstract double GetIvInterval_2_Func();
        public abstract int GetIvConCnt_Func();
        public abstract double GetIvInterval_1_Func();
        public abstract bool GetSpecialMaterial_SystemActivating_Func();
        public virtual bool GetBoosterRecommned_SystemActivating_Func() => true;
        public abstract int ConstData_Get_Special_item_reward_min();
        public abstract int ConstData_Get_Special_item_reward_max();
        public abstract int ConstData_Get_Special_item_reward_dia_amount();
        public abstract float GetSpecialMatGenerateInterval_Normal_Func();
        public abstract int GetHammerBalenceValueForABTest();
        /// <summary>
        /// This and the next three come from the local settings, so the end of the fetch does not
        /// change them.
        /// </summary>
        public virtual int ConstData_GetABTestValue_drone_balence() => GameSettings.Current.Variants.DroneBalance;
        public virtual int ConstData_GetABTestValue_ufo_system() => GameSettings.Current.Variants.Ufos;
        public virtual int ConstData_GetABTestValue_money_boost() => GameSettings.Current.Variants.MoneyBoost;
        public virtual int ConstData_GetABTestValue_boost_display() => GameSettings.Current.Variants.BoostDisplay;
        public abstract bool IsReadyAllSDK();
    }

    public class Adapter_Default : Adapter
    {
        public override double GetIvInterval_2_Func() => 600;
        public override int GetIvConCnt_Func() => 1;
        public override double GetIvInterval_1_Func() => 120;
        public override bool GetSpecialMaterial_SystemActivating_Func() => true;
        public override int ConstData_Get_Special_item_reward_min() => 3;
        public override int ConstData_Get_Special_item_reward_max() => 6;
        public override int ConstData_Get_Special_item_reward_dia_amount() => 2;
        public override float GetSpecialMatGenerateInterval_Normal_Func() => 240;
        public override int GetHammerBalenceValueForABTest() => 0;
        /// <summary>
        /// Nothing here has to be fetched, so a caller that checks readiness can go on at once.
        /// </summary>
        public override bool IsReadyAllSDK() => true;
    }
}
