/*
 * Stores the player's switches and one-time flags in userData and passes changed settings on to
 * the sound and notification managers. Each toggle stores the new value first and then has the
 * manager apply it. Follow rewards go through RewardOnce, which pays gems once for each network.
 */
namespace Gearloft.Game.Player;

// Settings, first-run flags, follow rewards and the date of the next rating prompt.
public sealed partial class UserManager
{
    /// <summary>
    /// Chinese device languages count as agreed without the flag being set.
    /// </summary>
    public bool GetAgree() => userData.isAgree
        || PlatformServices.Device.Language is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional;

    public void SetAgree() => Store(ref userData.isAgree, true);

    public bool GetMute() => userData.isBgmMute;

    public void ToggleMute()
    {
        Store(ref userData.isBgmMute, !GetMute());
        // GetMute is read again after the store, so the manager receives the new state.
        SFXManager.main.SetMute(GetMute());
    }

    public bool GetMuteFx() => userData.isSfxMute;

    public void ToggleMuteFx()
    {
        Store(ref userData.isSfxMute, !GetMuteFx());
        SFXManager.main.SetMuteFx(GetMuteFx());
    }

    /// <summary>
    /// True once the intro is over, not while it runs.
    /// </summary>
    public bool GetIntro() => userData.isIntro;

    public void EndIntro() => Store(ref userData.isIntro, true);

    /// <summary>
    /// The index is ignored: a skip at any point ends the whole intro.
    /// </summary>
    public void EndSkip(int _idx) => EndIntro();

    public bool GetNotifi() => userData.isNotifi;

    public void ToggleNotifi()
    {
        Store(ref userData.isNotifi, !GetNotifi());
        NotifiManager.main.Inits();
    }

    public bool GetSnsState_Youtube_Func() => userData.isJoinSns_Youtube;

    public bool GetSnsState_FaceBook_Func() => userData.isJoinSns_Facebook;

    public bool GetSnsState_Instargram_Func() => userData.isJoinSns_Instagram;

    public void Reward_SNS_Youtube() => RewardOnce(ref userData.isJoinSns_Youtube, ConstDatas.sns_reward_youtube);

    public void Reward_SNS_Facebook() => RewardOnce(ref userData.isJoinSns_Facebook, ConstDatas.sns_reward_facebook);

    public void Reward_SNS_Instargram() => RewardOnce(ref userData.isJoinSns_Instagram, ConstDatas.sns_reward_instar);

    public void SetReviewTime(int _day) => Store(ref userData.reviewTime, Calendar.Now.AddDays(_day));

    public DateTime GetReviewTime_Func() => userData.reviewTime;

    private void RewardOnce(ref bool isTaken, int gems)
    {
        if (!isTaken)
        {
            // Written through the ref into userData before the gems are added, so a save made by
            // the grant includes the flag.
            isTaken = true;
            Add_Gem(gems);
        }
    }
}
