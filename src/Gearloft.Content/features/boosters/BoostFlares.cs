namespace Gearloft.Content.Features.Boosters;

/// <summary>The flare in the middle of the screen with which each kind of boost starts.</summary>
public sealed record BoostFlares(BoostEffect Money, BoostEffect Speed, BoostEffect Hammer, BoostEffect Supply)
{
    private const float Seconds = 1.5f;

    // Wider than any window's shape makes the screen, however the picture is fitted.
    private const float ShadeSide = 4000;

    public static BoostFlares Build(MainScene scene) => new(
        Flare(scene, "events/offer_money", "Boost/MoneyTitle", "icons/coin"),
        Flare(scene, "events/offer_speed", "Boost/SpeedTitle", "icons/speed"),
        Flare(scene, "events/offer_hammer", "Boost/HammerTitle", "icons/star"),
        Flare(scene, "events/offer_supply", "Boost/SupplyTitle", "icons/tooth"));

    private static BoostEffect Flare(MainScene scene, string art, string term, string particle)
    {
        var (group, shade) = (new Group(), new Group());

        // The flare's title would lie across the top bar's money and the belts' numbers wherever it stood, so for its
        // moment it is the one thing over a dimmed screen. The shade lets the pointer through: play goes on under it.
        var dimmer = Kit.Panel(Plates.Square).Named("Shade").Tinted(Palette.Ink.WithAlpha(0.6f)).Sized(ShadeSide, ShadeSide).At(0, -50).Attach(shade);
        var emblem = new Node("Emblem").Attach(group).With(
            Kit.Rays(560), Kit.Picture(art), Kit.Money(term, 52).Sized(700, 70).At(0, -150));
        var effect = new BoostEffect
        {
            anim_This = new Animator { Unscaled = true },
            pSystem = new Emitter
            {
                Sprites = [Art.Get(particle)],
                Burst = 26,
                Unscaled = true,
                Speed = (380, 820),
                Size = (30, 54),
                Life = (0.8f, 1.3f),
                Spin = (-240, 240),
                Gravity = 700,
            },
        };
        effect.anim_This.Add(new Clip("Play", Seconds)
            .Scale(emblem, (0, 0.2f), (0.3f, 1, Ease.OutBack), (1.15f, 1.05f), (Seconds, 1.4f, Ease.InQuad))
            .Fade(group, (0, 0), (0.1f, 1), (1.15f, 1), (Seconds, 0))
            .Fade(shade, (0, 0), (0.1f, 1), (1.15f, 1), (Seconds, 0))
            .AtEnd(effect.Hide));
        scene.Hud.With(new Node("BoostFlare").At(0, 50).Attach(effect).Attach(effect.anim_This).Hidden()
            .With(dimmer, new Node("Burst").Attach(effect.pSystem), emblem));
        return effect;
    }
}
