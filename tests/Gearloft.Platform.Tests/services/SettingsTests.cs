/*
 * Checks where the game's settings come from and what happens to bad ones, and which links may be
 * opened. Settings are layered as defaults, then file, then overrides; a bad file value costs a
 * warning, a bad override an exception. Remote values form a separate path, with a fetch and then
 * an activation. The link tests swap the static opener and device for recording ones, and Dispose
 * puts the device back.
 */
using Gearloft.Platform.Services;
using Gearloft.Platform.Settings;

namespace Gearloft.Platform.Tests.Services;

public sealed class SettingsTests : IDisposable
{
    private readonly Scratch scratch = new();
    /// <summary>
    /// Taken when the test object is created, before a test replaces the device. xUnit creates a
    /// new object for each case, so this is the device that stood before that case.
    /// </summary>
    private readonly IDevice device = PlatformServices.Device;

    public void Dispose()
    {
        PlatformServices.Device = device;
        scratch.Dispose();
    }

    [Fact]
    public void The_file_holds_over_the_defaults_and_an_override_over_the_file()
    {
        scratch.Write(SettingsFile.Name, """{ "CrossPromotion": { "Host": "http://a.example", "ProjectCode": "AB" } }""");

        // The override's key is in lower case while the file's is not, so the match must ignore
        // case. The host, which has no override, must survive from the file.
        var settings = SettingsFile.Load(scratch.Folder, [new("crosspromotion.projectcode", "CD")], scratch.Logged.Add);

        Assert.Equal(("http://a.example", "CD"), (settings.CrossPromotion.Host, settings.CrossPromotion.ProjectCode));
        Assert.Empty(scratch.Logged);
    }

    /// <summary>
    /// The last two rows, a torn text and an array, offer no key to blame, so the warning names the
    /// file instead.
    /// </summary>
    [Theory]
    [InlineData("""{ "CrossPromotion": { "ProjectCode": "../secret" } }""", "CrossPromotion.ProjectCode")]
    [InlineData("""{ "Saves": { "PassPhrase": "" } }""", "Saves.PassPhrase")]
    [InlineData("""{ "Saves": { "BossRoomKey": "UserData_Mirvane" } }""", "Saves.BossRoomKey")]
    [InlineData("""{ "Ads": { "Key": "secret" } }""", "Ads.Key")]
    [InlineData("""{ "Failures": { "Ads": "NoFill" } }""", "Failures.Ads")]
    [InlineData("""{ "Ads": secret""", SettingsFile.Name)]
    [InlineData("[1]", SettingsFile.Name)]
    public void A_bad_value_is_named_by_its_key_alone_and_the_default_holds(string json, string named)
    {
        scratch.Write(SettingsFile.Name, json);

        var settings = SettingsFile.Load(scratch.Folder, [], scratch.Logged.Add);

        // Compares the settings member by member, so one bad value must not disturb the others
        // either.
        Assert.Equivalent(GameSettings.Defaults(), settings);
        Assert.Contains(named, Assert.Single(scratch.Logged));
        // Three of the rows hold this word in their value. A warning may name the key but must not
        // repeat what was written there.
        Assert.DoesNotContain("secret", scratch.Logged[0]);
    }

    [Theory]
    [InlineData("Variants.Rewarded", "5")]
    [InlineData("Failures.Store", "99")]
    [InlineData("box_system", "many")]
    [InlineData("no_such_key", "1")]
    public void A_bad_override_is_refused(string key, string value) =>
        Assert.Throws<ArgumentException>(() => SettingsFile.Load(scratch.Folder, [new(key, value)], scratch.Logged.Add));

    /// <summary>
    /// 180 is the default. A fraction is cut off without a warning, 150.5 giving 150, while a word,
    /// a negative number or a torn file gives one warning and leaves 180.
    /// </summary>
    [Theory]
    [InlineData("""{ "ad_first_interval": 150.5 }""", 150, 0)]
    [InlineData("""{ "ad_first_interval": "soon" }""", 180, 1)]
    [InlineData("""{ "ad_first_interval": -1 }""", 180, 1)]
    [InlineData("{ torn", 180, 1)]
    public void Remote_values_count_once_activated_and_bad_ones_are_ignored(string json, long expected, int warnings)
    {
        scratch.Write(FileRemoteConfig.FileName, json);
        IRemoteConfig remote = new FileRemoteConfig(scratch.Folder, GameSettings.Defaults(), scratch, scratch);
        remote.SetDefaults(RemoteKeys.Defaults);

        // Even in the row whose file holds 150.5 the callback must still read 180, because fetched
        // values take effect at Activate and not before.
        remote.Fetch(TimeSpan.FromHours(1), () => Assert.Equal(180, remote.GetLong(RemoteKeys.AdFirstInterval)));
        remote.Activate();

        Assert.Equal(expected, remote.GetLong(RemoteKeys.AdFirstInterval));
        Assert.Equal(warnings, scratch.Logged.Count);
    }

    /// <summary>
    /// The space is escaped and the market link becomes a store page before opening. For mail the
    /// player is shown the bare address, without subject and body. The other schemes, the path, the
    /// option and null never reach the opener.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/x y;rm", "https://a.example/x%20y;rm", "https://a.example/x%20y;rm")]
    [InlineData("mailto:a@b.example?subject=A%20B&body=C%0A", "mailto:a@b.example?subject=A%20B&body=C%0A", "a@b.example")]
    [InlineData("market://details?id=a.b", "https://store.example/apps/a.b", "https://store.example/apps/a.b")]
    [InlineData("file:///etc/passwd", null, null)]
    [InlineData("/bin/sh", null, null)]
    [InlineData("--help", null, null)]
    [InlineData("video-app://user/gearloft", null, null)]
    [InlineData(null, null, null)]
    public void Only_web_and_mail_addresses_reach_the_opener_and_one_it_failed_is_shown(string? link, string? expected, string? shown)
    {
        string? opened = null;
        // Records the address and then fails, so Open has to catch the exception, return false and
        // alert the player. For a refused link opened stays null.
        Links.Opener = address =>
        {
            opened = address;
            throw new InvalidOperationException("No browser is installed.");
        };
        var alerted = new AlertedDevice();
        PlatformServices.Device = alerted;

        Assert.False(Links.Open(link));
        Assert.Equal(expected, opened);
        Assert.Equal(shown is null ? 0 : 1, alerted.Messages.Count);
        // The address must be the last line of the alert. With no messages Assert.All passes,
        // which suits the rows where nothing is shown.
        Assert.All(alerted.Messages, message => Assert.EndsWith("\n" + shown, message, StringComparison.Ordinal));
    }

    [Fact]
    public void An_address_that_opens_is_not_shown()
    {
        Links.Opener = _ => true;
        var alerted = new AlertedDevice();
        PlatformServices.Device = alerted;

        Assert.True(Links.Open("https://a.example/privacy"));
        Assert.Empty(alerted.Messages);
    }

    private sealed class AlertedDevice : IDevice
    {
        public List<string> Messages { get; } = [];

        public SystemLanguage Language => SystemLanguage.English;
        public string Model => "";
        public string OperatingSystem => "";
        public bool IsOnline => false;
        public string DataFolder => "";

        /// <summary>
        /// Keeps the message and does not call closed, so nothing may wait for the alert to be
        /// dismissed.
        /// </summary>
        public void Alert(string title, string message, Action? closed = null) => Messages.Add(message);
    }
}
