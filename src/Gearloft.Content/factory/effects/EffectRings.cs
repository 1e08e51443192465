using Gearloft.Content.Factory.Machines;

namespace Gearloft.Content.Factory.Effects;

/// <summary>The short effects that anything in the factory can play at a place in the world.</summary>
internal static class EffectRings
{
    /// <summary>How far beyond its size a text grows as it pops up with <see cref="Ease.OutBack"/>.</summary>
    public const float Swell = 1.1f;

    public static void Build(MainScene scene)
    {
        scene.Manager(new TouchExManager { PF_Item = Item(TapSparks) });
        scene.Manager(new TouchExMoneyManager { PF_Item = Item(Coins) });
        scene.Effects.With(new Node("Gems").Attach(new DiaFXManager { PF_Item = Item(Gems) }));
        scene.Manager(new FlameManager { PF_Item = Item(Flare) });
        scene.Manager(new MoneyFxManager { PF_Item = new Template(SaleText) });
        Single(scene, new BrickPaticle { pSystem = Bricks() });
        Single(scene, new SmokeParticle { pSystem = Smoke() });
    }

    private static Template Item(Func<Emitter> particles) =>
        new(() => new Node("Effect").Do(node => node.Add(new FXItem { pSystem = node.Add(particles()) })));

    private static void Single<T>(MainScene scene, T burst) where T : SingleBurst<T>, new() => scene.Manager(burst).Node.Add(burst.pSystem);

    // The first lesson has the player tap while time stands still.
    private static Emitter TapSparks() => Fx.Sparks().With(sparks => (sparks.Burst, sparks.Size, sparks.Unscaled) = (8, (0.25f, 0.45f), true));

    private static Emitter Coins() => Fx.Particles("icons/coin").With(coins =>
    {
        (coins.Burst, coins.Angle, coins.Speed, coins.Gravity) = (2, (55, 125), (5, 8), 20);
        (coins.Life, coins.Size, coins.Spin) = ((0.5f, 0.7f), (0.4f, 0.55f), (-300, 300));
    });

    // In screen units: gems mostly spring from a popup, which would hide anything in the world. A narrow fountain that
    // comes back down about where it sprang, shrinking as it falls, so that it covers little beyond the picture it
    // leaves from.
    private static Emitter Gems() => Fx.Particles("icons/gem").With(gems =>
    {
        (gems.Duration, gems.Angle, gems.Speed, gems.Gravity) = (0.5f, (85, 95), (340, 460), 930);
        (gems.Life, gems.Size, gems.Spin, gems.Unscaled, gems.EndScale) = ((0.75f, 0.95f), (30, 44), (-200, 200), true, 0.5f);
    });

    private static Emitter Flare() => Fx.Sparks(angle: (0, 360)).With(flare =>
        (flare.Burst, flare.Speed, flare.Size, flare.Gravity, flare.Life) = (16, (3, 8), (0.35f, 0.7f), 8, (0.3f, 0.5f)));

    private static Emitter Bricks() => Fx.Particles("effects/brick").With(bricks =>
    {
        bricks.Sprites = [bricks.Sprites[0], bricks.Sprites[0], Art.Get("effects/puff")];
        (bricks.Burst, bricks.Area, bricks.Angle, bricks.Speed, bricks.Gravity) = (48, new Vector2(1.5f, 5.5f), (10, 170), (2, 8), 16);
        (bricks.Life, bricks.Size, bricks.Spin) = ((0.6f, 1.1f), (0.45f, 0.9f), (-400, 400));
    });

    private static Emitter Smoke() => Fx.Particles("effects/puff").With(smoke =>
    {
        (smoke.Burst, smoke.Area, smoke.Speed, smoke.Drag, smoke.Gravity) = (40, new Vector2(8, 4), (1, 5), 2, -1.5f);
        (smoke.Life, smoke.Size, smoke.EndScale, smoke.Spin) = ((0.7f, 1.3f), (1.4f, 2.6f), 1.5f, (-60, 60));
    });

    private static Node SaleText()
    {
        const float length = 1.8f, climb = 1.6f;
        var item = new MoneyFxItem { rise = new(0, climb), swell = Swell };
        var group = new Group();
        var texts = new Node("Texts").Attach(group).With(
            Kit.WorldText(null, 34, "GUI").Tinted(Palette.BrightGain).Out(out item.tmPro).ShownWhole(),
            Kit.WorldText(null, 20, "GUI").Tinted(Palette.BrightGain).At(0, -0.6f).Out(out item.tmProSub).ShownWhole());
        var rise = new Clip("Play", length)
            .Scale(texts, (0, 0.4f), (0.25f, 1, Ease.OutBack))
            .MoveY(texts, (0, 0), (length, climb, Ease.OutQuad))
            .Fade(group, (length - 0.5f, 1), (length, 0))
            .AtEnd(item.Hide);
        return new Node("Sale").Attach(item).Attach(new Animator().Add(rise, isDefault: true)).With(texts);
    }
}
