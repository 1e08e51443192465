namespace Gearloft.Game.Ui.Hud.Boxes;

/// <summary>What the two kinds of box opening share: everything is granted at once, then the cards turn up one by one.</summary>
public abstract class BoxOpenPopup<T> : UIPopup<T> where T : BoxOpenPopup<T>, new()
{
    public const int maxCount = 3;

    private const float RevealSeconds = 0.75f;

    /// <summary>A card for each machine and one for the teeth.</summary>
    public UIOpenBoxItem[] items = [];

    public Node img_Top_RibbonObj = null!;
    public Image img_Top = null!;
    public Image img_Bot = null!;
    public Sprite[] spr_Top = [];
    public Sprite[] spr_Bot = [];
    public Node gobj_Close = null!;

    /// <summary>The machines drawn so far, all different.</summary>
    protected readonly List<int> randBox = [];

    public override void SetUI() { }

    public override void HideCallBack()
    {
        UI_TopSystem_Manager.Instance.ShowTeeth();
        var lessons = TutoManager.main;
        if (!TutoManager.IsClear(TutoType.Mission_Machine_Install))
        {
            UI_Shop_Manager.main.NoneAnimHide();
            lessons.TryStartTutorial(TutoType.Mission_Machine_Install);
        }
        else if (!TutoManager.IsClear(TutoType.Next_Machine_Install) && lessons.GetNowTutoType() == TutoType.None)
        {
            lessons.ChekcingNextMachineInstall();
        }
    }

    /// <summary>The show clip calls this as the lid comes off.</summary>
    public void ShowItems() => Routines.Restart(Reveal_Cor(), tag: this, Phase.RealTime, Node);

    public void Close()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
    }

    /// <summary>Draws a machine of the grade that this box does not hold yet; when the grade has none left, one of the nearest grade.</summary>
    protected void SetMBox(int grade)
    {
        var catalogue = MachineData.main;
        var nearest = Enumerable.Range(0, catalogue.GetCount())
            .Except(randBox)
            .GroupBy(machine => Math.Abs(catalogue.GetInfo(machine)!.cardGrade - grade))
            .MinBy(machines => machines.Key)?.ToArray();
        if (nearest is not null && randBox.Count < maxCount)
        {
            randBox.Add(nearest[Rng.Range(0, nearest.Length)]);
        }
    }

    /// <summary>Gives the player the drawn machines and some teeth, and starts the show.</summary>
    protected void Open(int boxID, bool isFree, int experience)
    {
        var player = UserManager.Instance;
        Array.ForEach(items, card => card.Hide());
        var shares = BoxOdds.SplitExperience(experience, randBox.Count, Rng.Value, Rng.Value);
        foreach (var (machine, share, card) in randBox.Zip(shares, items))
        {
            card.SetMachine(machine, share, player.SetAddMyMachine(machine, share));
        }

        var teeth = Rng.Range(ConstDatas.GetShopBox_PartCount_Min(boxID), ConstDatas.GetShopBox_PartCount_Max(boxID)) + 1;
        UI_TopSystem_Manager.Instance.HoldTeeth(teeth);
        player.AddTooth(teeth, false);
        items[randBox.Count].SetTeeth(teeth);
        randBox.Clear();
        Record(boxID, isFree);

        img_Top.Sprite = spr_Top[boxID];
        img_Bot.Sprite = spr_Bot[boxID];
        img_Top_RibbonObj.SetActive(boxID == BoxKind.AdGift);
        SetClosable(false);
        if (IsShow)
        {
            ShowItems();
        }

        Show();
    }

    private static void Record(int boxID, bool isFree)
    {
        if (!isFree)
        {
            UserManager.Instance.AddBoxBuyCount(boxID);
            return;
        }

        if (boxID == BoxKind.AdGift)
        {
            UserManager.Instance.AdRewardBox_Get_Func();
        }

        UserManager.Instance.Save_Func(false);
    }

    private void SetClosable(bool closable)
    {
        isBackKeyPossbile = closable;
        gobj_Close.SetActive(closable);
    }

    private Routine Reveal_Cor()
    {
        foreach (var card in items.Where(card => card.isShow))
        {
            card.Show();
            if (card.IsTeeth)
            {
                UI_TopSystem_Manager.Instance.ShowTeeth();
            }

            yield return Wait.Seconds(RevealSeconds);
        }

        SetClosable(true);
    }
}
