/*
 * Draws one achievement row and runs its claim. Init_Func places the row and fixes its id, which
 * SetUI_Func needs to read the current step from AchieveManager and set stars, bar and buttons.
 * The claim button starts a rewarded ad, AdResultRecive lets only a success through, and
 * Recive_Func collects the gems and refreshes the whole screen. The row keeps no progress of its
 * own, so it shows a change only after SetUI_Func runs again.
 */
namespace Gearloft.Game.Ui.Hud.Achievements;

/// <summary>One achievement: its stars, the way to the next, and the button that claims its gems for an ad.</summary>
public sealed class UIAchiveItem : Component
{
    /// <summary>
    /// The distance from one row to the next; what CellHeight leaves of it, 20, is the gap above
    /// each row.
    /// </summary>
    private const float height = 150;
    private const float CellHeight = 130;
    /// <summary>
    /// The id whose progress is money, which Progress reads through other methods than the plain
    /// counts.
    /// </summary>
    private const int LifetimeMoney = 5;

    private static readonly Color Filling = Color.Hex(0x2DE100);
    private static readonly Color Reached = Color.Hex(0x33CAD8);

    public Image img_Icon = null!;

    /// <summary>By achievement id.</summary>
    public Sprite[] spr_Icons = [];

    public Label localize_Name = null!;
    public Label text_Count = null!;
    public Image progressBarImg = null!;
    public Label text_Recive = null!;
    public Node diaTrans = null!;
    public Image[] img_Stars = [];
    public Sprite[] sprStarOnOff = [];
    public Node rewardBtnObj = null!;
    public Node rewardBtnCoverObj = null!;
    public Node gobj_Max = null!;

    /// <summary>
    /// Also the index into spr_Icons, so that array needs a sprite for each id in use.
    /// </summary>
    private int achieveID;

    public void Init_Func(Node _parnet, int _achieveID, int _heightIdx)
    {
        achieveID = _achieveID;
        Node.SetParent(_parnet);
        // Y runs downwards as negative values: row 0 lies at -20, row 1 at -170.
        Node.AnchoredPosition = new Vector2(0, -_heightIdx * height - (height - CellHeight));
        Node.SizeDelta = new Vector2(0, CellHeight);
        localize_Name.Term = $"Achievement/{achieveID}";
        img_Icon.Sprite = spr_Icons[achieveID];
    }

    public void SetUI_Func()
    {
        var step = AchieveManager.Instance.GetProgressStep_Func(achieveID);
        foreach (var (grade, star) in img_Stars.Index())
        {
            // The first sprite marks a reached grade: at step 2, stars 0 and 1 get sprite 0 and
            // the rest sprite 1.
            star.Sprite = sprStarOnOff[grade < step ? 0 : 1];
        }

        var isMax = step >= AchieveManager.archivements_max_grade;
        // At the top grade there is no next goal, so the manager is not asked.
        var claimable = !isMax && AchieveManager.Instance.CheckRewardable_Func(achieveID);
        gobj_Max.SetActive(isMax);
        rewardBtnObj.SetActive(claimable);
        // Exactly one of the three is active: the max sign, the claim button or the cover over it.
        rewardBtnCoverObj.SetActive(!isMax && !claimable);
        text_Recive.Node.Parent?.SetActive(!isMax);
        text_Recive.Text = $"{AchieveManager.GetRewardQuantity_Func(step)}";
        (progressBarImg.FillAmount, text_Count.Text) = isMax ? (1, "Max") : Progress(step);
        // Reads the fill just assigned above, so it has to stay after it.
        progressBarImg.Color = progressBarImg.FillAmount < 1 ? Filling : Reached;
    }

    public void CallBtn_ShowAD_Func() => PAdManager.main.Show_RewardVideo(AdResultRecive, "achieve");

    public void AdResultRecive(eResult result)
    {
        if (result == eResult.Success)
        {
            Recive_Func();
        }
    }

    public void Recive_Func()
    {
        var gems = AchieveManager.Instance.Reward_Func(achieveID);

        // The whole screen, for the ad just watched counts on the ad watching award, which is another cell.
        UI_Achievements.main.SetUI();
        // With no gems paid, the sound and the flying gems are left out, but the screen has been
        // refreshed all the same.
        if (gems > 0)
        {
            SFXManager.main.PlaySound_Func(SfxType.button);
            DiaFXManager.main.Play(diaTrans.Position, gems);
        }
    }

    public void CallBtn_Cover_Func() => SFXManager.main.PlaySound_Func(SfxType.button);

    /// <summary>
    /// Called only below the top grade, since it needs the goal of the coming step.
    /// </summary>
    private (float Fill, string Text) Progress(int step)
    {
        var store = AchieveManager.Instance;
        if (achieveID == LifetimeMoney)
        {
            var moneyGoal = store.GetAchieveRequireClearValue_UnitS_Func(achieveID, step);
            return (moneyGoal.GetRatio(store.GetSMoney()), $"{store.GetSMoney()} / {moneyGoal}");
        }

        var count = store.GetGa_Int_NowCount(achieveID);
        var goal = AchieveManager.GetAchieveRequireClearValue_Func(achieveID, step);
        // The cast comes before the division, so 3 of 10 gives 0.3 and not a whole-number 0.
        return ((float)count / goal, $"{count} / {goal}");
    }
}
