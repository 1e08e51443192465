namespace Gearloft.Content.Services;

/// <summary>The blue button that offers a rewarded ad. It is 260 by 72 until it is sized.</summary>
public static class AdButton
{
    public static Node Create(string name, string? term, UIBtn_Ads.RewardType placement, Action onClick, out UIBtn_Ads widget) =>
        Create(name, Kit.Title(term, 27).Wrapped(), placement, onClick, out widget);

    /// <summary>What the ad gives, in words above a figure, for a button whose figure alone ("x2") would not say it.</summary>
    public static Node Gain(string term, Node figure) =>
        Kit.Holder("Gain", Kit.Title(term, 19).Band(2, 24), figure.Band(24, 38));

    /// <param name="content">Fills the button beside the ad mark while an ad is ready.</param>
    public static Node Create(string name, Node content, UIBtn_Ads.RewardType placement, Action onClick, out UIBtn_Ads widget)
    {
        widget = new UIBtn_Ads { rewardType = placement, sprOnOff = [Ramp.Blue.Key, Ramp.Grey.Key] };
        return Kit.Key(name, Ramp.Blue.Key, widget.Btn,
                Kit.Holder("Ready", Kit.Icon("ad", 46).Dock(Side.Left, 16), content.Fill(68, 4, 17, 4)).Out(out widget.gobj_On),
                Kit.Title("UI/Loading", 23).Wrapped().Fill(14, 4, 14, 4).Out(out widget.text_OffDesc).Out(out widget.gobj_Off).Hidden())
            .Sized(260, 72).OnClick(onClick).Out(out widget.btn_Adview).Out(out widget.img_AdView).Attach(widget);
    }
}
