/*
 * Builds the unboxing screen and the five clips that play on it. The constructor makes the nodes
 * first and then the clips, which animate those nodes and four groups that fade separately. Clips
 * report their progress to the reveal script through Tell, as text keys passed to CallAni_Func,
 * and the script's closing method is bound to the button. Create is the way in: it returns the
 * hidden root node and hands out the script.
 */
namespace Gearloft.Content.Ui.Screens.Bossroom;

/// <summary>The unboxing of a piece of furniture, and its clips. It covers the screen until the piece has landed.</summary>
public sealed class FurnitureRevealLayout
{
    /// <summary>
    /// The second at which the box opens in Show. The box's growth and shaking use fixed times up
    /// to 0.75, so a smaller value would make the opening overlap them.
    /// </summary>
    private const float Burst = 0.8f;

    private readonly UI_StuffPurchase_Animation_Script reveal = new() { pushUnit = 30 };
    /// <summary>
    /// Each group covers one part of the screen, so that a clip can fade that part without touching
    /// the rest. The rays are inside the backdrop and fade with it.
    /// </summary>
    private readonly Group backdrop = new();
    private readonly Group texts = new();
    private readonly Group button = new();
    private readonly Group boxFade = new();
    private readonly Node root;
    private readonly Node box;
    private readonly Node rays;
    /// <summary>
    /// Both banners stand at the same spot, so only one may be visible at a time; Result sees to
    /// that.
    /// </summary>
    private readonly Node unlockBanner;
    private readonly Node levelBanner;

    private FurnitureRevealLayout()
    {
        root = Kit.Holder("FurnitureReveal",
            Kit.Holder("Backdrop", Kit.Dimmer(0.85f), Kit.Rays(640).At(0, 60).Out(out rays)).Attach(backdrop),
            FurnitureParts.DeliveryBox(out reveal.boxImgArr, 320).At(0, 20).Attach(boxFade).Out(out box),
            Kit.Holder("Texts",
                Kit.Money("BossRoom/Unboxed", 52).Sized(800, 70).At(0, 228).Out(out unlockBanner),
                Kit.Title("BossRoom/LevelUp", 52).Tinted(Palette.BrightGain).Sized(800, 70).At(0, 228).Out(out levelBanner),
                FurnitureParts.Stars(out reveal.gradeStarObjArr, 48).At(0, -102),
                Kit.Title(size: 40).Named("RevealTitle").Sized(900, 54).At(0, -154).Out(out reveal.titleTxt),
                Kit.Title(size: 27).Tinted(Palette.BrightGain).Sized(900, 38).At(0, -200).Out(out reveal.benefitDescTxt)).Attach(texts),
            Kit.Button("FurniturePlace", "BossRoom/Place", reveal.CallBtn_Close_Func).Sized(280, 76).At(0, -282).Attach(button)
                .Out(out reveal.closeBtn),
            new Node("Stand").At(0, 56).With(Kit.Picture(null, 0).Sized(340, 240).Out(out reveal.stuffImg)));
        // The clips have to be made after the tree above, because they read the banners, the box
        // images and the labels that its Out calls fill in.
        reveal.anim = new Animator { Unscaled = true }
            .Add(Show())
            .Add(Result("Unlock", unlockBanner, 0.5f))
            .Add(LevelUp())
            .Add(Hide())
            .Add(ShowOffer());
        root.Attach(reveal.anim).Attach(reveal).Hidden();
    }

    /// <summary>
    /// A property, because stuffImg is empty until the constructor has filled it. The clips scale
    /// the picture itself, while its parent, Stand, keeps the position.
    /// </summary>
    private Node Piece => reveal.stuffImg.Node;

    public static Node Create(out UI_StuffPurchase_Animation_Script reveal)
    {
        var layout = new FurnitureRevealLayout();
        reveal = layout.reveal;
        return layout.root;
    }

