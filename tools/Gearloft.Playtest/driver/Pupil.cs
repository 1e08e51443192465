namespace Gearloft.Playtest.Driver;

/// <summary>A player who does what the foreman says, by clicks alone, and hammers ore in between.</summary>
public static class Pupil
{
    /// <summary>What he clicks on sight, the most pressing first.</summary>
    private static readonly string[] Obvious = ["UI_IdleMoney/Collect", "UI_Script/Okay", "UI_TutoHand/Hole", "FurniturePlace", "Close"];

    /// <summary>The running lesson and step, as "Factory_Lv_Up-2"; empty between lessons.</summary>
    public static string Place => TutoManager.Existing is { nowStep: >= 0 } runner ? $"{runner.GetNowTutoType()}-{runner.nowStep}" : "";

    /// <summary>The opening lessons are over, and the foreman has had his say.</summary>
    public static bool HasGraduated => TutoManager.IsClear(TutoType.Hire_Manager) && !TutoManager.main.IsCurrentTutoHave;

    /// <summary>Gives consent and sits through the intro, up to the factory.</summary>
    public static Play Enrol(this Play play) =>
        play.Consent().Click("Next").Click("Next").Click("Next").Click("Next").Until(() => Stage.SceneName == "Main");

    /// <summary>Ticks both consent boxes, where the game asks for consent: on a Chinese system it does not.</summary>
    public static Play Consent(this Play play, Action<Play>? whenAsked = null)
    {
        play.Until(() => Sight.Reach("Agree0") is not null || Sight.Reach("Next") is not null);
        if (!play.CanClick("Agree0"))
        {
            return play;
        }

        play.Click("Agree0");
        whenAsked?.Invoke(play);
        return play.Click("Agree1");
    }

    /// <summary>Plays until the condition, tested inside the game, holds.</summary>
    /// <param name="play">The game.</param>
    /// <param name="isDone">When to stop.</param>
    /// <param name="onNewPlace">Called the first time that each step of a lesson is reached.</param>
    /// <param name="mostMoves">A move takes about a quarter of a second.</param>
    public static Play FollowLessons(this Play play, Func<bool> isDone, Action<string>? onNewPlace = null, int mostMoves = 2500)
    {
        HashSet<string> seen = [""];
        for (var moves = 0; !play.Inside(isDone); moves++)
        {
            var place = play.Inside(() => Place);
            if (moves == mostMoves)
            {
                throw new PlayException($"The lessons are stuck at \"{place}\".\n{play.Look()}");
            }

            if (seen.Add(place))
            {
                onNewPlace?.Invoke(place);
            }
            else
            {
                play.Inside(() => Move());
            }
        }

        return play;
    }

    /// <summary>Makes one click, if there is anything to click, and lets a moment pass.</summary>
    public static void Move()
    {
        var place = Place;
        if ((Obvious.Select(Sight.Reach).FirstOrDefault(point => point is not null) ?? Work()) is { } point)
        {
            Seat.Click(point);
        }

        Seat.Until(() => Place != place, 0.25);
    }

    private static Vector2? Work() => CameraSystem_Manager.openTotalPopup > 0 || TutoManager.main.IsGuiding
        ? null
        : Sight.Reach("StartMachine") ?? Stage.FindAll<Material_Script>().Where(piece => piece.IsLiftable)
            .Select(piece => (Vector2?)Camera.Main!.WorldToScreen(piece.WPos)).FirstOrDefault(point => Screen.Rect.Contains(point!.Value));
}
