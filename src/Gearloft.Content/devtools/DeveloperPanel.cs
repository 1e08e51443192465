/*
 * Builds the buttons with which testers change the saved game and try out components, all of it
 * depending on CoreData.isTestVersion. Create makes the first scene's row of keys with its cheat
 * and save text windows, and AddTrials adds a folding column to the factory's screen. Key and
 * Window give the parts their common look, and the work itself is done by the components whose
 * methods the keys call. Those components are attached to the nodes built here, and receive
 * through Out the nodes that they later show, hide or read.
 */
using Mirvane.FrameWork;

namespace Gearloft.Content.Devtools;

/// <summary>What a test build adds to the first scene and to the factory. Only developers read it, so it is not translated.</summary>
public static class DeveloperPanel
{
    public static Node Create(StartScene start)
    {
        var root = Kit.Holder("TestUI");
        if (!CoreData.isTestVersion)
        {
            // The caller gets a node to place in either case; outside a test build it is an empty
            // holder, and start.testUIGobj is not set.
            return root;
        }

        var panel = new TestUI { startScene = start };
        var times = new MirvaneTest_Manager();
        start.testUIGobj = root;
        // The Cheats key reads masterUiObj only when pressed, so it may be made before the window
        // that fills the field.
        return root.Attach(panel).Attach(times).With(
            Kit.Row(12,
                Key("Start", panel.Btn_StartGame, Ramp.Green),
                Key("Start in English", panel.Btn_StartGame_EN, Ramp.Green),
                Key("Cheats", () => panel.masterUiObj.SetActive(true)),
                Key("Save text", panel.Btn_ShowSaveData),
                VersionKey()).Box(0, 630, Screen.Width, 70),
            Cheats(panel, times).Out(out panel.masterUiObj),
            SaveEditor(panel).Hidden().Out(out panel.gobj_SaveData));
    }

    /// <summary>A key in the factory, above the camera's arrows, that opens the buttons of the trial components.</summary>
    public static void AddTrials(MainScene scene)
    {
        if (!CoreData.isTestVersion)
        {
            return;
        }

        // The @ is only C#'s mark for a verbatim identifier: the class is called test.
        var trials = new @test();
        var routines = new Test_Script();
        // Five keys of 58 with gaps of 4 take 306 of the 320 in height, so a sixth needs a taller
        // box.
        var keys = Kit.Column(4,
            Key("New item", trials.button).Out(out trials.rectaaa),
            Key("Ad ready?", trials.button_1),
            Key("Interstitial", trials.button_2),
            Key("Rewarded ad", trials.button_3),
            Key("Idle routine", () => routines.isTest = true)).Box(1040, 250, 230, 320).Attach(trials).Attach(routines).Hidden();
        // Stands 96 from the bottom because the camera's arrows reach up to 16 + 68 = 84.
        scene.Hud.With(keys, Key("Trials", () => keys.SetActive(!keys.ActiveSelf), Ramp.Grey).Sized(110, 44).Dock(Side.BottomRight, 8, 96));
    }