    /// <summary>
    /// With Burst at 0.8 the clip lasts 1.2 seconds. The box grows until 0.25, shakes until 0.75
    /// and swells to 1.15 at 0.8. Then the lid, image 1, flies up and turns, the rays and the piece
    /// grow from nothing, and the box fades out between 0.9 and 1.15.
    /// </summary>
    private Clip Show() => Opening("Show", Burst + 0.4f)
        .Fade(boxFade, (Burst + 0.1f, 1), (Burst + 0.35f, 0))
        .Scale(box, (0, 0.2f), (0.25f, 1, Ease.OutBack), (Burst - 0.1f, 1), (Burst, 1.15f))
        .Rotate(box, (0.25f, 0), (0.35f, 8), (0.45f, -9), (0.55f, 10), (0.65f, -10), (0.75f, 0))
        .MoveY(reveal.boxImgArr[1].Node, (Burst, 0), (Burst + 0.35f, 300, Ease.OutQuad))
        .Rotate(reveal.boxImgArr[1].Node, (Burst, 0), (Burst + 0.35f, 35))
        .Scale(rays, (Burst, 0), (Burst + 0.3f, 1))
        .Scale(Piece, (Burst, 0), (Burst + 0.35f, 1, Ease.OutBack))
        .Event(Burst, () => SFXManager.main.PlaySound_Func(SfxType.complete))
        .AtEnd(Tell("Show_End"));

    /// <summary>
    /// Shows a piece without a box, so the box stays transparent throughout. The backdrop track
    /// repeats the first two keys from Opening and adds the fade out from 1 to 1.3, while the piece
    /// shrinks. The script hears from it halfway, at 0.65, and at the end.
    /// </summary>
    private Clip ShowOffer() => Opening("Show_Selection", 1.3f)
        .Fade(backdrop, (0, 0), (0.15f, 1), (1, 1), (1.3f, 0))
        .Fade(boxFade, (0, 0))
        .Scale(rays, (0, 0), (0.3f, 1))
        .Scale(Piece, (0, 0), (0.35f, 1, Ease.OutBack), (1, 1), (1.3f, 0.55f))
        .Event(0, () => SFXManager.main.PlaySound_Func(SfxType.complete))
        .Event(0.65f, Tell("Show_Selection_Half"))
        .AtEnd(Tell("Show_Selection_End"));

    /// <summary>
    /// Sets the texts and the button to transparent at once, so that nothing from an earlier reveal
    /// is seen while the piece appears.
    /// </summary>
    private Clip Opening(string name, float length) =>
        new Clip(name, length).Fade(backdrop, (0, 0), (0.15f, 1)).Fade(texts, (0, 0)).Fade(button, (0, 0));

    /// <summary>
    /// Each event comes 0.05 seconds before its label is largest: 0.45 against 0.5 for the title,
    /// and 0.7 against 0.75 for the benefit. A change of text made by the script then falls within
    /// the bounce.
    /// </summary>
    private Clip LevelUp() => Result("LevelUp", levelBanner, 1)
        .Scale(reveal.titleTxt.Node, (0.4f, 1), (0.5f, 1.3f), (0.7f, 1))
        .Scale(reveal.benefitDescTxt.Node, (0.65f, 1), (0.75f, 1.3f), (0.95f, 1))
        .Event(0.45f, Tell("LevelUp_Title"))
        .Event(0.7f, Tell("LevelUp_Desc"));

    /// <summary>
    /// The other banner is given a time that the clip never reaches, which keeps it hidden. The
    /// button fades in over the last 0.2 seconds, from 0.3 to 0.5 for Unlock, and is made
    /// interactable before the script is told of the end. The key comes from the clip's name, as in
    /// "Unlock_End".
    /// </summary>
    private Clip Result(string name, Node banner, float length) => new Clip(name, length)
        .Show(banner == unlockBanner ? levelBanner : unlockBanner, float.MaxValue)
        .Show(banner, 0)
        .Scale(banner, (0, 0.4f), (0.3f, 1, Ease.OutBack))
        .Fade(texts, (0, 0), (0.2f, 1))
        .Fade(button, (length - 0.2f, 0), (length, 1))
        .AtEnd(() => reveal.closeBtn.Interactable = true)
        .AtEnd(Tell($"{name}_End"));

    /// <summary>
    /// Leaves the box alone, since both opening clips end with it transparent.
    /// </summary>
    private Clip Hide() => new Clip("Hide", 0.25f)
        .Fade(backdrop, (0, 1), (0.25f, 0))
        .Fade(texts, (0, 1), (0.15f, 0))
        .Fade(button, (0, 1), (0.15f, 0))
        .Scale(Piece, (0, 1), (0.25f, 0.55f))
        .AtEnd(Tell("Hide_End"));

    /// <summary>
    /// The keys are plain text that the compiler cannot check, so a key changed here must also
    /// change where CallAni_Func handles it.
    /// </summary>
    private Action Tell(string key) => () => reveal.CallAni_Func(key);
}
