namespace Gearloft.Content.Factory.Ore;

/// <summary>A piece of ore and the manager that pools them.</summary>
internal static class OreTemplate
{
    /// <summary>The pictures are twice as wide as the collider, so they are raised to stand on the belt.</summary>
    private const float Lift = 0.14f;

    public static MaterialSystem_Manager Manager(MainScene scene)
    {
        var glow = new Node("SpecialGlow").Hidden().With(Kit.WorldSprite("factory/glow", "Mat", -1).At(0, 0.25f).Spinning(-50).Pulsing(0.2f));
        var manager = scene.Manager(new MaterialSystem_Manager
        {
            materialObj = new Template(Piece),
            mat_spriteBase = new Material { OutlineWidth = 0.05f },
            mat_spriteNonOutline = new Material(),
            speicalMaterialGenerate = new(glow),
        });
        manager.Node.With(glow);
        return manager;
    }

    private static Node Piece()
    {
        var piece = new Material_Script { rigid = new Body(), col = new CircleCollider { Friction = 0 }, effectPS = Chips(), hpPlateMargin = new Vector2(0.18f, 0.1f) };
        return new Node("Ore").Attach(piece.rigid).Attach(piece.col).Attach(piece).With(
            new Node("Lift").At(0, Lift).With(Kit.WorldSprite((Sprite?)null, "Mat").Out(out piece.bodySRend).Out(out piece.bodyTrf)),
            new Node("Chips").At(0, Lift).Attach(piece.effectPS).Sorted("Particle"),
            // Above the workers who walk under the belt and the vehicles that drive past in front of it: a number gives way
            // to one that it meets, and is never drawn under one.
            new Node("BelowBelt").At(0, -0.4f).With(
                Kit.WorldText(null, 18, "Front", 31).Named("HitPoints").Out(out piece.hpTMP)
                    .With(Kit.WorldSprite(Plates.Smoke, "Front", 30).Named("Plate").Out(out piece.hpPlate))).OnLayer("Mat_Hp").ShownWhole());
    }

    private static Emitter Chips() => new()
    {
        Sprites = [Art.Get("factory/chip")],
        Burst = 2,
        Angle = (30, 150),
        Speed = (2.5f, 4.5f),
        Gravity = 16,
        Life = (0.25f, 0.4f),
        Size = (0.14f, 0.24f),
        Spin = (-400, 400),
    };
}
