/*
 * Holds the module's memory as one JSON text in the preferences and finds the promotions' images.
 * Initialize loads the record or begins one; OnInstall_Func, OnMarketing and GetSprite_Func change
 * it and save it whole through OnSave. GetSprite_Func leaves the search to the game's ProjectData,
 * which tries the sprite in memory, then the cached file, then the download. The sprites are not
 * part of the saved text.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using DateTimeTick = Mirvane.DateTimeTick;

namespace Tolvern.CrossMarketing;

/// <summary>What the promotion module remembers between runs: when it began, when it last showed, and each game it has offered.</summary>
public sealed partial class CM_UserData
{
    public const string SaveKey = "Mirvane";

    /// <summary>
    /// The names of these public fields are the keys of the stored JSON, so renaming one loses its
    /// value from records already saved.
    /// </summary>
    public DateTimeTick initTimeTick;
    public DateTimeTick marketingTimeTick;
    public List<ProjectData> projectDataList = [];

    [JsonIgnore]
    public DateTime GetInitTime => initTimeTick;

    [JsonIgnore]
    public DateTime GetMarketingTime => marketingTimeTick;

    /// <summary>
    /// The null check must run before DistinctBy, which reads each project's code; the serializer
    /// refuses a null list but lets null elements through. Codes must differ because Find stops at
    /// the first match: two entries "a" give 1 distinct code against a count of 2, and the record
    /// is refused.
    /// </summary>
    private bool IsSound =>
        initTimeTick.IsDate && marketingTimeTick.IsDate && projectDataList.TrueForAll(project => project is { IsSound: true })
        && projectDataList.DistinctBy(project => project.code).Count() == projectDataList.Count;

    /// <summary>Loads the record. A damaged one is begun anew: all that is lost is when a promotion was last shown.</summary>
    public static CM_UserData Initialize()
    {
        var stored = Prefs.GetString(SaveKey);
        if (!Mirvane.Mirvane_Library.IsNullOrWhiteSpace_Func(stored))
        {
            if (Parse(stored) is { IsSound: true } loaded)
            {
                return loaded;
            }

            Log.Warning("CM) The stored record is damaged and starts anew.");
        }

        // Saved at once, so that the first delay counts from the first run and not from each
        // start.
        var record = new CM_UserData { initTimeTick = CrossMarketing_Manager.GetNowTime };
        record.OnSave();
        return record;
    }

    public static void RemoveUserData()
    {
        Log.Debug(Prefs.HasKey(SaveKey) ? "CM) CM_UserData Remove" : "CM) Have no CM_UserData");
        Prefs.DeleteKey(SaveKey);
    }

    public void OnSave() => Prefs.SetString(SaveKey, JsonSerializer.Serialize(this, ServerData.Json));

    public bool IsInstalled_Func(string code) => Find(code) is { isInstall: true };

    /// <summary>
    /// An unknown code changes nothing; a game gets its entry when GetSprite_Func is first asked
    /// for its image.
    /// </summary>
    public void OnInstall_Func(string code)
    {
        if (Find(code) is { isInstall: false } project)
        {
            project.isInstall = true;
            OnSave();
        }
    }

    public void OnMarketing()
    {
        marketingTimeTick = CrossMarketing_Manager.GetNowTime;
        OnSave();
    }

    /// <summary>Calls back at once when the image is held or cached, else after its download.</summary>
    public void GetSprite_Func(string targetCode, string index, string imgUrlStr, Action<CrossMarketingState, Sprite?> onSprite)
    {
        if (!IsPlainName(index))
        {
            onSprite(CrossMarketingState.Fail_ConnectFail, null);
            return;
        }

        if (Find(targetCode) is not { } project)
        {
            projectDataList.Add(project = new ProjectData { code = targetCode });
        }

        project.OnLoadSprite_Func(index, imgUrlStr, out var isNeedSaveIndex, onSprite);
        // A new project has no images yet, so its first index sets the flag and the project is
        // saved along with it.
        if (isNeedSaveIndex)
        {
            OnSave();
        }
    }

    private static CM_UserData? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<CM_UserData>(json, ServerData.Json);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    private ProjectData? Find(string code) => projectDataList.Find(project => project.code == code);

    public sealed class ProjectData
    {
        public string code = "";
        public bool isInstall;
        public List<SpriteData> spriteDataList = [];

        internal bool IsSound =>
            !spriteDataList.Contains(null!) && spriteDataList.DistinctBy(image => image.index).Count() == spriteDataList.Count;

        public void OnLoadSprite_Func(string index, string imgUrlStr, out bool isNeedSaveIndex, Action<CrossMarketingState, Sprite?> onSprite)
        {
            var image = spriteDataList.Find(known => known.index == index);
            isNeedSaveIndex = image is null;
            if (image is null)
            {
                spriteDataList.Add(image = new SpriteData { index = index });
            }

            if (image.Sprite is not null)
            {
                Log.Debug("CM) PNG Catching / PNG held already");
                Deliver(image.Sprite);
            }
            else if (ReadCached(index) is { } cached)
            {
                Deliver(cached);
            }
            else
            {
                Download(index, imgUrlStr, Deliver);
            }

            // The assignment keeps the sprite in the entry before onSprite runs. After a failure
            // it stays null, so the next call tries the file and the download again.
            void Deliver(Sprite? sprite) =>
                onSprite(sprite is null ? CrossMarketingState.Fail_ConnectFail : CrossMarketingState.Done, image.Sprite = sprite);
        }

        public sealed class SpriteData
        {
            public string index = "";

            /// <summary>
            /// The serializer skips it because it is internal, so it lasts for this run only.
            /// </summary>
            internal Sprite? Sprite { get; set; }
        }
    }
}
