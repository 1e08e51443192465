/*
 * Builds the first scene in two parts: a Boot node with the managers that hold the player's data,
 * and a canvas driven by StartScene. With the PlatformLayer variant on, the platform adapters are
 * added ahead of both. The canvas stacks the title picture, the loading label, the developer
 * panel, the consent panel and the test mark. StartScene receives the label, the consent panel and
 * its ticks through out arguments, so it is created before them.
 */
using Gearloft.Content.Data;
using Gearloft.Content.Devtools;

namespace Gearloft.Content.Services;

/// <summary>The first scene: the platform layer, the boot object with the stores, the title picture and the consent panel.</summary>
public static class StartContent
{
    public static void Build(Node root)
    {
        // The boot object starts the platform's services, so their layer must come first.
        if (GameSettings.Current.Variants.PlatformLayer)
        {
            root.With(new Node("Platform")
                .Attach(new PlatformAdapter_Global_LogManager())
                .Attach(new PlatformAdapter_Global_PAdManager())
                .Attach(new PlatformAdapter_Global_Manager()));
        }

        // White and clear are the two tints of a consent tick: shown and invisible.
        var start = new StartScene { nextSceneName = BootScenes.Main, onColor = Color.White, offColor = Color.Clear };
        root.With(
            new Node("Boot")
                .Attach(new UserManager())
                .Attach(new AchieveManager())
                .Attach(new SaveSystem_Manager())
                .Attach(new UserData_BossRoom_Manager())
                .Attach(new InitsManager { dbManagerObj = DesignSettings.Create() }),
            ScreenCanvas.Create("Canvas").Attach(start).With(
                TitlePicture(),
                Kit.Title(size: 34).AlignLeft().Named("Loading").Box(574, 650, 300, 50).Out(out start.loadingTmp),
                DeveloperPanel.Create(start),
                Consent(start).Hidden().Out(out start.gobj_Agree),
                TestBuildMark()));
    }

    /// <summary>
    /// Drifting overwrites the x of what it moves, so for the clouds and the truck only the y given
    /// to At counts, and from sets where they start. The gear is a child of the wordmark, so its
    /// box is measured within that picture.
    /// </summary>
    private static Node TitlePicture() => Kit.Panel(Art.Get("shell/title"),
        Scenery.Drifting(Kit.Picture("shell/cloud").At(0, 240).Scaled(1.2f), from: -520, speed: 14),
        Scenery.Drifting(Kit.Picture("shell/cloud").At(0, 150).Scaled(0.8f), from: 430, speed: 9),
        Scenery.Smoke().At(155, 118),
        Scenery.Drifting(Kit.Picture("shell/truck").Scaled(0.8f).At(0, -250), from: -480, speed: 190),
        Kit.Picture("shell/wordmark").At(0, 246).With(Kit.Picture(Art.Get("shell/gear"), 138).Box(448, 16, 138, 138).Spinning(-45)));

    /// <summary>
    /// The panel has no close button action, so it offers only the two ticks and the policy button.
    /// It starts hidden, and StartScene holds it as gobj_Agree.
    /// </summary>
    private static Node Consent(StartScene start)
    {
        var group = new Group();
        var window = Kit.Dialog("Start/Welcome", 860, 450, null,
            Kit.PictureCard(Ramp.Gold, Kit.Picture(Art.Get("people/foreman_happy"), 0)).Box(28, 28, 230, 250),
            Kit.Heading("Start/Consent", 27).Box(282, 24, 550, 46),
            Tick("Agree0", "Start/Agree_0", start.Btn_Toggle_Agree_0, out start.img_Agree0).Box(282, 82, 550, 92),
            Tick("Agree1", "Start/Agree_1", start.Btn_Toggle_Agree_1, out start.img_Agree1).Box(282, 186, 550, 92),
            Kit.Button("Policy", "info", "Start/ReadMore", start.Btn_LeadMore, Ramp.Blue, 330).Sized(330, 60).Dock(Side.Bottom, 0, 18))
                .At(0, -96);
        // The group given to PopIn must be the one attached to the holder, or the animation would
        // act on a group that belongs to no node.
        return Kit.Holder("Consent", window).Attach(group).Attach(new Animator().Add(Kit.PopIn(window, group), isDefault: true));
    }

    /// <summary>
    /// The check starts with a clear tint, the same as StartScene's offColor, so a box looks
    /// unticked until its image is tinted with onColor.
    /// </summary>
    private static Node Tick(string name, string term, Action onClick, out Image mark) => Kit.Key(name, Plates.Well, onClick,
        Kit.Card(Ramp.White, Kit.Icon("check").Fill(5).Tinted(Color.Clear).Out(out mark)).Sized(58).Dock(Side.Left, 18),
        Kit.Sentence(term).AlignLeft().Fill(94, 4, 16, 4));

    /// <summary>
    /// The label is built in every case, and isTestVersion decides whether it is active. Its size
    /// follows the screen's height: 720 would give 28, as the division drops the fraction.
    /// </summary>
    private static Node TestBuildMark() =>
        Kit.Heading(size: Screen.Height / 25).Says("TEST Version").Tinted(new Color(0, 0.5f, 0.5f)).AlignLeft().Band(0, 40, 6)
            .Do(mark => mark.SetActive(CoreData.isTestVersion));
}
