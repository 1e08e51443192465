/*
 * Builds the intro scene: a sound player, a canvas with four cuts stacked on it, and the
 * IntroCamera that steps through them. Each cut has its own method, which places the actors and
 * writes their clip, then passes both to Cut for the backdrop, caption, fade and end event. The
 * buttons and hidden panels are stored in the camera's fields while the canvas is built, so the
 * camera is created first.
 */
namespace Gearloft.Content.Services;

/// <summary>The story of how the player came by the loft, in four cuts.</summary>
public static class IntroContent
{
    public static void Build(Node root)
    {
        // The order here must agree with each cut's cutIdx, 0 to 3, since that number picks the
        // caption and decides which cut starts active.
        var intro = new IntroCamera { cutItems = [Letter(), Yard(), Workshop(), Dream()] };
        root.With(
            SoundPlayer.Create(),
            ScreenCanvas.Create("Intro").With(Kit.Dimmer(1)).With(intro.cutItems.Select(cut => cut.Node)).With(
                Kit.Holder("Touch", Kit.Button("Next", "Intro/Next", Next).Sized(190, 76).Dock(Side.BottomRight, 24, 34).Pulsing())
                    .OnClick(Next).Hidden().Out(out intro.gobjTouch),
                Kit.Button("Skip", "Intro/Skip", intro.Skip, Ramp.Dark).Sized(170, 56).Dock(Side.TopRight, 20, 20).Hidden()
                    .Out(out intro.gobjSkip),
                Kit.Dimmer(1).With(ServicesContent.Spinner()).Hidden().Out(out intro.gobjLoad)),
            new Node(nameof(IntroCamera)).Attach(intro));

        // Serves both the Next button and the touch area around it, so either one clicks and moves
        // on.
        void Next()
        {
            Play(SfxType.button);
            intro.Next();
        }
    }

    private static CutItem Letter()
    {
        // Created ahead of its clip because the clip's events call the cut's own Play_Particle_0.
        var cut = new CutItem { cutIdx = 0 };
        var letter = Kit.Picture("intro/letter").At(60, -40);
        var key = Kit.Picture("intro/key").At(330, -160).Turned(14);
        var glitter = Scenery.Burst(out var sparks, 12, "effects/spark").At(330, -140);
        return Cut(cut, "intro/desk", [letter, key, glitter], sparks, new Clip("Idle", 1.4f)
            .MoveY(letter, (0.1f, 620), (0.7f, 0, Ease.OutCubic))
            .Rotate(letter, (0.1f, 24), (0.8f, -5, Ease.OutBack))
            .Scale(key, (0.85f, 0), (1.2f, 1, Ease.OutBack))
            .Event(0.5f, () => Play(SfxType.popup))
            .Event(0.9f, cut.Play_Particle_0)
            .Event(0.9f, () => Play(SfxType.money)));
    }

    private static CutItem Yard()
    {
        var foreman = Kit.Picture(Art.Get("people/foreman_happy"), 370).At(-400, -62);
        var bird = Kit.Picture("intro/bird").At(436, 138);
        // This cut has no emitter, so null is passed and the clip holds no event that plays
        // particles.
        return Cut(new CutItem { cutIdx = 1 }, "intro/yard", [bird, foreman], null, new Clip("Idle", 1.5f)
            .MoveX(foreman, (0.5f, -460), (1, 0, Ease.OutBack))
            .Rotate(foreman, (0.9f, 0), (1.1f, 4), (1.3f, -2), (1.5f, 0))
            .MoveX(bird, (0, -500), (1.2f, 0, Ease.OutQuad))
            .MoveY(bird, (0, 280), (0.4f, 150), (0.7f, 170), (1.2f, 0))
            .Event(0.9f, () => Play(SfxType.manager)));
    }

