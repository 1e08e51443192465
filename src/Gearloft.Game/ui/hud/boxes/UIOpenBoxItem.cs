/*
 * Shows one card of an opened box, face down until its turn. BoxOpenPopup first hides the cards,
 * then fills those it needs through SetMachine or SetTeeth, and later calls Show on each one whose
 * isShow is set. Both setters go through Prepare, which resets the parts that a former opening may
 * have left switched on. For a machine the player already owned, EndAnim then runs the experience
 * bar from its old value to the new one.
 */
namespace Gearloft.Game.Ui.Hud.Boxes;

/// <summary>One card out of a box: a new machine, experience for an owned one, or teeth.</summary>
public sealed class UIOpenBoxItem : Component
{
    private const float barAnimSpeed = 0.1f;
    private const int MostBarSteps = 10;
    private const float LesserCardScale = 0.9f;

    public Group cGroup = null!;
    public Label text_Title = null!;
    public Image img_Title = null!;
    public Node innerTrans = null!;
    public Node gobj_Sub = null!;
    public Node gobj_Machine = null!;
    public Image img_Machine = null!;
    public Image img_machineBg = null!;
    public Sprite[] spr_mBgs = [];
    public Color[] color_Grades = [];
    public Color color_parts;
    public Animator thisAnim = null!;
    public Node gobj_New = null!;
    public Label text_Nums = null!;
    public Node gobj_Nums = null!;
    public Node gobj_Bar = null!;
    public Label text_Gain = null!;
    public Label text_Bar = null!;
    public Image img_Bar = null!;
    public Animator barAnim = null!;

    /// <summary>The bar while it fills, then once the card can be levelled.</summary>
    public Color[] barColor = [];

    private MyMachine_C? mMachine;
    private int addCount;

    /// <summary>Whether the card is part of this opening.</summary>
    public bool isShow { get; private set; }

    /// <summary>Whether the card brings cogs rather than a machine.</summary>
    public bool IsTeeth { get; private set; }

    /// <summary>
    /// The experience must have been granted before this call, as it is in BoxOpenPopup.Open, where
    /// SetAddMyMachine runs while the arguments are worked out. The bar therefore starts from the
    /// current experience less exp.
    /// </summary>
    public void SetMachine(int machineId, int exp, bool isNew)
    {
        var mInfo = MachineData.main.GetInfo(machineId)!;
        Prepare(isMachine: true, isNew);
        mMachine = UserManager.Instance.GetMyMachine(machineId);
        addCount = exp;
        img_Title.Color = color_Grades[mInfo.cardGrade];
        img_machineBg.Sprite = spr_mBgs[mInfo.cardGrade];
        img_Machine.Sprite = mInfo.GetUI();
        text_Title.Text = isNew ? mInfo.GetName() : Localization.Get("UI/Exp");
        text_Gain.Text = $"+{exp}";
        ShowBar(mMachine.GetNowExp() - exp, mMachine.GetMaxExp());
    }

    public void SetTeeth(int count)
    {
        Prepare(isMachine: false, isNew: false);
        img_Title.Color = color_parts;
        text_Title.Term = "UI/Part";
        text_Nums.Text = $"x{count}";
    }

    public void Show()
    {
        thisAnim.Enabled = true;
        thisAnim.Play(Hash_Anim.Play);
    }

    /// <summary>The card's clip calls this once the card lies face up.</summary>
    public void EndAnim()
    {
        // The bar is tested as well because SetTeeth leaves mMachine as it was, so a teeth card
        // may still hold the machine of an earlier opening.
        if (gobj_Bar.ActiveSelf && mMachine is { } card)
        {
            StartRoutine(FillBar_Cor(card.GetNowExp() - addCount, card.GetMaxExp()), Phase.RealTime);
        }
    }

    public void Hide()
    {
        isShow = false;
        Node.SetActive(false);
    }

    private void Prepare(bool isMachine, bool isNew)
    {
        isShow = true;
        IsTeeth = !isMachine;
        // The card is active but invisible, with its animator off, so that it holds its place
        // without playing until Show enables the clip.
        thisAnim.Enabled = false;
        Node.SetActive(true);
        cGroup.Alpha = 0;
        innerTrans.LocalScale = new Vector2(isNew ? 1 : LesserCardScale);
        gobj_Machine.SetActive(isMachine);
        gobj_Sub.SetActive(!isMachine);
        gobj_New.SetActive(isNew);
        gobj_Nums.SetActive(!isMachine);
        gobj_Bar.SetActive(isMachine && !isNew);
    }

    private void ShowBar(int experience, int needed)
    {
        text_Bar.Text = $"{experience}/{needed}";
        // The cast keeps the fraction: 3 of 12 fills 0.25, where whole-number division would give
        // 0.
        img_Bar.FillAmount = (float)experience / needed;
        img_Bar.Color = barColor[experience < needed ? 0 : 1];
    }

    /// <summary>
    /// Fills the bar in at most ten steps, or one step per point for smaller gains. With nothing
    /// gained the loop is skipped, so steps is never a zero divisor.
    /// </summary>
    private Routine FillBar_Cor(int before, int needed)
    {
        var steps = Math.Min(addCount, MostBarSteps);
        for (var step = 1; step <= steps; step++)
        {
            // Multiplying before dividing makes the last step land on the full gain: 25 points in
            // 10 steps add 2, 5, 7 and so on up to 25.
            ShowBar(before + addCount * step / steps, needed);
            barAnim.Play(Hash_Anim.Play);
            yield return Wait.Seconds(barAnimSpeed);
        }
    }
}
