namespace Gearloft.Content.Sound;

/// <summary>"First Shift", the factory's tune: thirty-two bars in C, each a chord and eight eighths ("." is a rest).</summary>
internal static class Score
{
    public static readonly (string Chord, string Melody)[] Bars =
    [
        ("C", "E5 . G5 . A5 G5 . E5"), ("Am", ". . C5 D5 E5 . . ."), ("F", "A4 . C5 . F5 E5 . C5"), ("G", "D5 . . . . . G4 ."),
        ("C", "E5 . G5 . A5 G5 . C6"), ("Am", ". . B5 A5 E5 . . ."), ("Dm", "F5 . E5 D5 . A4 C5 ."), ("G", "B4 . D5 . . . . ."),

        ("C", "E5 . G5 . A5 G5 . E5"), ("Em", ". . B4 D5 E5 . G5 ."), ("F", "A5 . . G5 F5 . A5 ."), ("C", "G5 . E5 . . . C5 D5"),
        ("Am", "E5 . . C5 A4 . C5 ."), ("Dm", "D5 . F5 . A5 . . F5"), ("G", "G5 . D5 . B4 . D5 ."), ("C", "C5 . . . . . . ."),

        ("F", "A5 . . . C6 . . ."), ("G", "B5 . . G5 . . D5 ."), ("Em", "G5 . . . B5 . . ."), ("Am", "A5 . . E5 . . C5 ."),
        ("Dm", "F5 . . . A5 . . ."), ("Em", "G5 . . E5 . . B4 ."), ("F", "C5 . F5 . A5 . C6 ."), ("G", "B5 . . . . . G5 F5"),

        ("C", "E5 . G5 . A5 G5 . E5"), ("Am", ". . C5 D5 E5 . A5 ."), ("F", "C6 . A5 . F5 G5 A5 ."), ("Em", "G5 . . E5 . . . ."),
        ("F", "A4 C5 F5 . A5 . F5 ."), ("C", "G5 . E5 C5 . . E5 ."), ("Dm", "D5 . . F5 . . A4 ."), ("G", "B4 . . . G4 . D5 ."),
    ];

    /// <summary>The bass note and the close voicing of each chord, as MIDI notes.</summary>
    public static readonly Dictionary<string, (int Root, int[] Voicing)> Chords = new()
    {
        ["C"] = (48, [55, 60, 64]),
        ["Dm"] = (50, [57, 62, 65]),
        ["Em"] = (40, [55, 59, 64]),
        ["F"] = (41, [57, 60, 65]),
        ["G"] = (43, [55, 59, 62]),
        ["Am"] = (45, [57, 60, 64]),
    };

    /// <summary>The third eight bars are the quiet middle of the tune.</summary>
    public static bool IsBridge(int bar) => bar / 8 == 2;

    public static int Note(string name) => 12 * (name[1] - '0' + 1) + "C.D.EF.G.A.B".IndexOf(name[0]);
}