    private static CutItem Workshop()
    {
        const int Blows = 5;
        // Blows fall at 0.6, 1.02, 1.44, 1.86 and 2.28 seconds, so Done, the time of the last one,
        // is 0.6 + 4 * 0.42 = 2.28.
        const float FirstBlow = 0.6f, BlowGap = 0.42f, Done = FirstBlow + (Blows - 1) * BlowGap;

        var cut = new CutItem { cutIdx = 2 };
        // The caption speaks of one rock and one hammer, so both stay in sight to the end.
        var piece = Kit.Picture(Art.Get("products/p00_0"), 150).Pivoted(0.5f, 0.06f).At(-100, -92);
        var hammer = Kit.Picture("intro/hammer").Pivoted(0.88f, 0.5f).At(76, 104);
        // For each blow the hammer is drawn back to -55 degrees 0.12 seconds early and strikes at
        // 4; the first does so at 0.48 and 0.6. The piece drops to 0.7 of its height at the blow
        // and recovers 0.25 seconds later. BlowGap must stay above 0.25, or the recovery key would
        // fall after the next blow's key. The extra half second leaves room for the hammer's
        // return at Done + 0.4.
        var clip = new Clip("Idle", Done + 0.5f)
            .Rotate(hammer, [(0, -30), .. BlowTimes().SelectMany(at => new Key[] { (at - 0.12f, -55), (at, 4, Ease.InCubic) }),
                (Done + 0.4f, -30)])
            .ScaleY(piece, [(0, 1), .. BlowTimes().SelectMany(at => new Key[] { (at, 0.7f, Ease.Step), (at + 0.25f, 1, Ease.OutBack) })])
            .Event(Done + 0.1f, () => Play(SfxType.money));
        // Sparks and sound take their times from the same BlowTimes as the movement keys, so
        // changing the constants moves all of them together.
        foreach (var at in BlowTimes())
        {
            clip.Event(at, cut.Play_Particle_0).Event(at, () => Play(SfxType.hammer_loud));
        }

        var foreman = Kit.Picture(Art.Get("people/foreman"), 340).At(240, -76);
        var spray = Scenery.Burst(out var coins, 6, "icons/coin", "effects/spark").At(-100, 0);
        return Cut(cut, "intro/workshop", [piece, hammer, spray, foreman], coins, clip);

        static IEnumerable<float> BlowTimes() => Enumerable.Range(0, Blows).Select(blow => FirstBlow + blow * BlowGap);
    }

    /// <summary>
    /// Both trucks drive at 220 from starts 790 apart, so they keep their distance as they cross
    /// and wrap.
    /// </summary>
    private static CutItem Dream()
    {
        var cut = new CutItem { cutIdx = 3 };
        var gear = Kit.Picture(Art.Get("shell/gear"), 150).At(0, 140).Spinning(-40);
        Node[] actors =
        [
            Scenery.Smoke().At(-472, 166),
            Scenery.Smoke().At(468, 146),
            gear,
            Scenery.Drifting(Kit.Picture("shell/truck").Scaled(0.8f).At(0, -200), from: -600, speed: 220),
            Scenery.Drifting(Kit.Picture("shell/truck").Scaled(0.8f).At(0, -200), from: 190, speed: 220),
            Scenery.Burst(out var riches, 40, "icons/coin", "icons/gem", "icons/star").At(0, 140),
        ];
        return Cut(cut, "intro/dream", actors, riches, new Clip("Idle", 1.4f)
            .Scale(gear, (0.3f, 0), (0.8f, 1, Ease.OutBack))
            .Event(0.5f, cut.Play_Particle_0)
            .Event(0.5f, () => Play(SfxType.complete)));
    }

    /// <summary>Puts a cut together: it fades in, plays its clip above its caption, and ends by asking for a click.</summary>
    private static CutItem Cut(CutItem cut, string backdrop, Node[] actors, Emitter? particles, Clip clip)
    {
        // One group serves two uses: the clip fades it, and the panel carries it, which makes the
        // whole cut fade together.
        var group = new Group();
        var caption = Kit.Card(Ramp.Cream, Kit.Sentence($"Intro/Cut_{cut.cutIdx}", 29).Fill(24, 6, 24, 6)).Box(24, 594, 1024, 108);
        // Fade and end event are added here so that no cut can miss them; EndCut comes when the
        // clip's full length has run.
        clip.Fade(group, (0, 0), (0.3f, 1)).AtEnd(cut.EndCut).Pose(0);
        cut.pSystem_0 = particles;
        cut.thisAnim = new Animator().Add(clip);
        // Attaching the cut to the panel gives it the Node that Build puts on the canvas. Only cut
        // 0 starts active.
        Kit.Panel(Art.Get(backdrop), [.. actors, caption]).Named($"Cut{cut.cutIdx}").Attach(group).Attach(cut.thisAnim).Attach(cut)
            .SetActive(cut.cutIdx == 0);
        return cut;
    }

    /// <summary>
    /// Looks up SFXManager.main at the moment of playing, so a clip can be written before the
    /// scene's sound player is in place.
    /// </summary>
    private static void Play(SfxType effect) => SFXManager.main.PlaySound_Func(effect);
}
