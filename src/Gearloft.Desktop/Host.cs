using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Gearloft.Desktop;

/// <summary>All that differs between the window, the playtest tool and the tests, besides who drives the frames.</summary>
public sealed record Host(string DataFolder, int Seed, TimeProvider Time, ILogger Log)
{
    /// <summary>The system's language and region, taken before the culture is made invariant.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>Settings that hold for this run only, over the files.</summary>
    public IReadOnlyDictionary<string, string> Overrides { get; init; } = new Dictionary<string, string>();

    /// <summary>Hands a checked address to the system, and tells whether that worked.</summary>
    public Func<string, bool> OpenLink { get; init; } = _ => false;
}
