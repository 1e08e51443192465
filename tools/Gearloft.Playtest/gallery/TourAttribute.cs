namespace Gearloft.Playtest.Gallery;

/// <summary>
/// Marks a static method that takes a <see cref="Play"/> and walks through some screens, calling <see cref="Play.Shot"/> on each.
/// A tour clicks by name, never by text, so that it works in every language.
/// </summary>
/// <param name="from">The progress with which the tour begins.</param>
/// <param name="settings">Settings and variants, each as KEY=VALUE.</param>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class TourAttribute(From from, params string[] settings) : Attribute
{
    public From From { get; } = from;

    public string[] Settings { get; } = settings;
}
