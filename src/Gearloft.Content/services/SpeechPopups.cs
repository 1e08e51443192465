/*
 * Builds the popup that offers an ad for money and the popup that asks for a review. Both have a
 * portrait and a speech bubble, and both add a Speak clip to the popup's inner animator, which
 * grows the bubble and then calls EndSpeech. The components are created before the nodes, because
 * the out arguments store labels, images and boxes straight into their fields. The answers go back
 * through the popup's own methods.
 */
using static Gearloft.Game.Services.Review.UI_Review;

namespace Gearloft.Content.Services;

/// <summary>The popups in which somebody asks the player for something: to watch an ad, or to rate the game.</summary>
internal static class SpeechPopups
{
    /// <summary>
    /// Longer than the bubble's growth, which ends at 0.25, so EndSpeech comes 0.2 seconds after
    /// the bubble has reached full size.
    /// </summary>
    private const float SpeechSeconds = 0.45f;

    public static Node InterstitialOffer()
    {
        // Money, view, state control and popup refer to one another, so they are linked here
        // before any node exists; each is attached to its node further down.
        var view = new UI_Interstitial_View_Script { moneyClass = new Money() };
        var money = view.moneyClass;
        var popup = new UI_Interstitial_Manager
        {
            Order = CreationOrder.BeforeStartUp,
            stateControlClass = new UI_Interstitial_StateControl_Script { viewClass = view },
            characterSpriteArr = [Art.Get("customers/chef"), Art.Get("customers/pilot"), Art.Get("customers/scientist")],
        };
        // The portrait starts without a sprite; the view holds the image as characterImg, and the
        // popup holds the three characters to choose from.
        var root = Kit.Popup(popup, Kit.Dialog("Script/ad_title", 760, 480, popup.Decline,
            Portrait(Ramp.Teal, Kit.Picture(null, 0).Out(out view.characterImg)),
            Bubble(out view.descriptionTxt).Box(290, 28, 440, 130).Out(out popup.bubbleSpeechRtrf),
            Kit.Holder("Present",
                Kit.Rays(190),
                Kit.Icon("gift", 104).Rocking(7, 0.9f).Out(out view.presentBoxObj),
                Kit.Holder("Money", Kit.Holder("Lines",
                        Kit.Money(size: 46).Band(22, 54).Out(out money.text_Main),
                        Kit.Money(size: 24).Band(74, 30).Out(out money.text_Sub)).Out(out money.innerRect))
                    .Attach(money)).Box(290, 166, 440, 120),
            Kit.Key("Ok", Ramp.Blue.Key, popup.CallBtn_Func,
                Kit.Row(10, Kit.Icon("ad", 44).Out(out view.adObj), Kit.Title("UI/Ok", 30).Hugging(180)))
                .Sized(280, 76).Dock(Side.Bottom, 0, 24).Out(out popup.okayObj).Out(out view.okButton)));
        // The animator is read only after Kit.Popup has been given the popup, which is created
        // without one.
        popup.animInner!.Add(Speak(popup.bubbleSpeechRtrf, popup.EndSpeech));
        return root.Attach(view).Attach(popup.stateControlClass);
    }

    public static Node Review()
    {
        var popup = new UI_Review();
        var foreman = Kit.Picture(Art.Get("people/foreman"), 0).Out(out Image face);
        // Passing null for the close action leaves the answer buttons as the dialogue's only ones.
        var root = Kit.Popup(popup, Kit.Dialog("RV/Title", 760, 480, null,
            Portrait(Ramp.Gold, foreman),
            Bubble(out popup.text_Script).Box(290, 28, 440, 170).Out(out var bubble),
            Kit.Row(8, Enumerable.Range(0, 5).Select(_ => Kit.Icon("star", 54))).Box(290, 214, 440, 60),
            Choices(out popup.gobj_SelBox_0, Answer("No", "RV/No", Choice.Dislikes, Ramp.Grey), Answer("Yes", "RV/Yes", Choice.Likes)),
            Choices(out popup.gobj_SelBox_1,
                Answer("NoThanks", "RV/NoThanks", Choice.NoReview, Ramp.Grey),
                Answer("Later", "RV/Later", Choice.LaterReview, Ramp.Blue),
                Answer("Rate", "RV/Rate", Choice.GoReview)),
            Choices(out popup.gobj_SelBox_2,
                Answer("NoThanks", "RV/NoThanks", Choice.NoFeedback, Ramp.Grey), Answer("Feedback", "RV/Feedback", Choice.SendFeedback)),
            Choices(out popup.gobj_SelBox_3, Answer("Ok", "UI/Ok", Choice.Close))));

        // Runs while the popup is opening and undoes what an earlier showing left behind: the
        // bubble shrinks to nothing and the happy face turns back to the plain one.
        popup.ac_ShowClip!.Drive(_ => (bubble.LocalScale, face.Sprite) = (Vector2.Zero, Art.Get("people/foreman")));
        popup.animInner!.Add(Speak(bubble, popup.EndSpeech));
        // Not marked as default, so it waits until it is played through meAnim. It swaps in the
        // happy face and swells the picture to 1.12 before returning it to 1.
        popup.meAnim = foreman.Add(new Animator { Unscaled = true }.Add(new Clip("Play", 0.4f)
            .Drive(_ => face.Sprite = Art.Get("people/foreman_happy"))
            .Scale(foreman, (0, 1), (0.15f, 1.12f), (0.4f, 1))));
        return root;

        // Btn_Select takes a number, so the Choice is cast; the enum's values must stay in step
        // with what that method expects.
        Node Answer(string name, string term, Choice choice, Ramp? ramp = null) =>
            Kit.Button(name, term, () => popup.Btn_Select((int)choice), ramp).Sized(222, 76);
    }

    /// <summary>
    /// All the boxes share the same band and start hidden, so only one should be shown at a time.
    /// </summary>
    private static Node Choices(out Node box, params Node[] buttons) => box = Kit.Row(16, buttons).Band(302, 76).Hidden();

    private static Node Portrait(Ramp ramp, Node picture) => Kit.PictureCard(ramp, picture).Box(28, 28, 232, 250);

    /// <summary>
    /// The pivot at the middle of the left edge makes the bubble grow out from its tail. The tail
    /// is built before the card, so it is brought to the front once both exist.
    /// </summary>
    private static Node Bubble(out Label text) => Kit.Holder("Bubble",
        Kit.Picture(Art.Get("shell/bubble_tail"), 34).Dock(Side.Left, -24).Out(out var tail),
        Kit.Card(Ramp.White, Kit.Sentence(size: 26).Fill(22, 10, 22, 10).Out(out text))).Pivoted(0, 0.5f).Do(_ => tail.BringToFront());

    /// <summary>
    /// The bubble starts at 0.4 of its size rather than at nothing, and overshoots slightly before
    /// it settles.
    /// </summary>
    private static Clip Speak(Node bubble, Action spoken) =>
        new Clip("Play", SpeechSeconds).Scale(bubble, (0, 0.4f), (0.25f, 1, Ease.OutBack)).AtEnd(spoken);
}
