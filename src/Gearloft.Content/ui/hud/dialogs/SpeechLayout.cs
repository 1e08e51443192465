namespace Gearloft.Content.Ui.Hud.Dialogs;

/// <summary>The foreman's faces, as the speech bubble numbers them.</summary>
public enum Face { Plain, Happy, Thinking }

/// <summary>
/// The foreman at the bottom of the screen with his speech bubble; the bubble alone at the top while a lesson's hole
/// lies where the two would stand.
/// </summary>
public static class SpeechLayout
{
    private static readonly Vector2 BubbleSize = new(860, 144);

    private static readonly Sprite Shadow = new PanelSprite(Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.8f));

    public static Node Build()
    {
        var speech = new UI_Script
        {
            characterSpriteArr = [Art.Get("people/foreman"), Art.Get("people/foreman_happy"), Art.Get("people/foreman_think")],
            popupSFX = -1,
        };

        // The bubble goes on when clicked, and the belt above it does not: a player who is hammering away must not skip it unread.
        var bubble = Kit.Panel(Ramp.Cream.Window,
            Kit.Picture("tutorial/bubble_tail").Dock(Side.Left, -29, 10).Out(out speech.gobj_Tail),
            Kit.Tag("Tutorial/Foreman", Ramp.Orange).Box(26, -17, 190, 36),
            Kit.Sentence(size: 27).AlignLeft().Fill(32, 24, 128, 14).Out(out speech.text_Content),
            Kit.Key("Okay", null, speech.Btn_Okay,
                Kit.Panel(Ramp.Green.Key, Kit.Icon("arrow_right").Fill(16, 12, 16, 16)).Sized(84, 76).Dock(Side.Right, 24).Pulsing())
                .Fill().Out(out speech.gobj_Okay))
            .Pivoted(0, 0.4f).Sized(BubbleSize.X, BubbleSize.Y).Dock(Side.BottomLeft, 310, 20).Out(out speech.rect_BubbleSpeech);

        // The name tag stands out above the bubble's top edge, so the bubble at the top keeps that much more from the edge.
        var low = Kit.Holder("Low").Pivoted(0, 0.4f).Sized(BubbleSize.X, BubbleSize.Y).Dock(Side.BottomLeft, 310, 20).Out(out speech.rect_BubbleLow);
        var high = Kit.Holder("High").Pivoted(0, 0.4f).Sized(BubbleSize.X, BubbleSize.Y).Dock(Side.Top, 0, 38).Out(out speech.rect_BubbleHigh);
        // He stands low enough that his hat stays under the belt and the hit points that ride on it.
        var portrait = Kit.Picture("people/foreman").Pivoted(0.5f, 0).Dock(Side.BottomLeft, 60, -58).Out(out speech.img_MainChar);

        var root = Kit.Popup(speech, dim: 0, window: Kit.Holder("Speech",
            Kit.Panel(Shadow).Band(380, 340).Out(out speech.botShadow), low, high, portrait, bubble));

        var group = speech.gobjInner.Get<Group>();
        speech.ac_ShowClip = new Clip("Enter", 0.22f).MoveY(portrait, (0, -240), (0.22f, 0, Ease.OutCubic)).Fade(group, (0, 0), (0.12f, 1));
        speech.ac_HideClip = new Clip("Leave", 0.15f).MoveY(portrait, (0, 0), (0.15f, -120, Ease.InQuad)).Fade(group, (0, 1), (0.15f, 0));
        speech.animInner!.Add(speech.ac_ShowClip).Add(speech.ac_HideClip).Add(new Clip("Play", 0.45f)
            .Scale(bubble, (0, 0.7f), (0.2f, 1, Ease.OutBack))
            .ScaleY(portrait, (0, 1), (0.1f, 1.04f), (0.22f, 0.99f), (0.33f, 1.03f), (0.45f, 1))
            .AtEnd(speech.EndSpeech));
        return root;
    }
}
