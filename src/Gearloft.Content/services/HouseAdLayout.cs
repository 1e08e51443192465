/*
 * Builds the full-screen poster for an ad and hands its moving parts to the HouseAdScreen. The out
 * arguments store the progress bar, the countdown label, the running bar and the finished button
 * in the screen's fields, so the screen must exist before the poster is built. The format changes
 * only the wording and the icon; the picture comes from a rotation that ignores it.
 */
namespace Gearloft.Content.Services;

/// <summary>Full-screen posters for goods that exist only in the game's own town.</summary>
internal static class HouseAdLayout
{
    private static readonly (string Name, Ramp Ramp)[] Posters = [("flakes", Ramp.Teal), ("boots", Ramp.Purple), ("island", Ramp.Orange)];

    /// <summary>
    /// Static, so the rotation carries on from one ad to the next instead of starting over with
    /// each screen.
    /// </summary>
    private static int shown;

    public static Node Create(HouseAdScreen screen, AdFormat format)
    {
        // The remainder wraps the counter round the three posters: calls 0, 1 and 2 give flakes,
        // boots and island, and call 3 gives flakes again.
        var (name, ramp) = Posters[shown++ % Posters.Length];
        var isRewarded = format == AdFormat.Rewarded;
        screen.countdownTerm = isRewarded ? "Ad/RewardIn" : "Ad/EndsIn";
        var poster = Kit.Panel(ramp.Wash,
            Kit.Rays(1100, Color.White.WithAlpha(0.5f)).At(-300, 40),
            Kit.Holder("Goods", Kit.Picture(Art.Get($"shell/ad_{name}"), 470).Bobbing(10).Rocking(2, 3)).Sized(470).At(-300, 40)
                .Out(out var goods),
            Kit.Money($"Ad/{name}_title", 84).Sized(600, 120).At(280, 140).Turned(3).Out(out var title),
            // A dark band under the words keeps them readable whatever the poster's colours behind them.
            Kit.Panel(Plates.Shade, Kit.Title($"Ad/{name}_text", 36).Wrapped().Fill(20, 12, 20, 12).Out(out Label slogan))
                .Sized(600, 150).At(280, -20),
            Kit.Tag("Ad/Mark", Ramp.Dark).Sized(110, 38).Dock(Side.TopLeft, 20, 20),
            Kit.CloseButton(screen.Leave).Dock(Side.TopRight, 20, 20),
            Kit.Bar(out screen.progress, Ramp.Gold, Kit.Title(size: 26).Out(out screen.countdown))
                .Sized(620, 50).Dock(Side.Bottom, 0, 50).Out(out screen.running),
            Kit.Button("Continue", isRewarded ? "gift" : "check", isRewarded ? "Ad/Collect" : "Ad/Continue", screen.Leave, width: 360)
                .Sized(360, 84).Dock(Side.Bottom, 0, 34).Pulsing().Out(out screen.finished)).Solid();
        return poster.Attach(new Animator { Unscaled = true }.Add(
            new Clip("Play", 1.3f)
                .Scale(goods, (0, 0.3f), (0.5f, 1, Ease.OutBack))
                .Scale(title, (0.3f, 0), (0.7f, 1, Ease.OutBack))
                .Fade(slogan, (0.3f, 0), (0.5f, 1)),
            isDefault: true));
    }
}
