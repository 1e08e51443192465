/*
 * Gives callers one method for each kind of reward, all of which end in Open. The layout travels
 * separately in nextOffer: null means the normal one, an Offer the one with an ad. The plain
 * openers use whatever nextOffer holds, while the NormalLayout and AdLayout variants set it first
 * and then call the plain opener. Keep that order, since the layout has to be in place before the
 * reward is opened.
 */
namespace Gearloft.Game.Ui.Screens.Rewards;

// The openers. A layout holds for the one reward that is opened next.
public sealed partial class UI_Reward_Manager
{
    /// <summary>
    /// Also drops an offer that was set but not yet used.
    /// </summary>
    public void SetNormalLayout_Func() => nextOffer = null;

    /// <summary>
    /// Opens nothing by itself. It replaces any offer still waiting, and either callback may be
    /// null.
    /// </summary>
    public void SetAdLayout_Func(string _rewardKey, Action? _normalDel, Action<int>? _rewardDel, int _multiple) =>
        nextOffer = new Offer(_rewardKey, _normalDel, _rewardDel, _multiple);

    /// <summary>
    /// Money is passed by name as a UnitS, where the other kinds pass an int count.
    /// </summary>
    public void OnReward_Money_Func(UnitS _money) => Open(RewardType.Money, money: _money);

    public void OnReward_Gem_Func(int _count) => Open(RewardType.Gem, _count);

    /// <summary>
    /// The only kind that needs a grade besides its count.
    /// </summary>
    public void OnReward_Box_Func(MachineGrade _grade, int _count) => Open(RewardType.Box, _count, grade: _grade);

    public void OnReward_Tooth_Func(int _count) => Open(RewardType.Tooth, _count);

    public void OnReward_Oil_Func(int _count) => Open(RewardType.Oil, _count);

    public void OnReward_Credit_Func(int _count) => Open(RewardType.Creidt, _count);

    /// <summary>
    /// Use this when an offer set earlier must not appear on this reward.
    /// </summary>
    public void OnReward_Money_NormalLayout_Func(UnitS _money) => WithoutOffer().OnReward_Money_Func(_money);

    public void OnReward_Gem_NormalLayout_Func(int _count) => WithoutOffer().OnReward_Gem_Func(_count);

    public void OnReward_Box_NormalLayout_Func(MachineGrade _grade, int _count) => WithoutOffer().OnReward_Box_Func(_grade, _count);

    public void OnReward_Tooth_NormalLayout_Func(int _count) => WithoutOffer().OnReward_Tooth_Func(_count);

    public void OnReward_Oil_NormalLayout_Func(int _count) => WithoutOffer().OnReward_Oil_Func(_count);

    public void OnReward_Credit_NormalLayout_Func(int _count) => WithoutOffer().OnReward_Credit_Func(_count);

    /// <summary>
    /// Sets the offer and opens the reward in one call, so no other reward can take the offer in
    /// between.
    /// </summary>
    public void OnReward_Money_AdLayout_Func(UnitS _money, string _rewardKey, Action? _normalDel, Action<int>? _rewardDel, int _multiple) =>
        WithOffer(_rewardKey, _normalDel, _rewardDel, _multiple).OnReward_Money_Func(_money);

    public void OnReward_Gem_AdLayout_Func(int _count, string _rewardKey, Action? _normalDel, Action<int>? _rewardDel, int _multiple) =>
        WithOffer(_rewardKey, _normalDel, _rewardDel, _multiple).OnReward_Gem_Func(_count);

    public void OnReward_Box_AdLayout_Func(
        MachineGrade _grade, int _count, string _rewardKey, Action? _normalDel, Action<int>? _rewardDel, int _multiple) =>
        WithOffer(_rewardKey, _normalDel, _rewardDel, _multiple).OnReward_Box_Func(_grade, _count);

    public void OnReward_Tooth_AdLayout_Func(int _count, string _rewardKey, Action? _normalDel, Action<int>? _rewardDel, int _multiple) =>
        WithOffer(_rewardKey, _normalDel, _rewardDel, _multiple).OnReward_Tooth_Func(_count);

    public void OnReward_Oil_AdLayout_Func(int _count, string _rewardKey, Action? _normalDel, Action<int>? _rewardDel, int _multiple) =>
        WithOffer(_rewardKey, _normalDel, _rewardDel, _multiple).OnReward_Oil_Func(_count);

    public void OnReward_Credit_AdLayout_Func(int _count, string _rewardKey, Action? _normalDel, Action<int>? _rewardDel, int _multiple) =>
        WithOffer(_rewardKey, _normalDel, _rewardDel, _multiple).OnReward_Credit_Func(_count);

    /// <summary>
    /// Returns this manager so that the plain opener can be chained after the layout is cleared.
    /// </summary>
    private UI_Reward_Manager WithoutOffer()
    {
        SetNormalLayout_Func();
        return this;
    }

    /// <summary>
    /// The counterpart of WithoutOffer: the offer is stored before the chained opener runs.
    /// </summary>
    private UI_Reward_Manager WithOffer(string placement, Action? onPlainClaim, Action<int>? onMultipliedClaim, int multiple)
    {
        SetAdLayout_Func(placement, onPlainClaim, onMultipliedClaim, multiple);
        return this;
    }
}
