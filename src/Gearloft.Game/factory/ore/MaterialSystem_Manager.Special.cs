/*
 * A countdown makes the control ready, a newly supplied piece then becomes the special one through
 * SupplySpecialMat_Func, and each claimed reward moves it one step on. When that piece leaves
 * play, its Deactive_Func calls ResetTimer_Func, which clears the state so that OnTimer_Cor can
 * count again. While MatClass is set, no countdown starts and no second special piece is supplied.
 */
namespace Gearloft.Game.Factory.Ore;

public sealed partial class MaterialSystem_Manager
{
    /// <summary>Times the one special piece, which pays money, then gems, then teeth as the player taps it open.</summary>
    public sealed class SpeicalMaterialControl(Node effectObj)
    {
        private static readonly Wait Second = Wait.Seconds(1);

        private bool isReadyToInterval;
        private float generateInterval;
        /// <summary>
        /// Rewards claimed from this piece so far, which is also the SpecialType of the next one:
        /// 0, 1, then 2.
        /// </summary>
        private int adRewardCount;

        public Material_Script? MatClass { get; private set; }

        public bool IsReadyToGenerate => MatClass is null && isReadyToInterval;

        private static DataBase_Manager.Material Design => DataBase_Manager.Instance.material;

        public void Init_Func()
        {
            ResetTimer_Func();
            // Without the routine isReadyToInterval stays false, so no special piece is supplied.
            if (PlatformAdapter_Inagme_Manager.Adapter.Instance.GetSpecialMaterial_SystemActivating_Func())
            {
                Routines.Run(OnTimer_Cor(), owner: Instance.Node);
            }
        }

        public void SupplySpecialMat_Func(Material_Script piece)
        {
            (MatClass, isReadyToInterval) = (piece, false);
            effectObj.SetParent(piece.Node);
            effectObj.SetActive(true);
        }

        public int GetRewardMultiple_Func() => Design.GetSpecialMatRewardMultipleValue;

        /// <summary>Shows a claimed reward falling out of the piece. The reward popup has granted it already.</summary>
        public void Reward_Func(int multiple)
        {
            // The piece may have been cleared before the reward was claimed.
            if (MatClass is not { } piece)
            {
                return;
            }

            var kind = (SpecialType)adRewardCount++;
            var amount = kind switch
            {
                SpecialType.Money => Design.specialRewardQuantity_Money_IdleTime,
                SpecialType.Diamond => Design.GetSpecialRewardQuantity_Gem,
                _ => Design.specialRewardQuantity_Tooth,
            };
            RewardMatManager.main.Play(amount * multiple, piece.WPos, kind);
            if (kind == SpecialType.Tooth)
            {
                // Leads to ResetTimer_Func with a count of 3, hence the normal wait.
                piece.Deactive_Func();
            }
            else
            {
                piece.SetMoveState_ByRewarded_Func();
            }
        }

        /// <summary>Starts the wait for the next special piece: a short one when the last rolled off unopened.</summary>
        public void ResetTimer_Func()
        {
            // Chosen before the next line clears the count. At start-up the count is 0, so the
            // first wait is the quick one.
            generateInterval = adRewardCount > 0 ? Design.GetSpecialMatGenerateInterval_Normal : Design.specialMatGenerateInterval_Quick;
            (MatClass, isReadyToInterval, adRewardCount) = (null, false, 0);
            effectObj.SetActive(false);
            // Taken off the piece, which may come back from the ring as normal ore.
            effectObj.SetParent(Instance.Node);
        }

        private Routine OnTimer_Cor()
        {
            while (true)
            {
                if (MatClass is null && !isReadyToInterval && UserManager.Instance.FactoryLv >= Design.specialMatActiveCondtionLevel)
                {
                    // Counts in whole seconds, so an interval of 2.5 waits three times.
                    for (; generateInterval > 0; generateInterval--)
                    {
                        yield return Second;
                    }

                    isReadyToInterval = true;
                }

                yield return Wait.Frame;
            }
        }
    }
}
