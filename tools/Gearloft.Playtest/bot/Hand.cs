namespace Gearloft.Playtest.Bot;

/// <summary>The bot's mouse: two clicks a second, only on what is in sight, dragging the factory or turning the wheel to get there.</summary>
internal static class Hand
{
    private const double ClickSeconds = 0.5;
    private const double Patience = 2;
    private const int MostDrags = 16;
    private const int MostWheelTurns = 30;

    /// <summary>On the roof, where nothing takes the drag.</summary>
    private static readonly Vector2 Grip = new(640, 570);

    /// <summary>Inside the list of every popup that has one.</summary>
    private static readonly Vector2 OverList = new(900, 300);

    public static bool IsPopupOpen => CameraSystem_Manager.openTotalPopup > 0;

    /// <summary>A lesson or an ended scene takes over whatever errand the bot was on.</summary>
    private static bool IsInterrupted => Stage.SceneName != "Main" || TutoManager.main.IsGuiding;

    public static void Click(Vector2 screenPoint)
    {
        Seat.Click(screenPoint);
        Rest();
    }

    public static void Rest() => Seat.Wait(ClickSeconds - Seat.FrameSeconds);

    public static bool Click(string name, double patience = Patience)
    {
        if (IsInterrupted || !Seat.Click(name, patience))
        {
            return false;
        }

        Rest();
        return true;
    }

    /// <summary>Clicks the first of these that is within reach right now.</summary>
    public static bool ClickAny(params string[] names) => names.FirstOrDefault(name => Sight.Reach(name) is not null) is { } found && Click(found);

    /// <summary>Clicks a button that belongs to something in the factory.</summary>
    public static bool Click(Component owner, string name)
    {
        var button = owner.Node.FindAll<Button>().FirstOrDefault(button => button.Node.Name == name)?.Node;
        for (var drags = 0; button is not null && drags < MostDrags && !IsInterrupted && !IsPopupOpen; drags++)
        {
            if (TryClick(button))
            {
                return true;
            }

            var offCentre = Camera.Main!.WorldToScreen(button.Position).X - Grip.X;
            Seat.Drag(Grip, Grip with { X = Grip.X - Math.Clamp(offCentre, -600, 600) });
        }

        return false;
    }

    /// <summary>Clicks a button in the open popup's list.</summary>
    public static bool ClickInList(Func<Node, bool> isWanted)
    {
        Rest();
        for (var turns = 0; turns < MostWheelTurns && !IsInterrupted; turns++)
        {
            if (Sight.Targets(isWanted) is [var target, ..])
            {
                Click(target.Point);
                return true;
            }

            Pointer.Move(OverList);
            Pointer.Scroll(turns == 0 ? MostWheelTurns * 4 : -3);
            Rest();
        }

        return false;
    }

    public static bool TryClick(Node button)
    {
        if (Sight.Targets(node => node == button) is not [var target, ..])
        {
            return false;
        }

        Click(target.Point);
        return true;
    }
}