    /// <summary>
    /// The 26 keys fill six rows of five, down to 20 + 6 * 58 + 5 * 8 = 408. A seventh row would
    /// end at 474, still clear of the analytics row at 500, but an eighth would run into it. Each
    /// sale variant's key captures its own number, since Select calls its lambda anew for each.
    /// </summary>
    private static Node Cheats(TestUI panel, MirvaneTest_Manager times) => Window("Cheats", () => panel.masterUiObj.SetActive(false),
        Kit.Grid(5, 226, 58, 8,
        [
            Key("Reset all", panel.Btn_Reset, Ramp.Red),
            Key("Everything", panel.Btn_MaxData, Ramp.Gold),
            Key("Gems", panel.Btn_AddGems),
            Key("Money", panel.Btn_AddMoney),
            Key("Oil", panel.Btn_AddOil),
            Key("Teeth", panel.Btn_AddTooth),
            Key("Top factory level", panel.Btn_FactoryLV),
            Key("Opening lessons", panel.CallBtn_TutoClear_Rebirth_Func),
            Key("All lessons", panel.CallBtn_TutoClearAll_Func),
            Key("Business points", panel.CallBtn_BossRoom_FullPoint_Func),
            Key("Furniture", panel.CallBtn_BossRoom_FullStuff_Func),
            Key("All cards", panel.Btn_AllMachine),
            Key("Card experience", panel.Btn_AllMachineGetExp),
            Key("Top cards", panel.Btn_AllMachineMaxTunning),
            Key("Open all zones", panel.Btn_AllOpenBlockZone),
            Key("Top zones", panel.Btn_OpenZoneMaxLv),
            Key("Install machines", panel.Btn_AutoInstall),
            Key("All managers", panel.Btn_AllManager),
            Key("Assign managers", panel.Btn_AutoManager),
            Key("All products", panel.Btn_AllFindProducts),
            Key("Back a day", panel.Btn_SetBackDay),
            Key("Forget last visit", times.SetLastJoinTime_Func),
            .. Enumerable.Range(0, 4).Select(variant => Key($"Sale variant {variant}", () => panel.CallBtn_ABtest_RebirthBoost_Func(variant), Ramp.Purple)),
        ]).Band(20, 0),
        Kit.Row(16,
            Key("Analytics id", panel.CallBtn_GetAnalyticsID_Func, Ramp.Teal),
            Kit.Input("Id", out panel.analyticsIF).Sized(600, 56).Set<InputField>(field => field.VisibleLength = 60),
            Kit.Heading().Named("Switch").Sized(260, 56).Out(out panel.analyticsABValue)).Band(500, 64));

    /// <summary>
    /// The text field leaves 90 free at the bottom, where the hint reaches up to 72 and the Store
    /// key to 76.
    /// </summary>
    private static Node SaveEditor(TestUI panel) => Window("Save text", panel.Btn_CloseSaveData,
        Kit.Input("Records", out panel.ip_SaveData).Fill(20, 14, 20, 90)
            .Set<InputField>(field => (field.VisibleLength, field.LineLength) = (6000, 170))
            .Set<Label>(label => (label.Font, label.FontSize, label.MinFontSize, label.Align) = (Font.Bold, 13, 8, TextAlign.Left)),
        Kit.Caption().Says("Type or paste at the end: a later record, such as factoryLv;50/, holds over an earlier one.").AlignLeft()
            .Sized(920, 50).Dock(Side.BottomLeft, 24, 22),
        Key("Store", panel.Btn_SetSaveData, Ramp.Green).Dock(Side.BottomRight, 24, 18));

    private static Node VersionKey()
    {
        var (version, build) = (new Version_Script(), new TestManager().buildSystem);
        var key = Key("Version", version.CallBtn_MaxTest_Func, Ramp.Grey).Attach(version).Out(out version.versionTmp);
        // Must follow the building of the key, whose Out gives the component its versionTmp.
        version.SetVersion_Func($"Version {build.version1}.{build.version2}.{build.version3}");
        return key;
    }

    /// <summary>
    /// The dialog gets null for its term and the title through Says, which is how the words stay
    /// literal instead of being looked up.
    /// </summary>
    private static Node Window(string title, Action onClose, params Node[] body) =>
        Kit.Holder(title, Kit.Dimmer(), Kit.Dialog(null, Ramp.Dark, 1220, 670, onClose, body).Says(title));

    /// <summary>
    /// The text doubles as the node's name. The ramp defaults to null and becomes blue inside,
    /// because a default argument must be a compile-time constant.
    /// </summary>
    private static Node Key(string text, Action onClick, Ramp? ramp = null) =>
        Kit.Button(text, null, onClick, ramp ?? Ramp.Blue).Says(text).Set<Label>(label => label.FontSize = 22).Sized(226, 58);
}
