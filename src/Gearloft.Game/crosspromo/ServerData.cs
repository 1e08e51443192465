using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Tolvern.CrossMarketing;

/// <summary>The feed of promoted games. Only its first entry is ever used.</summary>
public sealed class ServerData
{
    internal static readonly JsonSerializerOptions Json = new() { IncludeFields = true, RespectNullableAnnotations = true };

    private static readonly Dictionary<SystemLanguage, string> Descriptions = [];

    public string status = "";
    public string? errCode = "";
    public Data?[] data = [];

    internal Data GetData => data[0]!;

    public static void InitDesc_Func(IEnumerable<Description?> descriptions)
    {
        Descriptions.Clear();
        foreach (var description in descriptions.OfType<Description>())
        {
            Descriptions.TryAdd(description.langType.ToLangType_Func(), description.descStr);
        }
    }

    /// <summary>None when the bytes are not a feed with an entry.</summary>
    public static ServerData? Parse(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize<ServerData>(new MemoryStream(json), Json) is { } feed && feed.TryGetData_Func(out _) ? feed : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public bool TryGetData_Func([NotNullWhen(true)] out Data? entry) => (entry = data.FirstOrDefault()) is not null;

    public bool IsSame_Func(ServerData? serverData) => serverData is not null && serverData.TryGetData_Func(out var entry) && IsSame_Func(entry.index);

    public bool IsSame_Func(string index) => TryGetData_Func(out var entry) && Mirvane.Mirvane_Library.IsCompare_Func(entry.index, index);

    /// <summary>The text in that language, else in English; with neither, the strict lookup throws.</summary>
    public string GetDescStr_Func(SystemLanguage language) =>
        Descriptions.GetValueOrDefault(language) ?? Descriptions.GetValue_Func(SystemLanguage.English);

    public sealed class Data
    {
        /// <summary>The promotion's identity, and the name of its cached image.</summary>
        public string index = "";
        public string projectCode = "";
        public string link_AOS = "";
        public string? link_IOS = "";
        public string link_Image = "";
        public int firstDeleyTime;
        public int repeatDelayTime;
        public int skipDelay;
        public Description?[] description = [];
    }

    public sealed class Description
    {
        public string langType = "";
        public string descStr = "";
    }
}
