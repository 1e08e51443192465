/*
 * Shows the staff of one block and lets the player hire, assign and stand down managers. Show
 * stores the block and its worker before the popup opens, because SetUI reads the block to find
 * who is at work there. SetUI redraws everything from the player's list, and each change to that
 * list is followed by another SetUI. The rows hold indices into the list and hand them back
 * through Set_Change. The two tempAnim fields mark rows to animate, so they are set before SetUI,
 * which clears them once the rows are drawn.
 */
namespace Gearloft.Game.Ui.Hud.Managers;

/// <summary>A block's staff list: the manager at work there, the idle ones by strength, and hiring.</summary>
public sealed class UI_Manager : UIPopup<UI_Manager>
{
    private const float itemHeight = 125;
    private const int MostManagers = 25;
    private const int HireCost = 50;
    private const int Nobody = -1;

    public Template PF_Item = null!;
    public UICharItem mainItem = null!;
    public Node content = null!;
    public Node gobj_A_Empty = null!;
    public Node gobj_B_Empty = null!;
    public Label text_Cost = null!;
    public Node gobj_Info = null!;
    public Image img_HireBtnScoin = null!;
    public Button btn_HireBtnScoin = null!;
    public Sprite[] sprBtnsOnOff = [];
    public Node gobj_NoFree = null!;
    public Node gobj_Free = null!;

    private readonly List<UICharItem> items = [];
    private Supervisor charItem = null!;
    private int blockIdx;
    private bool tempAnimMain;
    private int tempAnimIdx = Nobody;
    /// <summary>
    /// Index in the player's list of the manager at work in this block, or Nobody. SetUI finds it
    /// afresh on every redraw.
    /// </summary>
    private int main_Idx = Nobody;

    public void Show(int blockIdx, Supervisor worker)
    {
        this.blockIdx = blockIdx;
        charItem = worker;
        Show();
    }

    public override void SetUI()
    {
        Inits();
        var player = UserManager.Instance;
        List<int> owned = [.. Enumerable.Range(0, player.GetCharCount())];
        // FindIndex gives -1 when no manager is assigned here, which is the value of Nobody.
        main_Idx = owned.FindIndex(index => player.GetChar(index).assignBlockID == blockIdx);
        gobj_Info.SetActive(owned.Count > 0);
        // The sort is stable, so managers of equal strength keep their order in the player's list.
        ShowIdle([.. owned.Where(index => player.GetChar(index).IsUnassign()).OrderByDescending(Strength)]);
        ShowAssigned();
        (tempAnimMain, tempAnimIdx) = (false, Nobody);

        var affordable = player.CompareGem_Func(HireCost);
        text_Cost.Text = $"{HireCost}";
        btn_HireBtnScoin.Interactable = affordable;
        img_HireBtnScoin.Sprite = sprBtnsOnOff[affordable ? 0 : 1];
        // The free button shows only until the first hire has been counted; after that the paid
        // one takes its place.
        gobj_NoFree.SetActive(AchieveManager.Instance.hire > 0);
        gobj_Free.SetActive(!gobj_NoFree.ActiveSelf);
    }

    public override void HideCallBack() => IV_Manager.main.ShowIV();

    public override void BackKeyAction() => CameraSystem_Manager.Instance.ReturnOrgPos_Anim();

    public void Btn_HireManager(bool isFree)
    {
        const int Hired = 0;
        const int StaffFull = 1;
        var player = UserManager.Instance;
        var owned = player.GetTotalHire();
        SFXManager.main.PlaySound_Func(SfxType.button);
        // The first hire is character 0, without a roll. Later ones roll by the count before the
        // hire: with 10 owned and a roll of 0.6, the rule for multiples of five gives a Senior.
        var character = owned == 0 ? 0 : CharData.main.GetRandIdx(HireOdds.Grade(owned, Rng.Value));
        switch (player.HierManager(character, main_Idx != Nobody, isFree))
        {
            case Hired:
                AchieveManager.Instance.hire++;
                // The count was read before the hire, so it serves as the newcomer's index: with 4
                // before, index 4.
                Welcome(newcomer: owned);
                break;
            case StaffFull:
                UI_Alert.main.Show("UI/TooMany");
                break;
        }
    }

    /// <summary>Puts the manager at that place of the player's list to work in this block.</summary>
    public void Set_Change(int idx)
    {
        (tempAnimMain, tempAnimIdx) = (true, main_Idx);
        SFXManager.main.PlaySound_Func(SfxType.manager);
        var character = UserManager.Instance.SetChar_Change(idx, blockIdx);
        // main_Idx moves to the new manager here. The one replaced was marked beforehand, so his
        // idle row animates too; if there was none, Nobody matches no row.
        SetUI();
        charItem.SetItem(character, true, 0);
    }

    public void Set_Down()
    {
        // Has to be remembered before SetUI looks main_Idx up again, so that the idle list can
        // scroll to this manager and animate his row.
        tempAnimIdx = main_Idx;
        UserManager.Instance.SetChar_Down(main_Idx);
        SetUI();
        charItem.Unassign();
    }

    public void Btn_Info()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        UI_ManagerInfo.main.Show();
    }

    public void Close()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        BackKeyAction();
        Hide();
    }

    private static int CharacterAt(int index) => UserManager.Instance.GetChar(index).charID;

    private static int Strength(int index) => CharData.main.GetInfo(CharacterAt(index))!.TotalPoint;

    private void Inits()
    {
        // The rows are made on the first call and reused afterwards. Row n hangs n * 125 below the
        // top.
        while (items.Count < MostManagers)
        {
            items.Add(PF_Item.Instantiate<UICharItem>(content).Inits_Unassign(content, itemHeight * items.Count));
        }
    }

    private void Welcome(int newcomer)
    {
        // With nobody at work the newcomer starts at once, and Set_Change does the redraw.
        // Otherwise he joins the idle list with his row marked.
        if (main_Idx == Nobody)
        {
            Set_Change(newcomer);
            return;
        }

        tempAnimIdx = newcomer;
        SetUI();
    }

    private void ShowIdle(List<int> orderAddress)
    {
        foreach (var (row, item) in items.Index())
        {
            if (row < orderAddress.Count)
            {
                item.SetItem(orderAddress[row], CharacterAt(orderAddress[row]), orderAddress[row] == tempAnimIdx);
            }
            else
            {
                item.Hide();
            }
        }

        gobj_B_Empty.SetActive(orderAddress.Count == 0);
        content.SizeDelta = content.SizeDelta.WithY(itemHeight * orderAddress.Count);
        // Scrolls to the marked row: the fourth, index 3, gives 375. IndexOf gives -1 when no row
        // is marked, and Max turns that into the top of the list.
        content.AnchoredPosition = content.AnchoredPosition.WithY(itemHeight * Math.Max(0, orderAddress.IndexOf(tempAnimIdx)));
    }

    private void ShowAssigned()
    {
        gobj_A_Empty.SetActive(main_Idx == Nobody);
        if (main_Idx == Nobody)
        {
            mainItem.Hide();
        }
        else
        {
            mainItem.SetItem(main_Idx, CharacterAt(main_Idx), tempAnimMain);
        }
    }
}
