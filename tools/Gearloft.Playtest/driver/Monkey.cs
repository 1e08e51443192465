namespace Gearloft.Playtest.Driver;

/// <summary>A player without a plan. He lives inside the running game, and keeps his own dice so that the game's stay as they are.</summary>
public static class Monkey
{
    private const double RecoverySeconds = 240;

    /// <summary>What a lost player tries, after all that a lesson asks of him.</summary>
    private static readonly string[] WaysOut = ["Close", "Collect", "Ok", "Okay", "Exit", "Skip", "Next", "Agree0", "Agree1"];

    private static Random dice = new(0);

    /// <summary>His latest inputs, to explain a failure.</summary>
    public static Queue<string> Trail { get; } = [];

    public static void Seed(int seed) => dice = new Random(seed);

    /// <summary>Makes random inputs for that long, or until the game logs an error, and counts them.</summary>
    public static int Romp(double seconds)
    {
        var inputs = 0;
        for (var end = Time.UnscaledNow + seconds; Time.UnscaledNow < end && Seat.Errors.Count == 0; inputs++)
        {
            Act();
            Seat.Step(dice.Next(10) == 0 ? dice.Next(90) : dice.Next(14));
            CheckPurse();
        }

        return inputs;
    }

    /// <summary>Whether a sensible player could get from here back to a factory that runs and a menu that opens.</summary>
    public static bool CanPlayOn()
    {
        var end = Time.UnscaledNow + RecoverySeconds;
        while (!IsAtEase() || !FactoryRuns())
        {
            if (Time.UnscaledNow > end)
            {
                Note("gave up", IsAtEase() ? "the factory stands still" : Unease());
                return false;
            }

            FindWayOut();
        }

        return true;
    }

    private static void Act()
    {
        switch (dice.Next(100))
        {
            case < 58:
                ClickSomething(times: 1);
                break;
            case < 68:
                ClickSomething(times: 2);
                break;
            case < 78:
                Seat.Click(Note("click", Anywhere()));
                break;
            case < 86:
                Seat.Drag(Note("drag", Anywhere()), Anywhere(), 1 + dice.Next(10));
                break;
            case < 89:
                Pointer.Move(Anywhere());
                Pointer.Scroll(Note("scroll", dice.Next(-6, 7)));
                Keyboard.Type($"{dice.Next(-9, 100_000)}");
                break;
            case < 99:
                Note("back", "");
                Seat.Back();
                break;
            default:
                Seat.Away(Note("away", Absence(dice)));
                break;
        }
    }

    /// <summary>Minutes: mostly a moment, now and then hours or days.</summary>
    public static double Absence(Random random) => random.Next(10) switch { < 6 => 0.2, < 8 => 5, < 9 => 300, _ => 2000 };

    private static void ClickSomething(int times)
    {
        if (Sight.Targets() is not [_, ..] targets)
        {
            return;
        }

        var target = targets[dice.Next(targets.Count)];
        for (var i = 0; i < times; i++)
        {
            Note("click", target.Node.Path);
            Seat.Click(target.Point);
            Seat.Step(dice.Next(4));
        }
    }

    private static Vector2 Anywhere() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    private static T Note<T>(string input, T detail)
    {
        Trail.Enqueue($"{Time.UnscaledNow:0.0} {input} {detail}");
        if (Trail.Count > 25)
        {
            Trail.Dequeue();
        }

        return detail;
    }

    private static void CheckPurse()
    {
        var player = UserManager.Instance;
        int[] purse = [player.GetGem(), player.GetTooth(), player.GetOil(), player.GetCredit_Func(), UserData_BossRoom_Manager.Instance.BuissnessPoint];
        if (purse.Any(amount => amount < 0) || player.Get_CoinTostring().Contains('-'))
        {
            Log.Error($"A currency is negative: {player.Get_CoinTostring()}, {string.Join(", ", purse)}.");
        }
    }

    private static bool IsAtEase() =>
        Stage.SceneName == "Main" && CameraSystem_Manager.openTotalPopup == 0 && Time.Scale == 1 && !TutoManager.main.IsGuiding
        && Sight.Reach("Menu/Factory") is not null;

    private static string Unease() =>
        $"scene {Stage.SceneName}, {CameraSystem_Manager.openTotalPopup} popups, time x{Time.Scale}, "
        + $"{(TutoManager.main.IsGuiding ? "a lesson guides" : "no lesson")}, menu {(Sight.Reach("Menu/Factory") is null ? "out of reach" : "there")}";

    private static bool FactoryRuns()
    {
        var before = Ore();
        Seat.Wait(6);
        return !Ore().SequenceEqual(before) || Seat.Until(() => !Ore().SequenceEqual(before), 6);

        static Vector2[] Ore() => [.. Stage.FindAll<Material_Script>().Select(piece => piece.WPos)];
    }

    private static void FindWayOut()
    {
        // The lift's own close button would only drop him back on the floor he is lost on; and a folded menu opens by its toggle.
        var isMenuFolded = Stage.SceneName == "Main" && CameraSystem_Manager.openTotalPopup == 0 && Sight.Reach("Menu/Factory") is null;
        if ((Sight.Reach("UI_Elevator_Manager/Floor_Factory") ?? (isMenuFolded ? Sight.Reach("Menu/MenuToggle") : null)) is { } way)
        {
            Seat.Click(way);
            Seat.Wait(0.3);
            return;
        }

        if (Stage.SceneName == "Main")
        {
            Pupil.Move();
        }

        var ways = Sight.Targets(node => WaysOut.Contains(node.Name));
        switch (dice.Next(8))
        {
            case < 3 when ways is [_, ..]:
                Seat.Click(ways[dice.Next(ways.Count)].Point);
                break;
            case 3:
                Seat.Back();
                break;
            case 4 when Stage.SceneName != "Main" || CameraSystem_Manager.openTotalPopup > 0 || Sight.Reach("Menu/Factory") is null:
                ClickSomething(times: 1);
                break;
        }

        Seat.Wait(0.3);
    }
}
