namespace Gearloft.Content.Factory;

/// <summary>
/// Where the factory view comes to rest. Neither edge of the view falls across the supply machine, a zone's level tag, the shed
/// with its signs and its truck, or the elevator beside the first block: each shows whole or not at all. Within that, a hall that
/// fits the view shows whole, and a longer one keeps the view inside it where it can. A hall too long for any such view, as from
/// four zones at the base size, leaves sky beyond one end rather than cut the other; and where no view keeps the elevator
/// whole or out as well, the elevator is given up, as it carries no words.
/// </summary>
public static class RestingView
{
    /// <summary>Room kept between the view's edge and what must show whole there.</summary>
    private const float Room = 0.1f;

    /// <summary>From a zone's middle: its level tag on the left and its upgrade arrow on the right.</summary>
    private const float TagLeft = 1.5f, TagRight = 2.0f;

    /// <summary>From the right wall: its chimney, on the left of the knock-through's button, its price and the sell sign.</summary>
    private const float ShedLeft = 0.6f;

    private const float Tolerance = 1e-3f;

    /// <summary>The resting x of a view of this half width asked to stand at x, on the block at the origin whose last open zone is given.</summary>
    public static float X(float x, float halfWidth, float origin, int block, int lastZone)
    {
        var local = x - origin;
        var (left, right) = Hall(lastZone);
        var hall = right - left <= 2 * halfWidth ? (right - halfWidth, left + halfWidth) : (left + halfWidth, right - halfWidth);
        var bounds = (FactoryLayout.CameraLeft - origin + halfWidth, FactoryLayout.CameraRight - origin - halfWidth);
        var spans = Spans(block, lastZone).ToList();
        var elevator = block == 0 ? 1 : 0;
        foreach (var (kept, (least, most)) in ((int, (float, float))[])[(spans.Count, hall), (spans.Count, bounds), (spans.Count - elevator, hall)])
        {
            var must = spans.GetRange(0, kept);
            var choices = must.SelectMany(span => (float[])[span.Left + halfWidth, span.Right + halfWidth, span.Left - halfWidth, span.Right - halfWidth])
                .Append(local).Append(least).Append(most).Where(choice => choice >= least - Tolerance && choice <= most + Tolerance)
                .Where(choice => must.TrueForAll(span => !Cuts(span, choice - halfWidth) && !Cuts(span, choice + halfWidth))).ToList();
            if (choices.Count > 0)
            {
                return origin + choices.MinBy(choice => MathF.Abs(choice - local));
            }
        }

        return origin + Math.Clamp(local, hall.Item1, hall.Item2);
    }

    /// <summary>Where the camera stands on arriving at the factory: at rest, and towards the shed while the hall is longer than the view.</summary>
    public static float ArrivalX(int lastZone, float halfWidth) => X(MathF.Max(0, Hall(lastZone).Right - halfWidth), halfWidth, 0, 0, lastZone);

    /// <summary>From the supply machine's product button to the cab of the truck at the shed.</summary>
    private static (float Left, float Right) Hall(int lastZone) =>
        (FactoryLayout.SupplyLeftEdge - Room, RightWall(lastZone) + FactoryLayout.ShedReach + Room);

    private static float RightWall(int lastZone) => FactoryLayout.FirstRightWall + (Block_Script.ZoneSpacing * lastZone);

    /// <summary>What an edge of the view must not cut, the elevator last.</summary>
    private static IEnumerable<(float Left, float Right)> Spans(int block, int lastZone)
    {
        yield return (FactoryLayout.SupplyLeftEdge - Room, FactoryLayout.SupplyRightEdge + Room);
        for (var zone = 0; zone <= lastZone; zone++)
        {
            var middle = FactoryLayout.FirstZone + (Block_Script.ZoneSpacing * zone);
            yield return (middle - TagLeft, middle + TagRight);
        }

        yield return (RightWall(lastZone) - ShedLeft - Room, Hall(lastZone).Right);
        if (block == 0)
        {
            yield return (FactoryLayout.ElevatorX - FactoryLayout.ElevatorHalfWidth - Room, FactoryLayout.ElevatorX + FactoryLayout.ElevatorHalfWidth);
        }
    }

    private static bool Cuts((float Left, float Right) span, float edge) => edge > span.Left + Tolerance && edge < span.Right - Tolerance;
}
