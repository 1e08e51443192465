/*
 * Fills the collection popup with a row for each product and brings the rows into line with the
 * player's progress. Init_Func starts a routine that builds them a frame later; until then the
 * array is empty, so syncing, language changes and the reward check pass over it harmlessly.
 */
namespace Gearloft.Game.Ui.Screens.Collection;

/// <summary>Lists every product line with the stages made so far, and pays gems for each line that was taken to its last stage.</summary>
public sealed class UI_Collection_Manager : UIPopup<UI_Collection_Manager>
{
    public Template productListElemObj = null!;
    public Node elemGroupTrf = null!;

    private ProductList_Script[] productListElemClassArr = [];

    public override void Init_Func() => Routines.Run(BuildRows_Cor(), owner: Node);

    public override void SetUI()
    {
        var lastUnlocked = UserManager.Instance.GetUnlockLastProductID_Func();
        foreach (var row in productListElemClassArr)
        {
            row.SyncData(lastUnlocked);
        }
    }

    public bool CheckRewardable_Func() => productListElemClassArr.Any(row => row.CheckRewardable_Func());

    public void ChangeLanguage_Func()
    {
        foreach (var row in productListElemClassArr)
        {
            row.SetProductUnlockDesc_Func();
        }
    }

    public void Close()
    {
        SFXManager.main.PlaySound_Func(SfxType.button);
        Hide();
    }

    public override void HideCallBack() => IV_Manager.main.ShowIV();

    private Routine BuildRows_Cor()
    {
        yield return Wait.Frame;
        // The array is published before its rows exist, which works because no yield follows: a
        // wait inside the loop would let SetUI meet null rows.
        productListElemClassArr = new ProductList_Script[MatResData.main.GetCount()];
        // Each row takes 335 with its margin, so ten products need a height of 3350.
        elemGroupTrf.SizeDelta = elemGroupTrf.SizeDelta.WithY(productListElemClassArr.Length * ProductList_Script.Pitch);
        for (var product = 0; product < productListElemClassArr.Length; product++)
        {
            productListElemClassArr[product] = productListElemObj.Instantiate<ProductList_Script>(elemGroupTrf);
            productListElemClassArr[product].Init_Func(product);
        }
    }
}
