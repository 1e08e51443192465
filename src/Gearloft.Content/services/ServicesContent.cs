/*
 * Adds the service managers, the loading overlay and the service popups to the scene it is given.
 * The managers' Order values come from CreationOrder.
 */
namespace Gearloft.Content.Services;

/// <summary>The factory scene's share of the app shell.</summary>
public static class ServicesContent
{
    /// <summary>
    /// Lower than the 1000 that SystemScreens uses, so an ad or a store sheet lies above the
    /// loading overlay.
    /// </summary>
    private const int OverlayOrder = 900;

    public static void Build(MainScene scene)
    {
        scene.Managers.With(SoundPlayer.Create());
        scene.Manager(new BackKeyManager { Order = CreationOrder.Services });
        scene.Manager(new IV_Manager { Order = CreationOrder.Services });
        scene.Manager(new UI_DirectIV { Order = CreationOrder.Services });
        scene.Manager(new NotifiManager());
        scene.Manager(new OnManager { Order = CreationOrder.ReturnChecks });
        scene.Managers.With(Overlay());
        scene.Popups.With(SettingsPopups.Settings(), SettingsPopups.Language());
        scene.OverTutorial.With(SpeechPopups.InterstitialOffer(), SpeechPopups.Review());
    }

    /// <summary>
    /// Blocker sits beside Look, not in it, so the overlay can block input while Look is hidden.
    /// The Loading component is on the canvas, outside the hidden Inner node that it controls.
    /// </summary>
    private static Node Overlay()
    {
        var overlay = new Loading { Order = CreationOrder.Services };
        return ScreenCanvas.Create(nameof(Loading), OverlayOrder).Attach(overlay).With(
            Kit.Holder("Inner", Kit.Holder("Blocker").Solid(),
                Kit.Holder("Look", Kit.Dimmer(0.7f), Spinner(),
                    Kit.CloseButton(overlay.Hide).Dock(Side.TopRight, 20, 20).Out(out overlay.closeBtnGobj)).Out(out overlay.lookGobj))
                .Hidden().Out(out overlay.innerGobj));
    }

    /// <summary>
    /// Also used by the intro's loading panel.
    /// </summary>
    internal static Node Spinner() => Kit.Holder("Spinner",
        Kit.Picture(Art.Get("shell/gear"), 110).At(-26, 30).Spinning(-120),
        Kit.Icon("tooth", 76).At(52, 66).Spinning(150),
        Kit.Title("UI/Loading", 30).Sized(400, 44).At(0, -60));
}
