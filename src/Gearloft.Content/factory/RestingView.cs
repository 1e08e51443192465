namespace Gearloft.Content.Factory;

/// <summary>
/// Where the factory view comes to rest. Neither edge of the view falls across the supply machine, a zone's level tag, the signs
/// at the wall and the shed, the left wall with its chimney, the shed with its truck, or the elevator beside the first block: each
/// shows whole or not at all, and where the view has room the price at the wall keeps the screen's margin from its edge; where
/// it has none, the price is the first to give way, and hides rather than stand at the edge.
/// Within that, a hall that fits the view shows whole, and a longer one keeps the view inside it, so that it never shows sky
/// at one end while it cuts the hall at the other. A hall too long for any such view, as from four zones at the base size,
/// rests at the supply machine's end, where the player works: the supply machine and the machines show whole, and the shed's
/// wall and truck, which drive themselves and carry no words, are cut, the elevator with them, and the left wall is cut beside
/// the supply machine, that view having no room for it. Where even the signs at the wall find no room beside the machines,
/// they give way too and the view's edge hides them.
/// </summary>
public static class RestingView
{
    /// <summary>Room kept between the view's edge and what must show whole there.</summary>
    private const float Room = 0.1f;

    /// <summary>
    /// From a zone's middle: the dial beside its level tag on the left and its upgrade arrow on the right. They leave only a
    /// sliver between two zones, where an edge of the view may fall.
    /// </summary>
    private const float TagLeft = 2.0f, TagRight = 1.95f;

    /// <summary>
    /// From the right wall: its chimney on the left; the knock-through button on the right, and beyond it, over the sell
    /// sign, the end of its price, its coin before the figure.
    /// </summary>
    private const float SignsLeft = 0.8f, ButtonRight = 1.7f, PriceRight = 3.95f + Blocks.BlockTemplate.PriceCoin + Blocks.BlockTemplate.PriceCoinGap;

    /// <summary>Room kept between the screen's edge and the knock-through's price, as the top bar keeps its own from the edge.</summary>
    private const float PriceRoom = 0.3f;

    /// <summary>Half the width of the chimney that stands on each wall.</summary>
    private const float ChimneyHalf = 0.8f;

    /// <summary>
    /// What is given up, in turn, where no view keeps it: first the knock-through's price, which hides rather than stand at
    /// the edge, then the shed's wall, the truck and the elevator as well, then the left wall, then the signs at the wall.
    /// </summary>
    private static readonly int[] Dispensable = [1, 3, 4, 5];

    private const float Tolerance = 1e-3f;

    /// <summary>
    /// The top of the supply machine's boost sign above the resting height, and the share of the screen's height that the top
    /// bar takes: a view zoomed in so far that the sign would reach under the bar leaves the supply machine out, as a view
    /// zoomed onto the first machine does.
    /// </summary>
    private const float SupplyTop = 5.2f, TopBarShare = 0.105f;

    /// <summary>
    /// A view that gives up the shed's wall, the truck or the elevator is taken only where it stands this much nearer than one
    /// that keeps them: so a player who drags towards the supply machine sees it whole, and one who leaves it returns to it.
    /// </summary>
    private const float GivingUp = 2;

    /// <summary>The resting x of a view of this half width asked to stand at x, on the block at the origin whose last open zone is given.</summary>
    public static float X(float x, float halfWidth, float halfHeight, float origin, int block, int lastZone) =>
        origin + Rest(x - origin, halfWidth, origin, block, lastZone, strict: false, supplyShows: halfHeight * (1 - (2 * TopBarShare)) >= SupplyTop);

    /// <summary>
    /// Where the camera stands on arriving at the factory: on the whole hall while it fits the view, else at the supply
    /// machine's end of it.
    /// </summary>
    public static float ArrivalX(int lastZone, float halfWidth)
    {
        var (left, right) = Hall(0, lastZone);
        return Rest(MathF.Min(MathF.Max(0, right - halfWidth), left + halfWidth), halfWidth, 0, 0, lastZone, strict: true, supplyShows: true);
    }

