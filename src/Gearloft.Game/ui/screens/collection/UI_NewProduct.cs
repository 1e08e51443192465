/*
 * Announces a newly opened product line and settles what follows when the popup closes. Show
 * reports the milestone and keeps the line's id, from which SetUI fills the texts and pictures.
 * The buttons stay hidden from SetUI until ShowCallBack, and HideCallBack either starts the
 * product lesson or reveals the product change button.
 */
namespace Gearloft.Game.Ui.Screens.Collection;

/// <summary>Announces a product line that a factory level has opened.</summary>
public sealed class UI_NewProduct : UIPopup<UI_NewProduct>
{
    /// <summary>The last product line whose opening earns a milestone.</summary>
    public const int LastLineWithAchievement = 9;

    public Label text_Desc = null!;
    public Image[] img_Products = [];
    public Label text_ProductName = null!;
    public Node gobj_Btns = null!;

    private int conceptIdx;

    public void Show(int _conceptIdx)
    {
        if (_conceptIdx is >= 1 and <= LastLineWithAchievement)
        {
            PlatformServices.GameServices.ReportAchievement($"concept_{_conceptIdx}", 1);
        }

        // The id must be stored before the popup opens, since SetUI and HideCallBack work from it.
        conceptIdx = _conceptIdx;
        Show();
    }

    public override void SetUI()
    {
        text_Desc.Text = Localization.Get("UI/NewProductDesc").Replace("@", $"<color=red>{Localization.Get($"mat/Concept_{conceptIdx}")}</color>");
        text_ProductName.Text = MatResData.main.GetName(conceptIdx, 0) ?? "";
        for (var stage = 0; stage < img_Products.Length; stage++)
        {
            img_Products[stage].Sprite = MatResData.main.GetSprite(conceptIdx, stage);
        }

        gobj_Btns.SetActive(false);
    }

    public void Close()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
    }

    public override void ShowCallBack() => gobj_Btns.SetActive(true);

    public override void HideCallBack()
    {
        if (TutoManager.IsClear(TutoType.New_Product))
        {
            return;
        }

        if (conceptIdx == 1 && AchieveManager.Instance.questClear >= TutoManager.QuestsBeforeSecondProduct
            && TutoManager.main.TryStartTutorial(TutoType.New_Product))
        {
            UI_FactoryInfo.main.NoneAnimHide();
        }
        else
        {
            BlockSystem_Manager.Instance.GetBlockController_Func(0)!.SetVisibleProductChangeBtn_Func(true);
        }
    }
}
