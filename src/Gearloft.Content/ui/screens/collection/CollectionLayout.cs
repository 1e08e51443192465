using Gearloft.Content.Services;

namespace Gearloft.Content.Ui.Screens.Collection;

/// <summary>The list of all product lines and their stages.</summary>
public static class CollectionLayout
{
    /// <summary>The list is drawn at this scale, so that two lines fit into the window.</summary>
    private const float ListScale = 0.76f;

    public static Node Build()
    {
        var popup = new UI_Collection_Manager { isUsingTopBar = true, isBackdrop = true, productListElemObj = new Template(ProductRow) };
        return Kit.Popup(popup, Kit.Dialog("UI/Menu_Collection", 1140, 604, popup.Close,
            Kit.ScrollDown(new Node("Products").Out(out popup.elemGroupTrf))
                .Sized(1116 / ListScale, 512 / ListScale).At(0, 7).Scaled(ListScale)).At(0, -50));
    }

    private static Node ProductRow()
    {
        var row = new ProductList_Script { elemObj = new Template(() => Cell(isLast: false)), elemObj_Last = new Template(() => Cell(isLast: true)) };
        return new Node("Product").Pivoted(0.5f, 1).Band(0, ProductList_Script.height).Attach(row).With(
            Kit.Grid(MatResData.maxLv, 0, 0, 0).Out(out row.elemGroupGrid),
            Kit.Card(Ramp.Dark, Kit.Icon("lock", 110).At(0, 40), Kit.Title(size: 38).Band(180, 56, 30).Out(out row.text_UnlockLv))
                .Fill(12, 22, 12, 0).Out(out row.gobj_Lock),
            Kit.Panel(Ramp.Orange.Pill, Kit.Title(size: 29).Fill(18, 0, 18, 0).Out(out row.text_Name)).Box(12, -26, 330, 44));
    }

    private static Node Cell(bool isLast)
    {
        var cell = new ProductList_MaterialElem_Script();
        var faces = Kit.Holder("Faces",
            Kit.Card(isLast ? Ramp.Gold : Ramp.Teal,
                Kit.Panel(Plates.Glass, Kit.Picture(null, 0).Fill(6).Out(out cell.img_Main)).Band(12, 114, 12),
                // Room for a long name on two lines, which in some languages would fill the card from side to side on one.
                Kit.Title(size: 24).Wrapped().Band(128, 60, 16).Out(out cell.localizes),
                Figure("hammer", Kit.Title(size: 24), out cell.text_Hp).Band(190, 36, 14),
                Figure("coin", Kit.Money(size: 24), out cell.text_Money).Band(231, 36, 14)).Out(out cell.gobj_Unlock),
            Kit.Well(Kit.Picture(Art.Get("hud/mystery"), 110).Tinted(Color.White.WithAlpha(0.55f))).Out(out cell.gobj_Lock));
        if (isLast)
        {
            faces.With(cell.gobj_Reward = Kit.Card(Ramp.Purple,
                Kit.Rays(190, Color.White).At(0, 50),
                cell.transGem = Kit.Icon("gem", 100).At(0, 62).Pulsing(),
                Kit.Title(size: 40).Band(128, 50).Do(text => cell.text_RewardGem = text.Get<Label>()),
                // One word in every language: shrunk to the narrow card rather than broken over two lines.
                AdButton.Create("Claim", Kit.Title("UI/Claim", 25), UIBtn_Ads.RewardType.none, cell.CallBtn_Reward_Func, out _).Band(188, 78, 10)));
        }

        return new Node("Stage").Attach(cell).With(faces.Fill(12, 22, 12, 0));
    }

    private static Node Figure(string icon, Node text, out Label label) =>
        Kit.Panel(Plates.Smoke, Kit.Icon(icon, 36).Dock(Side.Left, 2), text.AlignRight().Fill(42, 0, 14, 0).Out(out label));
}
