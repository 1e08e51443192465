namespace Gearloft.Playtest.Driver;

/// <summary>The progress with which a playtest begins.</summary>
public enum From
{
    /// <summary>A first launch, or whatever the data folder holds.</summary>
    New,

    /// <summary>The opening lessons are done.</summary>
    Mid,

    /// <summary>Many company sales are made, and everything is open.</summary>
    Late,
}

public sealed record PlayOptions
{
    public From From { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Without one, a temporary folder is used and removed.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The code of the system's language.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Settings, remote values and variants, each as KEY=VALUE.</summary>
    public string[] Set { get; init; } = [];

    /// <summary>Where pictures with a relative name go.</summary>
    public string ShotFolder { get; init; } = ".";
}

/// <summary>The game did not do what the playtest expected, or logged an error.</summary>
public sealed class PlayException(string message) : Exception(message);
