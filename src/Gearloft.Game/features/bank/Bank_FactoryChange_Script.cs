/*
 * Shows one building at a time and lets the player switch to it. The building on view is
 * scrollBgID, while the one in use is read from UserManager at each call. Opening the panel and
 * pressing an arrow both go through Scroll_Func, which redraws the panel and ends in SyncLock_Func
 * to mark the building as locked, selectable or current. One index serves the icons, the sale
 * counts and the BgType names, so their orders must match.
 */
namespace Gearloft.Game.Features.Bank;

/// <summary>The bank's panel for leafing through the factory's buildings and moving into one that company sales have opened.</summary>
public sealed class Bank_FactoryChange_Script : Component
{
    public Image iconImg = null!;
    public Label nameTxt = null!;
    public Label descTxt = null!;
    public Button selectBtn = null!;

    /// <summary>The select button's mark: switch to this building, or the building in use (the two must not read alike).</summary>
    public Image selectMark = null!;
    public Sprite[] selectMarks = [];

    /// <summary>Left and right.</summary>
    public Button[] nextFactoryBtnArr = [];

    /// <summary>Previous, current and next.</summary>
    public Image[] displayFactoryIconImageArr = [];

    public Label unlockFactoryNumTxt = null!;
    public Node lockObj = null!;
    public Label lockDescTxt = null!;
    public Label lock_saleCountTxt = null!;

    private int scrollBgID;

    public int CurrentBgID => UserManager.Instance.GetCurrentBgTypeID_Func();

    private static BlockSystem_Manager.ReferenceData Themes => BlockSystem_Manager.Instance.referenceData;

    public static string GetFactoryName_Func(int bgID) => Localization.Get($"Factory/{(BgChange_Script.BgType)bgID}");

    public static string GetFactoryDesc_Func(int bgID) => Localization.Get($"Factory/{(BgChange_Script.BgType)bgID}Desc");

    public void Init_Func() => scrollBgID = 0;

    public void Activation_Func() => Scroll_Func(CurrentBgID);

    public void CallBtn_Scroll_Func(bool isRight) => Scroll_Func(scrollBgID + (isRight ? 1 : -1));

    public void CallBtn_SelectBg_Func()
    {
        // Pressing the button on the building in use does nothing, and the bank stays open. Locked
        // buildings are held back by selectBtn.Interactable, which SyncLock_Func sets.
        if (scrollBgID != CurrentBgID)
        {
            BlockSystem_Manager.Instance.SetBgChange_Func(scrollBgID);
            SyncLock_Func();
            UI_Bank_Manager.main.Close();
        }
    }

    private void Scroll_Func(int bgID)
    {
        var icons = Themes.factoryIconSpriteArr;
        // Stops at both ends instead of wrapping round: with five icons, a step right from 4 stays
        // at 4. The icon array must not be empty, since Math.Clamp throws when the upper bound is
        // -1.
        scrollBgID = Math.Clamp(bgID, 0, icons.Length - 1);
        iconImg.Sprite = icons[scrollBgID];
        nameTxt.Text = GetFactoryName_Func(scrollBgID);
        descTxt.Text = GetFactoryDesc_Func(scrollBgID);
        unlockFactoryNumTxt.Text = $"{scrollBgID + 1}/{icons.Length}";
        nextFactoryBtnArr[0].Node.SetActive(scrollBgID > 0);
        nextFactoryBtnArr[1].Node.SetActive(scrollBgID < icons.Length - 1);
        foreach (var (place, image) in displayFactoryIconImageArr.Index())
        {
            // Places 0, 1 and 2 map to the indexes before, at and after scrollBgID. At the first
            // building, place 0 asks for index -1, gets null and is hidden.
            image.Sprite = icons.ElementAtOrDefault(scrollBgID + place - 1);
            image.Node.SetActive(image.Sprite is not null);
        }

        SyncLock_Func();
    }

    private void SyncLock_Func()
    {
        var needed = Themes.themeUnlockCondition_SaleCountArr[scrollBgID];
        var sales = AchieveManager.Instance.rebirth;
        var isCurrent = scrollBgID == CurrentBgID;
        // The building in use counts as open whatever its sale count. For others, reaching the
        // count is enough: with 3 needed, 2 sales lock it and 3 open it.
        var isLocked = !isCurrent && needed > sales;
        var ui = DataBase_Manager.Instance.ui;
        selectBtn.Face.Sprite = isCurrent ? ui.checkBtn_selected : isLocked ? ui.checkBtn_selectDisable : ui.checkBtn_selectable;
        selectBtn.Interactable = !isLocked;
        // With fewer than two sprites the mark keeps the picture it has.
        if (selectMarks.Length > 1)
        {
            selectMark.Sprite = selectMarks[isCurrent ? 1 : 0];
        }
        lockObj.SetActive(isLocked);
        lockDescTxt.Text = Localization.Get("UI/SellTimesOpen").Replace("@", $"{needed}");
        lock_saleCountTxt.Text = $"({Localization.Get("Achievement/12")} : {sales})";
    }
}
