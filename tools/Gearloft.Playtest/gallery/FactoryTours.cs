/*
 * Looks over the factory floor: its first block and the plots beyond, zoomed and panned, in each
 * theme and at each transporter. The mid and late wheel tours share WheelZoom, whose stage
 * argument keeps their picture names apart.
 */
using Gearloft.Playtest.Driver;

namespace Gearloft.Playtest.Gallery;

internal static class FactoryTours
{
    [Tour(From.Mid)]
    public static void FirstBlock(Play play) => play
        .Shot("factory", settleSeconds: 20)
        .Click("Expand").Shot("factory-zone-unlock").Back()
        .Click("NextBlock").Shot("factory-plot", settleSeconds: 1.2)
        .Click("NextBlock").Shot("factory-plot-later", settleSeconds: 1.2);

    /// <summary>The player's own wheel zoom, at its nearest and furthest, where the world passes under the screen's widgets.</summary>
    [Tour(From.Mid)]
    public static void Wheel(Play play) => WheelZoom(play, "mid");

    [Tour(From.Late)]
    public static void WheelLate(Play play) => WheelZoom(play, "late");

    [Tour(From.Late)]
    public static void Themes(Play play)
    {
        play.Wait(10).Drag(400, 130, 700, 130);
        // Members below 0 are left out; the rest are passed on by number, as SetBgChange_Func
        // takes an id.
        foreach (var theme in Enum.GetValues<BgChange_Script.BgType>().Where(theme => theme >= 0))
        {
            var id = (int)theme;
            play.Inside(() => BlockSystem_Manager.Instance.SetBgChange_Func(id)).Shot($"theme-{id}-{theme}");
        }
    }

    [Tour(From.Late)]
    public static void Transporters(Play play)
    {
        play.Wait(18);
        foreach (var (block, name) in ((string[])["truck", "train", "ship", "plane"]).Index())
        {
            // One step of BlockSpacing per block: the train, at index 1, is seen at BlockSpacing +
            // 9.
            var x = block * BlockSystem_Manager.BlockSpacing + 9;
            play.Inside(() => CameraSystem_Manager.Instance.proCamera.MoveInstantly(new(x, 0))).Shot($"factory-{name}");
        }
    }

    /// <summary>
    /// The -24 first undoes the 12 steps in and then asks for 12 beyond the starting zoom, so both
    /// ends are seen in one run.
    /// </summary>
    private static void WheelZoom(Play play, string stage) => play
        .Wait(6).Scroll(640, 360, 12).Shot($"factory-wheel-in-{stage}", settleSeconds: 1.5)
        .Drag(400, 300, 900, 300).Shot($"factory-wheel-in-{stage}-panned", settleSeconds: 1)
        .Scroll(640, 360, -24).Shot($"factory-wheel-out-{stage}", settleSeconds: 1.5);
}
