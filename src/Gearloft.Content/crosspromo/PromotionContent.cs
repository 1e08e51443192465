/*
 * Builds two popups that invite the player to another game. Build puts the fixed one straight
 * among the main scene's popups, while ProvideTemplate registers Invitation as a template under
 * CrossMarketing_Manager.PopupTemplate. Invitation makes a wide and a tall Layout that share one
 * UI_CrossMarketing and one font, and each Layout collects its nodes and clips in its own UIData.
 */
using Tolvern.CrossMarketing;

namespace Gearloft.Content.Crosspromo;

/// <summary>The two invitations to other games: the older, fixed one and the one that the feed fills.</summary>
public static class PromotionContent
{
    // Above the factory's canvas, below the system's screens.
    private const int CanvasOrder = 10;

    public static void Build(MainScene scene)
    {
        var popup = new UICrossPromotion();
        scene.Popups.With(Kit.Popup(popup, Kit.Dialog("Promo/Title", Ramp.Teal, 900, 440, popup.CallBtn_Close_Func,
            Kit.Card(Ramp.Dark, Kit.Picture("promo/harbour").Fill(10)).Box(26, 22, 494, 316),
            Kit.Title("Promo/SiblingName", 42).Tinted(Palette.Money).Box(540, 26, 336, 60),
            Kit.Sentence("Promo/SiblingDesc").Box(540, 92, 336, 150),
            Kit.Button("Visit", "Promo/Visit", popup.MoveToStore_Func).Box(568, 258, 280, 78))));
    }

    public static void ProvideTemplate() => Assets.Provide(CrossMarketing_Manager.PopupTemplate, new Template(Invitation));

    private static Node Invitation()
    {
        var popup = new UI_CrossMarketing();
        // Written in full because the game has a DataBase_Manager of its own, which holds the
        // design settings.
        var font = new Tolvern.CrossMarketing.DataBase_Manager();
        // The wide window sets the words beside the picture, which ends at 26 + 660 = 686, before
        // their 712. The tall one stacks them: its picture ends at 14 + 170 = 184, just above the
        // words at 188.
        return ScreenCanvas.Create(CrossMarketing_Manager.PopupTemplate, CanvasOrder).Attach(popup).Attach(font).With(Kit.Holder("Group",
            Kit.Dimmer(0.85f),
            Kit.Icon("settings", 80).Spinning(-180).Out(out popup.loadingObj),
            Layout(popup, font.font, new(1080, 560), picture: new(26, 22, 660, 438), wordsAt: new(712, 22)).Out(out popup.horizontalData),
            Layout(popup, font.font, new(400, 710), picture: new(26, 14, 348, 170), wordsAt: new(30, 188)).Out(out popup.verticalData))
            .Out(out popup.groupObj));
    }

    private static Node Layout(UI_CrossMarketing popup, Font font, Vector2 size, Vector4 picture, Vector2 wordsAt)
    {
        var layout = new UIData { uiClass = popup, TitleSize = 0.027f, DescSize = 0.021f, DownloadSize = 0.025f, CloseSize = 0.019f };
        var group = new Group();
        // The dialog gets no close action, so the Decline caption is the way out that this layout
        // offers.
        var window = Kit.Dialog("Promo/Title", Ramp.Teal, size.X, size.Y, null,
            Kit.Card(Ramp.Dark, Kit.Panel(null).Fill(10).Out(out layout.img)).Box(picture.X, picture.Y, picture.Z, picture.W),
            Kit.Holder("Words",
                Kit.Sentence().Set<Label>(label => label.Font = font).Band(0, 270).Out(out layout.descTmp),
                Kit.Button("Install", null, layout.CallBtn_Download).Band(284, 88).Out(out layout.downloadTmp),
                Kit.Caption().Named("Decline").Band(382, 56).OnClick(layout.CallBtn_Close).Out(out layout.closeTmp))
                .Box(wordsAt.X, wordsAt.Y, 340, 438)).Out(out layout.titleTmp);

        // The clips come after the window because its Out calls fill layout.closeTmp, which the
        // closable clip fades.
        layout.openClip = Kit.PopIn(window, group);

        // With no delay this clip replaces the opening one before it has played, so it settles the window too.
        layout.closableClip = new Clip("Closable", 0.4f).Fade(layout.closeTmp, (0, 0), (0.4f, 1)).Fade(group, (0, 1)).Scale(window, (0, 1))
            .AtEnd(layout.CallAni_CloseTmpFadeIn);
        layout.anim = new Animator { Unscaled = true }.Add(layout.openClip).Add(layout.closableClip);
        return Kit.Holder("Layout", window).Attach(group).Attach(layout.anim).Attach(layout);
    }
}
