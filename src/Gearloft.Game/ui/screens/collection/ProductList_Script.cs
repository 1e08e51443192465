/*
 * Builds and refreshes one row of the collection. Init_Func places the row by its product id and
 * creates a cell for each stage; it must run before SyncData and CheckRewardable_Func, which read
 * those cells. SyncData then either covers the row and hides its cells, or passes each stage on to
 * its cell. The unlock text is set by a method of its own, so a change of language can redo it
 * alone.
 */
namespace Gearloft.Game.Ui.Screens.Collection;

/// <summary>One product line of the collection: its six stages, or the level that opens it.</summary>
public sealed class ProductList_Script : Component
{
    public const float height = 300;
    public const float topMargin = 35;
    public const float Pitch = height + topMargin;

    public GridLayout elemGroupGrid = null!;
    public Template elemObj = null!;
    public Template elemObj_Last = null!;
    public Node gobj_Lock = null!;
    public Label text_UnlockLv = null!;
    public Label text_Name = null!;

    private readonly ProductList_MaterialElem_Script[] items = new ProductList_MaterialElem_Script[MatResData.maxLv];
    private int productID;

    public void Init_Func(int _productID)
    {
        productID = _productID;
        Node.SizeDelta = new Vector2(0, height);
        // Rows hang downwards at a pitch of 335: row 0 sits at -35 and row 2 at -705.
        Node.AnchoredPosition = new Vector2(0, -Pitch * productID - topMargin);
        text_Name.Term = $"mat/Concept_{productID}";

        // Six cells of ten units and five gaps of one fill the row.
        var unit = Node.Size.X / 65;
        elemGroupGrid.CellSize = new Vector2(10 * unit, height);
        elemGroupGrid.Spacing = new Vector2(unit, 0);
        for (var stage = 0; stage < items.Length; stage++)
        {
            var template = stage == ProductList_MaterialElem_Script.LastStage ? elemObj_Last : elemObj;
            items[stage] = template.Instantiate<ProductList_MaterialElem_Script>(elemGroupGrid.Node);
            items[stage].Init_Func(productID, stage);
        }

        SetProductUnlockDesc_Func();
    }

    public void SetProductUnlockDesc_Func()
    {
        const string Term = "UI/UnlockFactoryLv";
        // The fallback keeps the @ mark, because the next line puts the level in its place.
        var text = Localization.Has(Term) ? Localization.Get(Term) : "Unlock At Factory Lv.@";
        text_UnlockLv.Text = text.Replace("@", $"<color=yellow>{FactoryFigure.GetProductUnlockFactoryLevel_Func(productID)}</color>");
    }

    public void SyncData(int _unlockLastProductID)
    {
        // Lines open in id order: with 2 as the last one opened, rows 0 to 2 show their stages and
        // row 3 is covered.
        var isLocked = productID > _unlockLastProductID;
        gobj_Lock.SetActive(isLocked);
        for (var stage = 0; stage < items.Length; stage++)
        {
            if (isLocked)
            {
                items[stage].Hide();
            }
            else
            {
                items[stage].SetItem(productID, stage);
            }
        }
    }

    /// <summary>
    /// A reward sits only on the last stage, so one cell answers for the row; true keeps this a
    /// check that pays nothing.
    /// </summary>
    public bool CheckRewardable_Func() => items[^1].CheckRewardable_Func(true);
}
