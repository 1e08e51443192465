namespace Gearloft.Content.Ui.Hud.Managers;

/// <summary>The twenty managers. Each grade adds about seven points over the three stats, and each manager has a strong side.</summary>
public static class ManagerCatalogue
{
    private static readonly (CharGrade Grade, int Move, int Work, int Energy)[] Staff =
    [
        (CharGrade.junior, 2, 2, 2), // Benny, always the first to be hired
        (CharGrade.junior, 2, 4, 2), // Rosa
        (CharGrade.junior, 5, 1, 2), // Milo
        (CharGrade.junior, 4, 2, 3), // Pip
        (CharGrade.junior, 1, 3, 5), // Otis
        (CharGrade.junior, 3, 3, 4), // Juno
        (CharGrade.junior, 4, 3, 1), // Wes
        (CharGrade.junior, 3, 4, 3), // Kiki
        (CharGrade.junior, 4, 5, 1), // Dex
        (CharGrade.Senior, 4, 8, 5), // Greta Sparks
        (CharGrade.Senior, 6, 6, 6), // Amir Singh
        (CharGrade.Senior, 3, 7, 6), // Aunt Mabel
        (CharGrade.Senior, 4, 4, 8), // Big Hank
        (CharGrade.Senior, 8, 4, 6), // Coach Yuna
        (CharGrade.Senior, 5, 5, 7), // Captain Salt
        (CharGrade.Senior, 7, 7, 5), // Amara Okoye
        (CharGrade.Master, 7, 10, 7), // Professor Fizz
        (CharGrade.Master, 8, 8, 10), // Rivet-9
        (CharGrade.Master, 9, 9, 8), // Lady Brass
        (CharGrade.Master, 10, 9, 9), // Commander Nova
    ];

    public static CharInfo[] Create() => [.. Staff.Select((manager, index) =>
    {
        var figure = Art.Get($"managers/m{index:00}");
        return new CharInfo
        {
            charIdx = index,
            grade = manager.Grade,
            move = manager.Move,
            work = manager.Work,
            energy = manager.Energy,
            spr_Head = figure.Part("head"),
            spr_Tired = figure.Part("tired"),
            spr_Body = figure.Part("body"),
            spr_Hand = figure.Part("hand"),
            spr_Foot = figure.Part("foot"),
            spr_UI = Art.Get($"managers/portrait_{index:00}"),
        };
    })];
}