    private static float Rest(float x, float halfWidth, float origin, int block, int lastZone, bool strict, bool supplyShows)
    {
        var spans = Spans(block, lastZone).ToList();
        var (left, right) = Hall(block, lastZone);
        if (!supplyShows)
        {
            (spans[0], left) = ((FactoryLayout.WorldLeft, spans[0].Right), spans[0].Right);
        }

        var fits = right - left <= 2 * halfWidth;
        var hall = fits ? (right - halfWidth, left + halfWidth) : (left + halfWidth, right - halfWidth);
        var bounds = (FactoryLayout.CameraLeft - origin + halfWidth, FactoryLayout.CameraRight - origin - halfWidth);

        // Beyond a hall that fits, a view may take in the elevator or the sky, but never leave the supply machine out.
        if (fits && supplyShows)
        {
            bounds = (MathF.Max(bounds.Item1, spans[0].Right - halfWidth), MathF.Min(bounds.Item2, spans[0].Left + halfWidth));
        }

        // Outside a hall longer than the view, every view with nothing cut shows sky beyond one end and cuts the other; and
        // one that gives something up there does so beside the supply machine.
        // On arriving at a hall longer than the view, a view that cuts nothing may stand anywhere along it, even past the
        // supply machine, which would then lie wholly beyond the edge: the arrival keeps to the supply machine's end instead.
        var whole = strict && !fits ? null : Nearest(x, halfWidth, spans, hall) ?? (fits ? Nearest(x, halfWidth, spans, bounds) : null);
        var supplyEnd = (hall.Item1, hall.Item1);
        var given = strict && whole is not null ? null : Dispensable
            .Select(count => spans.GetRange(0, spans.Count - count))
            .Select(needed => fits ? Nearest(x, halfWidth, needed, hall) ?? Nearest(x, halfWidth, needed, bounds) : Nearest(x, halfWidth, needed, supplyEnd))
            .FirstOrDefault(found => found is not null);
        var rest = whole is { } kept && (given is not { } cut || MathF.Abs(kept - x) <= MathF.Abs(cut - x) + GivingUp) ? kept : given;
        return rest ?? Math.Clamp(x, hall.Item1, hall.Item2);
    }

    /// <summary>The x within the range nearest to the one asked at which neither edge of the view cuts any of the spans, if there is one.</summary>
    private static float? Nearest(float x, float halfWidth, List<(float Left, float Right)> spans, (float Least, float Most) range)
    {
        var choices = spans.SelectMany(span => (float[])[span.Left + halfWidth, span.Right + halfWidth, span.Left - halfWidth, span.Right - halfWidth])
            .Append(Math.Clamp(x, range.Least, range.Most)).Append(range.Least).Append(range.Most)
            .Where(choice => choice >= range.Least - Tolerance && choice <= range.Most + Tolerance)
            .Where(choice => spans.TrueForAll(span => !Cuts(span, choice - halfWidth) && !Cuts(span, choice + halfWidth))).ToList();
        return choices.Count > 0 ? choices.MinBy(choice => MathF.Abs(choice - x)) : null;
    }

    /// <summary>From the supply machine's product button, which stands clear of the wall, to the front of the block's transporter at the shed.</summary>
    private static (float Left, float Right) Hall(int block, int lastZone) =>
        (FactoryLayout.SupplyLeftEdge - Room, RightWall(lastZone) + FactoryLayout.ShedReach[block] + Room);

    private static float RightWall(int lastZone) => FactoryLayout.FirstRightWall + (Block_Script.ZoneSpacing * lastZone);

    /// <summary>What an edge of the view must not cut, the dispensable last.</summary>
    private static IEnumerable<(float Left, float Right)> Spans(int block, int lastZone)
    {
        yield return (FactoryLayout.SupplyLeftEdge - Room, FactoryLayout.SupplyRightEdge + Room);
        for (var zone = 0; zone <= lastZone; zone++)
        {
            var middle = FactoryLayout.FirstZone + (Block_Script.ZoneSpacing * zone);
            yield return (middle - TagLeft, middle + TagRight);
        }

        var wall = RightWall(lastZone);
        yield return (wall - SignsLeft - Room, wall + ButtonRight + Room);
        yield return (FactoryLayout.LeftWall - ChimneyHalf - Room, FactoryLayout.LeftWall + ChimneyHalf);
        yield return (wall, Hall(block, lastZone).Right);
        yield return block == 0
            ? (FactoryLayout.ElevatorX - FactoryLayout.ElevatorHalfWidth - Room, FactoryLayout.ElevatorX + FactoryLayout.ElevatorHalfWidth)
            : (0, 0);
        yield return (wall + ButtonRight, wall + PriceRight + PriceRoom);
    }

    private static bool Cuts((float Left, float Right) span, float edge) => edge > span.Left + Tolerance && edge < span.Right - Tolerance;
}
