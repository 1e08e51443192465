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

    /// <summary>Shows a page that the game ships, such as its policy, in any scene; where there is no page, as a message.</summary>
    void ShowPage(string title, string text) => Alert(title, text);

    /// <summary>Shows a table of figures, such as the boxes' odds; where there is no table, as a message of its lines.</summary>
    /// <param name="corner">What each figure is, said above the rows' names.</param>
    void ShowTable(string title, string corner, IReadOnlyList<string> columns, IReadOnlyList<TableRow> rows, string note) =>
        Alert(title, string.Join("\n", rows.Select(row => $"{row.Name}: {string.Join(", ", row.Cells)}").Prepend(corner).Append(note)));
}
