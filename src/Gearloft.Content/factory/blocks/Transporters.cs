namespace Gearloft.Content.Factory.Blocks;

/// <summary>The truck, the train, the ship and the plane. Each keeps its root at the hopper and moves a child in and out.</summary>
internal static class Transporters
{
    /// <summary>The root's height: the middle of the load bed.</summary>
    public const float Height = -3.3f;

    private const float Ground = -4.35f - Height;
    private const float ArriveTime = 0.9f;
    private const float LeaveTime = 0.9f;
    private const float WheelDegreesPerUnit = -170;
    private const int LoadSlots = 6;
    private const float Road = 13;

    // A leaving vehicle fades only once it is well past the shed, over the street: sent off short of the hopper, it
    // drives solid across the factory's front first.
    private const float FadeFrom = 4;
    private const float FadeTo = 8;

    // A vehicle's length and a little air: one in the queue stops this far behind the one ahead of it.
    private const float Spacing = 5.6f;

    // The next vehicle drives in from past the view's left edge, whole and solid, from no nearer than this.
    private const float NearestStart = -Spacing;
    private const float FarthestStart = -40;

    public static Template[] All(Action sell) =>
    [
        new(() => Create("truck", sell, smokeAt: new(-1.6f, -0.8f))),
        new(() => Create("train", sell, smokeAt: new(3.65f, 1))),
        new(() => Create("ship", sell, smokeAt: new(2.2f, 1.1f), sway: 1.4f)),
        new(() => Create("plane", sell, smokeAt: null, climb: 5)),
    ];

    private static Node Create(string art, Action sell, Vector2? smokeAt, float sway = 0, float climb = 0)
    {
        var transporter = smokeAt is null ? new Transporter_Script() : new Transporter_Truck_Script { dustPS = Smoke() };
        var slots = Enumerable.Range(0, LoadSlots).Select(Slot).ToArray();
        transporter.materialSRendArr = Array.ConvertAll(slots, slot => slot.Get<SpriteRenderer>());
        transporter.loadMatGroupObj = new Node("Load").With(slots);

        var fade = new Group();
        var rig = Kit.WorldRig($"factory/{art}", out var parts).At(0, Ground);
        transporter.bodySRendArr = [.. parts.Values.Select(part => part.Get<SpriteRenderer>())];
        var vehicle = new Node("Transporter").Attach(fade).With(
            Kit.WorldSprite("factory/shadow").At(0.8f, Ground).Do(shadow => shadow.LocalScale = new Vector2(2.6f, 0.8f)),
            transporter.loadMatGroupObj,
            rig,
            new Node("Cargo").Sized(4.8f, 1.5f).At(0.7f, -0.3f).OnClick(sell));
        if (transporter is Transporter_Truck_Script { dustPS: var smoke })
        {
            vehicle.With(Props.Puffs(smoke, "Front").At(smokeAt!.Value.X, smokeAt.Value.Y));
        }

        var turning = parts.Where(part => part.Key.StartsWith("wheel", StringComparison.Ordinal)).Select(part => part.Value).ToArray();
        var propeller = parts.GetValueOrDefault("propeller");
        var start = FarthestStart;
        transporter.thisAnim = new Animator()
            .Add(Moving("Idle", 1, true, [(0, 0)], [(0, 1)]))
            .Add(Moving("Show", ArriveTime, false, [(0.3f, 0), (ArriveTime, 1, Ease.OutQuad)], [(0, 1)], Arrive)
                .AtEnd(transporter.CallAni_AppearDone_Func))
            .Add(new Clip("Hide", LeaveTime, false).Value(Depart, [(0, 0), (LeaveTime, Road, Ease.InQuad)])
                .Event(0.2f, transporter.CallAni_SellMoneyPrint_Func)
                .AtEnd(transporter.CallAni_Hide_Func))
            .Then("Show", "Idle");

        transporter.sorting = new SortingGroup();
        return new Node(art).Attach(transporter.sorting).Sorted("Front", 20).Attach(transporter.thisAnim).Attach(transporter).With(vehicle);

        Clip Moving(string name, float length, bool loop, Key[] way, Key[] alpha, Action<float>? pose = null) =>
            new Clip(name, length, loop).Fade(fade, alpha).Value(pose ?? Pose, way);

        // Until it sets off it stands out of sight past the view's left edge, so it never shows up out of nothing over the
        // factory's front: the way in is measured again while it waits, as the view may still move.
        void Arrive(float done)
        {
            if (done <= 0)
            {
                var rootX = transporter.Node.Position.X;
                var edge = Camera.Main is { } camera ? camera.View.Min.X - rootX - Spacing : FarthestStart;
                start = Math.Clamp(edge, FarthestStart, NearestStart);
            }

            Pose(start * (1 - done));
        }

        // It leaves from wherever it was sent off, which is short of the hopper when its load filled as it drove in.
        void Depart(float x)
        {
            Pose(transporter.departFrom + (x * (1 - (transporter.departFrom / Road))));
            fade.Alpha = Math.Clamp((FadeTo - transporter.along) / (FadeTo - FadeFrom), 0, 1);
        }

        void Pose(float x)
        {
            if (transporter.ahead is { Node.ActiveSelf: true } ahead)
            {
                x = MathF.Min(x, ahead.along - Spacing);
            }

            transporter.along = x;
            var takeOff = MathF.Max(0, x - 1) / 12;
            var swing = (float)Math.Sin(Time.Now * 2.4);
            vehicle.LocalPosition = new Vector2(x, climb * takeOff * takeOff + 0.02f * sway * swing);
            vehicle.LocalRotation = 6 * climb * takeOff + sway * swing;
            parts["body"].LocalScale = new Vector2(1, 1 + 0.006f * (float)Math.Sin(Time.Now * 30));
            propeller?.LocalScale = new Vector2(1, 0.65f + 0.35f * (float)Math.Sin(Time.Now * 40));
            foreach (var wheel in turning)
            {
                wheel.LocalRotation = x * WheelDegreesPerUnit;
            }
        }
    }

    private static Node Slot(int index) =>
        Kit.WorldSprite((Sprite?)null).At(-1.2f + 0.47f * index, 0.42f + 0.06f * (index % 2)).Scaled(0.68f).Turned(index % 2 == 0 ? 6 : -8);

    private static Emitter Smoke() => new()
    {
        Color = Color.White.WithAlpha(0.8f),
        Rate = 22,
        Angle = (80, 160),
        Speed = (0.6f, 1.4f),
        Life = (0.35f, 0.6f),
        Size = (0.35f, 0.55f),
        EndScale = 1.8f,
    };
}
