/*
 * Plays the reveal after a purchase, with the animator clips driving the steps through the keys
 * passed to CallAni_Func. A draw starts in OnGacha_Func and an offer in OnSelection_Func; both end
 * in a curved flight of the picture to the piece's place, after which Arrive resets and hides the
 * node. Init_Func must run first, because it creates the flight that the last step uses.
 */
namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>Shows what was bought, then flies its picture to its place in the room.</summary>
public sealed class UI_StuffPurchase_Animation_Script : CurveSystem_Class
{
    public Image[] boxImgArr = [];
    public Node[] gradeStarObjArr = [];
    public Image stuffImg = null!;
    public Label titleTxt = null!;
    public Label benefitDescTxt = null!;
    public Button closeBtn = null!;
    public Animator anim = null!;

    private Stuff_Script stuffClass = null!;
    private CurvedClass curvedClass = null!;
    private bool isLevelUp;

    public override float CurveTime_min => 0.5f;

    public override float CurveTime_max => 0.5f;

    public override void Init_Func()
    {
        base.Init_Func();
        curvedClass = new CurvedClass(stuffImg.Node, Arrive, this);
        Node.SetActive(false);
    }

    /// <summary>A piece that gained a level comes out of the box at its old one; the clip then raises the texts.</summary>
    public void OnGacha_Func(Sprite[] _boxSpriteArr, Stuff_Script _stuffClass)
    {
        Begin(_stuffClass, "Show");
        foreach (var (image, sprite) in boxImgArr.Zip(_boxSpriteArr))
        {
            image.Sprite = sprite;
        }

        GradeStars.Show(gradeStarObjArr, stuffClass.GradeType);
        // The level is read after the purchase has been applied. A piece now at 3 counts as a
        // level-up and is first shown at 2, until the title and description keys bring in 3; a new
        // piece at 1 stays at 1, as Math.Max keeps the shown level from falling to 0.
        isLevelUp = stuffClass.Level > 1;
        var shownLevel = Math.Max(1, stuffClass.Level - 1);
        titleTxt.Text = stuffClass.GetTitleAt(shownLevel);
        benefitDescTxt.Text = Stuff_Script.GetBenefitDesc_Func(stuffClass.BenefitType, shownLevel);
    }

    public void OnSelection_Func(Stuff_Script _stuffClass) => Begin(_stuffClass, "Show_Selection");

    public void CallAni_Func(string _key)
    {
        switch (_key)
        {
            case "Show_End":
                anim.Play(isLevelUp ? "LevelUp" : "Unlock");
                UI_StuffPurchase_Manager.main.Hide();
                break;
            case "LevelUp_Title":
                titleTxt.Text = stuffClass.Title;
                break;
            case "LevelUp_Desc":
                benefitDescTxt.Text = stuffClass.CurrentBenefitDesc;
                break;
            case "Show_Selection_Half":
                UI_StuffPurchase_Manager.main.Hide();
                break;
            case "Hide_End" or "Show_Selection_End":
                // The target is worked out only now, so it fits where the camera stands when the
                // flight begins.
                OnCurve_Func(curvedClass, Camera.Main!.WorldToScreen(stuffClass.ThisPos));
                break;
        }
    }

    public void CallBtn_Close_Func()
    {
        // Blocks a second press, which would start the Hide clip again.
        closeBtn.Interactable = false;
        anim.Play("Hide");
    }

    private void Begin(Stuff_Script stuff, string state)
    {
        stuffClass = stuff;
        stuffImg.Sprite = stuff.StuffSprite;
        closeBtn.Interactable = false;
        Node.SetActive(true);
        anim.Play(state);
    }

    private void Arrive()
    {
        // The flight has moved the picture away, so it goes back to its origin for the next
        // reveal.
        stuffImg.Node.LocalPosition = Vector2.Zero;
        stuffClass.DoPunch_Func();
        Node.SetActive(false);
    }
}
