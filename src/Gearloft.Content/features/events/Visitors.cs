using Gearloft.Content.Ui.Hud.OfferScreens;

namespace Gearloft.Content.Features.Events;

/// <summary>What flies across the factory: both hammers, both drones and the UFOs. All hang from the camera.</summary>
public static class Visitors
{
    private const string Sorting = "GUI";
    private const int Order = 500;
    private const float UfoFlightSeconds = 7;
    private const float UfoStartX = 14.5f;
    private const int UfoLooks = 3;

    // A flight ends up to a fifth higher or lower than it starts, measured from its holder; so the holder stands at the
    // lane's height and the flight keeps level.
    private static readonly (float Min, float Max) Lane = (-0.05f, 0.05f);

    // The drone crosses the sky over the roof, between the top bar's counters and the row of the zones' level tags, their
    // upgrade arrows and the walls' knock-through buttons and prices: so it neither hides one of them nor has one drawn
    // across it. It is drawn small enough for that band, and behind the money's rate, the offers and the supply's boost
    // sign that reach into it, as behind the lift, so that it never hides their words and they show it through.
    private const float DroneHeight = 4.5f;
    private const float DroneScale = 0.72f;
    private const string DroneSorting = "Front";
    private const int DroneOrder = -40;

    // The flying hammer keeps the row of the signs, behind them and under the top bar's clocks.
    private const float HammerHeight = 2.1f;

    public static void Build(MainScene scene)
    {
        var droneMoney = new UI_DroneMoney();
        scene.Floating.With(VisitorPopups.MoneyLabel(out droneMoney.innerItem).Attach(droneMoney));
        scene.Wire(() =>
        {
            var camera = scene.Get<Camera>();
            camera.Node.With(
                Hammer(new HammerBoostManager { thisCamera = camera }),
                Hammer(new HammerBoosterDirect { thisCamera = camera }),
                Drone(new Drone { thisCamera = camera }),
                Drone(new DroneDirect { thisCamera = camera }),
                Ufos());
        });
    }

    private static Node Hammer<T>(T hammer)
        where T : FlyingHammer<T>, new()
    {
        var art = Kit.WorldRig("events/flying_hammer", out var parts, DroneSorting, DroneOrder + 1).With(Glow(1.7f, DroneSorting, DroneOrder - 2), Trail(1.6f));
        hammer.flyerAnim = new Animator().Add(new Clip("Show", 1.6f, loop: true)
            .MoveY(art, (0, -0.2f), (0.8f, 0.2f), (1.6f, -0.2f))
            .Rotate(art, (0, -7), (0.8f, 7), (1.6f, -7))
            .Drive(time =>
            {
                var flap = 24 * float.SinPi(time * 5);
                (parts["wing_left"].LocalRotation, parts["wing_right"].LocalRotation) = (flap, -flap);
            }));
        (hammer.minY, hammer.maxY) = Lane;
        hammer.flyer = Target("FlyingHammer", 2.8f, 2.3f, hammer.Btn_Touch, art).Sorted(DroneSorting, DroneOrder).Attach(hammer.flyerAnim);
        return new Node(typeof(T).Name).At(0, HammerHeight).Attach(hammer).With(hammer.flyer);
    }

    private static Node Drone<T>(T drone)
        where T : DeliveryDrone<T>, new()
    {
        var parcel = Kit.WorldSprite("events/parcel_money", DroneSorting, DroneOrder).At(0, -0.28f);
        var art = Kit.WorldRig("events/drone", out var parts, DroneSorting, DroneOrder + 1).At(0, 0.35f).Turned(7).With(parcel);
        Clip Hover(string name, string cargo) => new Clip(name, 2, loop: true)
            .MoveY(art, (0, -0.12f), (1, 0.12f), (2, -0.12f))
            .Rotate(parcel, (0, -9), (1, 9), (2, -9))
            .Drive(time =>
            {
                parcel.Get<SpriteRenderer>().Sprite = Art.Get(cargo);
                parts["rotor_left"].LocalScale = new Vector2(float.CosPi(time * 13), 1);
                parts["rotor_right"].LocalScale = new Vector2(float.SinPi(time * 13), 1);
            });

        (drone.minY, drone.maxY) = Lane;
        drone.flyerAnim = new Animator().Add(Hover("Idle", "events/parcel_money")).Add(Hover("Play", "events/parcel_gem"));
        drone.innerTrans = new Node("Inner").With(new Node("Look").Scaled(DroneScale).With(Glow(1.2f, DroneSorting, DroneOrder - 2), art));
        drone.flyer = Target("FlyingDrone", 2.9f * DroneScale, 2.3f * DroneScale, drone.Btn_Touch, drone.innerTrans).Sorted(DroneSorting, DroneOrder).Attach(drone.flyerAnim);
        return new Node(typeof(T).Name).At(0, DroneHeight).Attach(drone).With(drone.flyer);
    }

