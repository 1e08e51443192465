/*
 * Builds the settings popup and the language popup, wiring buttons to the methods of UI_Setting
 * and UI_Language and storing the nodes they control in their fields. Switch and Line make the two
 * kinds of settings button. A switch's colour is its state: the popup changes the sprite, and
 * SwitchState reads it back to choose the word.
 */
namespace Gearloft.Content.Services;

/// <summary>The settings popup and the language popup behind it.</summary>
internal static class SettingsPopups
{
    private const float Wide = 300;

    public static Node Settings()
    {
        // Green comes first and grey second; SwitchState takes the green sprite to mean on, so a
        // change of colour here must be made there too.
        var popup = new UI_Setting { onoffBtnSpr = [Ramp.Green.Key, Ramp.Grey.Key] };
        var window = Kit.Dialog("Settings/Title", 690, 510, popup.Close,
            Kit.Row(18,
                Switch("Music", "music", "Settings/Music", popup.Btn_Music, out popup.img_BtnBgm),
                Switch("Sound", "sound", "Settings/Sound", popup.Btn_Sound, out popup.img_BtnSound),
                Switch("Reminders", "bell", "Settings/Notifications", popup.Btn_Notifi, out popup.img_BtnNotifi)).Band(26, 160),
            Kit.Grid(2, Wide, 76, 18,
                Line("Language", Art.Icon("globe"), "Settings/Language", popup.CallBtn_Language).Out(out popup.languageObj),
                Line("Restore", Art.Get("shell/restore"), "Settings/Restore", popup.Btn_Restore).Out(out var restore),
                Line("Milestones", Art.Icon("trophy"), "Profile/Achievements", popup.Btn_Achivement).Out(out var milestones),
                Line("Scores", Art.Get("shell/podium"), "Profile/Leaderboards", popup.Btn_Leaderboard).Out(out var scores)).Band(208, 0, 36),
            Kit.Caption(size: 18).Says($"Gearloft {typeof(GameContent).Assembly.GetName().Version!.ToString(3)}").Named("Version")
                .Band(390, 28, 200),
            Kit.Button("SignIn", "Settings/SignIn", popup.Btn_GooglePlay).Sized(150, 42).Dock(Side.BottomRight, 36, 8).Out(out popup.aosObj));
        // Collected after the window is built, since the out arguments fill these variables. The
        // language line is left out and has its own field, languageObj.
        popup.sdkObjArr = [restore, milestones, scores, popup.aosObj];

        // This popup opens and closes at once, so its window pops in by itself.
        var root = Kit.Popup(popup, window);
        // Must follow Kit.Popup, as the popup is created without gobjInner or ac_ShowClip and both
        // are read here.
        popup.gobjInner.Attach(new Animator { Unscaled = true }.Add(popup.ac_ShowClip!, isDefault: true));
        return root;
    }

    public static Node Language()
    {
        var popup = new UI_Language();
        var offered = Languages.Offered;
        // Rounds up, so an odd language gets a row to itself: five languages make three rows and a
        // height of 220 + 3 * 88 = 484. The 88 is a row of 72 and its gap of 16.
        var rows = (offered.Count + 1) / 2;
        // A button changes the language by Name, but its check mark is filed in currentMarks under
        // Code. A single language gets one column instead of two.
        return Kit.Popup(popup, Kit.Dialog("Settings/Language", 690, 220 + rows * 88, popup.CallBtn_Close,
            Kit.Icon("globe", 84).Dock(Side.Top, 0, 18).Rocking(6, 3),
            Kit.Grid(Math.Min(2, offered.Count), Wide, 72, 16, offered.Select(language =>
                Kit.Key(language.Name, Ramp.Cream.Key, () => popup.CallBtn_ChangeLangs(language.Name),
                    Kit.Heading(size: 27).Says(language.OwnName).Fill(56, 0, 56, 0),
                    Kit.Icon("check", 40).Dock(Side.Right, 14).Do(mark => popup.currentMarks[language.Code] = mark)))).Band(120, 0, 36)));
    }

    private static Node Switch(string name, string icon, string term, Action onClick, out Image face)
    {
        var tile = Kit.Switch(name, icon, term, onClick, out face).Sized(194, 160);
        // Comes after Kit.Switch, which supplies the face. The word is placed on the face itself,
        // and its SwitchState watches that same image.
        face.Node.With(Kit.Panel(Plates.Smoke, Kit.Title(size: 18).Fill(6, 0, 6, 0).Attach(new SwitchState(face))).Sized(96, 26)
            .Dock(Side.Bottom, 0, 14));
        return tile;
    }

    /// <summary>
    /// The text starts 68 from the left to clear the 48 wide icon docked at 14.
    /// </summary>
    private static Node Line(string name, Sprite icon, string term, Action onClick) =>
        Kit.Key(name, Ramp.Blue.Key, onClick, Kit.Picture(icon, 48).Dock(Side.Left, 14), Kit.Title(term, 24).Wrapped().Fill(68, 4, 14, 4));

    /// <summary>Says in a word what the switch's colour says.</summary>
    private sealed class SwitchState(Image face) : Component
    {
        /// <summary>
        /// Checked on every late update, so the popup need only change the sprite. Anything but the
        /// green sprite reads as off.
        /// </summary>
        protected override void OnLateUpdate() => Node.Get<Label>().Term = face.Sprite == Ramp.Green.Key ? "Settings/On" : "Settings/Off";
    }
}
