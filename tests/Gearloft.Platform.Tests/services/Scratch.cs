/*
 * Gives the services under test their surroundings in one object: a temporary folder, a clock, a
 * logger and the system screens. Time stands still until a test sets Now. Log lines and the texts
 * of alerts, pages and tables gather in the same Logged list, so a test that counts messages
 * counts them together.
 */
using Microsoft.Extensions.Logging;

namespace Gearloft.Platform.Tests.Services;

/// <summary>A data folder, a log and a player who answers every screen alike.</summary>
internal sealed class Scratch : TimeProvider, IDisposable, ILogger, ISystemScreens
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("gearloft").FullName;
    public List<string> Logged { get; } = [];
    public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);
    public IReadOnlyList<ProfileRow> Rows { get; private set; } = [];

    public override DateTimeOffset GetUtcNow() => Now;

    public void Write(string name, string text) => File.WriteAllText(Path.Combine(Folder, name), text);

    /// <summary>
    /// A test leaves files behind, and without the recursive flag deleting a folder that is not
    /// empty throws.
    /// </summary>
    public void Dispose() => Directory.Delete(Folder, recursive: true);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// Keeps the formatted text alone. The level is dropped, so a test cannot tell a warning from
    /// plain information.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Logged.Add(formatter(state, exception));

    /// <summary>
    /// The callback runs before ShowAd returns, so the caller gets its answer inside its own call.
    /// </summary>
    public void ShowAd(AdFormat format, Action<bool> closed) => closed(true);

    public void ConfirmPurchase(StoreProduct product, Action<bool> answered) => answered(true);

    public void ShowAlert(string title, string message, Action? closed = null) => Logged.Add(message);

    public void ShowRating(RatingContent content, Action<RatingAction> answered) => answered(RatingAction.Postpone);

    public void ShowProfile(string titleTerm, IReadOnlyList<ProfileRow> rows, string? hintTerm = null) => Rows = rows;

    public void ShowPage(string title, string text) => Logged.Add(text);

    public void ShowTable(string title, string corner, IReadOnlyList<string> columns, IReadOnlyList<TableRow> rows, string note) => Logged.Add(note);
}
