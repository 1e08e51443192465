namespace Gearloft.Game.Factory.Supply;

/// <summary>One product line's row in the product chooser.</summary>
public sealed class SupplyItem : Component
{
    public const float Height = 190;

    public Node content = null!;
    public Node unlock = null!;
    public Button btnSelect = null!;
    public Image img_Select = null!;
    public Label localize_Name = null!;
    public Label text_Time = null!;
    public Image[] img_Items = [];
    public Label text_UnlockLv = null!;
    public Image spr_Title = null!;

    /// <summary>The title's colour on a line that can be chosen, then on the chosen line.</summary>
    public Color[] onoffColor = [];

    /// <summary>The button's mark on a line that can be chosen (switch to it), then on the chosen line (in use): the two
    /// buttons must not read alike, or a player cannot tell which line runs.</summary>
    public Image img_SelectMark = null!;
    public Sprite[] selectMarks = [];

    public int productOrderID;
    private MyBlock_C myBlock = null!;

    public SupplyItem Inits(Node parent, int productOrderID, float y)
    {
        this.productOrderID = productOrderID;
        Node.SetParent(parent);
        Node.LocalScale = Vector2.One;
        Node.SizeDelta = new Vector2(0, Height);
        SetYPos(y);
        for (var stage = 0; stage < img_Items.Length; stage++)
        {
            img_Items[stage].Sprite = MatResData.main.GetSprite(productOrderID, stage);
        }

        localize_Name.Term = $"mat/Concept_{productOrderID}";
        SetUnclokLv();
        return this;
    }

    public void SetUnclokLv()
    {
        var level = FactoryFigure.GetProductUnlockFactoryLevel_Func(productOrderID);
        text_UnlockLv.Text = Localization.Get("UI/UnlockFactoryLv").Replace("@", $"<color=yellow>{level}</color>");
    }

    public void SetItem(MyBlock_C block)
    {
        myBlock = block;
        var reached = UserManager.Instance.GetConceptToLastLv(productOrderID);
        content.SetActive(reached >= 0);
        unlock.SetActive(reached < 0);
        if (reached < 0)
        {
            return;
        }

        text_Time.Text = MathF.Round(block.GetSupplyInterval(productOrderID), 1).ToShortString() + Localization.Get("UI/sec");
        for (var stage = 1; stage < img_Items.Length; stage++)
        {
            img_Items[stage].Color = stage <= reached ? Color.White : Color.Black;
        }

        // The chosen line's button keeps its own colour rather than the grey of a button that cannot be pressed, which
        // would read as the one line that cannot be chosen; pressing it changes nothing.
        var isChosen = block.supplyProductID == productOrderID;
        var looks = DataBase_Manager.Instance.ui;
        img_Select.Sprite = isChosen ? looks.checkBtn_selected : looks.checkBtn_selectable;
        spr_Title.Color = onoffColor[isChosen ? 1 : 0];
        if (selectMarks.Length > 1)
        {
            img_SelectMark.Sprite = selectMarks[isChosen ? 1 : 0];
        }
    }

    public void SetYPos(float y) => Node.AnchoredPosition = new Vector2(0, y);

    public Node GetBtnRect() => btnSelect.Node;

    public void Btn_SelectThis()
    {
        if (myBlock.supplyProductID == productOrderID)
        {
            return;
        }

        SFXManager.main.PlaySound_Func(SfxType.button);
        myBlock.SetChangeStep(productOrderID);
        UI_SupplyManaging.main.Sync();
    }
}