    private static Node Ufos()
    {
        var made = 0;
        var manager = new UFOManager
        {
            ufoTemplate = new Template(() => Ufo(made++ % UfoLooks)),
            moneyLabelTemplate = new Template(() => VisitorPopups.MoneyLabel(out var item).Attach(new UI_UFOMoney { innerItem = item })),
            spawnPointTrfArray =
            [
                .. Enumerable.Range(0, UFOManager.WaveSize).Select(i => new Node("Start").At(i % 2 == 0 ? UfoStartX : -UfoStartX, -3.6f + 0.8f * i)),
            ],
        };
        return new Node(nameof(UFOManager)).Attach(manager).With(manager.spawnPointTrfArray);
    }

    private static Node Ufo(int look)
    {
        var ufo = new UFO { ufoAnimator = new Animator(), haloObj = Glow(0.85f) };
        var coins = Trail(0.5f).Set<Emitter>(trail =>
        {
            (trail.Sprites, trail.Color, trail.Size) = ([Art.Icon("coin")], Color.White, (0.16f, 0.22f));
            (trail.Rate, trail.Gravity, trail.PlayOnEnable) = (4, 2, false);
        });
        ufo.moneyParticleSystem = coins.Get<Emitter>();
        coins.Attach(new SprayUnderPopups { spray = ufo.moneyParticleSystem });
        var body = ufo.ufoBodyTransform =
            Target("Ufo", 1.45f, 1.15f, ufo.Btn_Touch, ufo.haloObj, coins, Kit.WorldSprite($"events/ufo_{look}", Sorting, Order));
        var root = new Node(nameof(UFO)).Attach(ufo).Attach(ufo.ufoAnimator).With(body);

        // The root stands at one side of the view, and the body weaves across to the mirrored point.
        ufo.ufoAnimator.Add(new Clip("Show", UfoFlightSeconds)
            .Drive(time =>
            {
                var across = -2 * root.LocalPosition.X / root.LocalScale.X * time / UfoFlightSeconds;
                var weave = time * (0.7f + 0.15f * look);
                body.LocalPosition = new Vector2(across, 0.5f * float.SinPi(weave));
                body.LocalRotation = 10 * float.CosPi(weave) * MathF.Sign(across);
            })
            .Event(0.3f, ufo.PlayMoneyParticle)
            .Event(UfoFlightSeconds - 0.6f, ufo.StopMoneyParticle)
            .AtEnd(ufo.HideUFO));
        return root;
    }

    private static Node Target(string name, float width, float height, Action onCaught, params Node[] looks) =>
        new Node(name).Sized(width, height).Attach(new Catchable(onCaught)).Sorted(Sorting, Order).With(looks).OnLayer("Drone").Hidden();

    private static Node Glow(float scale, string sorting = Sorting, int order = Order - 2) =>
        Kit.WorldSprite("events/glow", sorting, order).Scaled(scale).Pulsing(0.15f);

    private static Node Trail(float width) => new Node("Trail").Attach(new Emitter
    {
        Sprites = [Art.Get("effects/spark")],
        Color = Palette.Money,
        Rate = 9,
        PlayOnEnable = true,
        Area = new Vector2(width, width / 2),
        Speed = (0.1f, 0.4f),
        Size = (0.25f, 0.5f),
        Life = (0.6f, 1),
        Gravity = 0.8f,
    }).Sorted(Sorting, Order - 1);

    /// <summary>Answers the press itself: a pointer that follows a moving thing would turn a click into a drag.</summary>
    private sealed class Catchable(Action onCaught) : HitArea, IPressHandler
    {
        public void OnPointerDown() => onCaught();

        public void OnPointerUp() { }
    }
}
