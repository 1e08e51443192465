namespace Gearloft.Game.Services.Contracts;

/// <summary>Facts about the machine, and its own message box.</summary>
public interface IDevice
{
    SystemLanguage Language { get; }
    string Model { get; }
    string OperatingSystem { get; }
    bool IsOnline { get; }

    /// <summary>Where files that outlast a run belong.</summary>
    string DataFolder { get; }

    /// <summary>Shows a message above everything, in any scene. Both are texts, not terms.</summary>
    /// <param name="closed">Told when the player has closed it.</param>
    void Alert(string title, string message, Action? closed = null);
}
