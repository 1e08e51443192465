/*
 * Draws small scenes into bitmaps and checks chosen pixels, and in places how many elements were
 * drawn; one test checks the sound mixer by its sample values instead. Most scenes put flat
 * colours side by side, because blur, gaps and misplaced art show first where two colours meet.
 * Nodes are placed in units of a 1280 by 720 screen with its origin in the middle, while pixels
 * count from the top left of the window. Tests that need painting ahead run inside PaintingAhead,
 * which sets a static flag for their duration.
 */
using SkiaSharp;

namespace Gearloft.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    /// <summary>
    /// The halves meet at x = 50, so art centred on the screen has its edge at the window's middle
    /// column. The ids and the pivot serve the test that draws one half alone.
    /// </summary>
    private const string TwoHalves = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
          <g id="left" data-pivot="0 100"><rect width="50" height="100" fill="#F00"/></g>
          <g id="right"><rect x="50" width="50" height="100" fill="#00F"/></g>
        </svg>
        """;

    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="#FFF"/></svg>""";

    /// <summary>
    /// At 1280 wide, pixel 639 must be pure red and pixel 640 pure blue. A raster painted at
    /// another size and stretched would blend the two.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    [InlineData(2560, 2000)]
    public void Art_is_sharp_at_the_windows_own_pixels(int width, int height)
    {
        Child(Canvas(), "art", 100, 100).Add(new Image { Sprite = new VectorSprite("halves", () => TwoHalves) });

        using var picture = Draw(width, height);

        Assert.Equal(SKColors.Red, picture.GetPixel(width / 2 - 1, height / 2));
        Assert.Equal(SKColors.Blue, picture.GetPixel(width / 2, height / 2));
    }

    [Fact]
    public void The_first_frames_show_the_game_alone_though_the_renderer_rehearses_under_them()
    {
        var canvas = Canvas();
        Child(canvas, "art", 100, 100).Add(new Image { Sprite = new VectorSprite("halves", () => TwoHalves) });
        Child(canvas, "words", 400, 80).Add(new Label { Text = "Ore 123", Outline = 0.1f });

        // The rehearsal takes a dozen frames from the second; the last frame here is well past it.
        var pictures = Enumerable.Range(0, 20).Select(_ => Draw()).ToList();

        // The last frame is the reference, so any trace of the rehearsal in an earlier frame makes
        // its bytes differ.
        Assert.All(pictures, picture => Assert.Equal(pictures[^1].Bytes, picture.Bytes));
        pictures.ForEach(picture => picture.Dispose());
    }

    [Fact]
    public void Soft_art_is_painted_small_and_stretched_however_large_it_is_shown()
    {
        // The attribute is the only change to the art, so the blur must come from it.
        var soft = TwoHalves.Replace("<svg ", "<svg data-soft=\"\" ", StringComparison.Ordinal);
        Child(Canvas(), "glow", 700, 700).Add(new Image { Sprite = new VectorSprite("glow", () => soft) });

        // 1400 pixels wide from a raster of at most 256: the edge between the halves spreads over several pixels.
        using var picture = Draw(2560, 1440);

        // The edge lies at 1280, and one raster pixel covers about 1400 / 256 = 5.5 window pixels,
        // so a point three pixels away is still blended. Pixel 1000 is far enough off to stay
        // pure.
        Assert.NotEqual(SKColors.Red, picture.GetPixel(1277, 720));
        Assert.Equal(SKColors.Red, picture.GetPixel(1000, 720));
    }

    [Fact]
    public void Art_seen_before_stands_in_at_a_new_scale_until_its_sharp_raster_is_painted_ahead()
    {
        Child(Canvas(), "art", 100, 100).Add(new Image { Sprite = new VectorSprite("halves", () => TwoHalves) });
        PaintingAhead(() =>
        {
            using var first = Draw(1280, 720);
            Assert.Equal(SKColors.Red, first.GetPixel(639, 360));

            // Twice the size: the raster painted for the smaller window is stretched, so its edge blurs.
            using var standIn = Draw(2560, 1440);
            Assert.NotEqual(SKColors.Red, standIn.GetPixel(1279, 720));

            // Allows at least five seconds for the sharp raster, drawing anew each time because
            // only a new frame can show it. FirstOrDefault stops at the first pure red; if none
            // comes it gives a transparent pixel, and the assertion fails.
            var sharp = Enumerable.Range(0, 500).Select(_ =>
            {
                Thread.Sleep(10);
                using var picture = Draw(2560, 1440);
                return picture.GetPixel(1279, 720);
            }).FirstOrDefault(pixel => pixel == SKColors.Red);
            Assert.Equal(SKColors.Red, sharp);
        });
    }

    [Fact]
    public void A_scenes_first_frame_shows_all_its_art_sharp_when_painting_ahead()
    {
        // Art never seen before, some of it twice the size of the rest: nothing may stand in or be missing.
        Stage.Register("Gallery", scene =>
        {
            var canvas = ScreenCanvas.Create("Canvas");
            canvas.SetParent(scene);
            Halves(canvas, (-400, 100), (0, 200), (400, 100));
        });
        PaintingAhead(() =>
        {
            Stage.Load("Gallery");
            Frames(1);
            using var first = Draw(1280, 720);

            // The centres are 640 - 400 = 240, 640 and 640 + 400 = 1040, at one pixel to the unit.
            AssertSharpEdges(first, 360, 240, 640, 1040);
        });
    }

    [Fact]
    public void Art_that_comes_on_screen_mid_scene_shows_whole_in_its_first_frame_when_painting_ahead()
    {
        var canvas = Canvas();
        PaintingAhead(() =>
        {
            // Drawing the empty canvas first makes the art arrive in a scene that is already on
            // screen, not in its first frame.
            Draw(2560, 1440).Dispose();

            // Together more than a frame may paint itself, as when a popup full of new art opens.
            Halves(canvas, (-400, 500), (0, 500), (400, 500));
            using var first = Draw(2560, 1440);

            // Everything doubles in this window: (640 - 400) * 2 = 480. The pictures overlap by
            // 100 units, but no edge between red and blue lies under a neighbour.
            AssertSharpEdges(first, 720, 480, 1280, 2080);
        });
    }

    /// <summary>
    /// The art is first painted at 100 units. At 130 the old raster is stretched 1.3 times, so the
    /// pixel beside the edge is blended; at 250, or 2.5 times, the frame waits for a new raster and
    /// the pixel is pure red.
    /// </summary>
    [Theory]
    [InlineData(130, false)]
    [InlineData(250, true)]
    public void Art_back_on_screen_waits_for_its_new_raster_only_when_nothing_near_can_stand_in(float size, bool waits)
    {
        var art = Child(Canvas(), "art", 100, 100);
        art.Add(new Image { Sprite = new VectorSprite("halves", () => TwoHalves) });
        PaintingAhead(() =>
        {
            Draw(1280, 720).Dispose();
            art.SetActive(false);
            // A frame without the art is needed, or its return would be a mere change of size on
            // screen.
            Draw(1280, 720).Dispose();

            // Back at a new size, as when a zoom brings art into view: a raster a step away is stretched, so its edge blurs.
            art.SizeDelta = new Vector2(size);
            art.SetActive(true);
            using var back = Draw(1280, 720);

            Assert.Equal(waits, back.GetPixel(639, 360) == SKColors.Red);
        });
    }

    /// <summary>
    /// The front is 300 units wide and the red box behind it 100, so the box stays clear of all the
    /// rounded corners. The hole in the ring is 180 units wide and leaves the whole box in view.
    /// </summary>
    [Theory]
    [InlineData("flat box", true)]
    [InlineData("rounded box with an outline", true)]
    [InlineData("solid art", true)]
    [InlineData("rounded art", true)]
    [InlineData("half-clear box", false)]
    [InlineData("art with a hole", false)]
    [InlineData("faded group", false)]
    public void What_an_opaque_picture_hides_is_not_drawn(string cover, bool hides)
    {
        var canvas = Canvas();
        Child(canvas, "behind", 100, 100).Add(new Image { Sprite = new PanelSprite(Color.Hex(0xFF0000), Color.Hex(0xFF0000)) });
        var front = Child(canvas, "front", 300, 300);
        front.Add(new Image
        {
            Sprite = cover switch
            {
                "flat box" => new PanelSprite(Color.Hex(0x0000FF), Color.Hex(0x0000FF)),
                "rounded box with an outline" => new PanelSprite(Color.Hex(0x0000FF), Color.Hex(0x0000FF)) { Radius = 40, OutlineWidth = 4 },
                "solid art" => new VectorSprite("solid", () => Art("<rect width=\"100\" height=\"100\" fill=\"#00F\"/>")),
                "rounded art" => new VectorSprite("rounded", () => Art("<rect width=\"100\" height=\"100\" rx=\"30\" fill=\"#00F\"/>")),
                "half-clear box" => new PanelSprite(Color.Hex(0x0000FF).WithAlpha(0.5f), Color.Hex(0x0000FF).WithAlpha(0.5f)),
                "art with a hole" => new VectorSprite("ring", () => Art("<path fill=\"#00F\" fill-rule=\"evenodd\" d=\"M0 0H100V100H0Z M20 20H80V80H20Z\"/>")),
                _ => new PanelSprite(Color.Hex(0x0000FF), Color.Hex(0x0000FF)),
            },
        });
        if (cover == "faded group")
        {
            // The sprite itself is opaque here; only the group's alpha lets the box show through.
            front.Add(new Group { Alpha = 0.5f });
        }

        // Art learns where it is opaque once it has been painted.
        Draw().Dispose();
        using var picture = Draw();

        // The count shows that the hidden box was skipped, not merely painted over. The pixel then
        // proves the choice right: any red at the centre means that the box shows.
        Assert.Equal(hides ? 1 : 2, Runtime.ElementsDrawn);
        Assert.Equal(hides, picture.GetPixel(640, 360).Red == 0);
    }

    [Fact]
    public void What_shows_around_an_opaque_picture_is_drawn_up_to_its_edges()
    {
        var canvas = Canvas();
        Child(canvas, "sky", 1280, 720).Add(new Image { Sprite = new PanelSprite(Color.Hex(0x00FF00), Color.Hex(0x00FF00)) });
        var wall = Child(canvas, "wall", 600, 400);
        // Positive y points up, so the wall's centre falls on pixel (640 + 100, 360 + 50) = (740,
        // 410).
        wall.AnchoredPosition = new Vector2(100, -50);
        wall.Add(new Image { Sprite = new PanelSprite(Color.Hex(0x0000FF), Color.Hex(0x0000FF)) });

        using var picture = Draw();

        // The wall covers the pixels from 440 to 1039 across and from 210 to 609 down; the sky is drawn in the bands around it.
        Assert.Equal(2, Runtime.ElementsDrawn);
        // The points lie in pairs on either side of each edge, such as 439 and 440, so a band one
        // pixel too short or too long is caught.
        Assert.All(new[] { (439, 300), (1040, 300), (700, 209), (700, 610), (5, 5), (1275, 715) }, at => Assert.Equal(SKColors.Lime, picture.GetPixel(at.Item1, at.Item2)));
        Assert.All(new[] { (440, 300), (1039, 300), (700, 210), (700, 609) }, at => Assert.Equal(SKColors.Blue, picture.GetPixel(at.Item1, at.Item2)));
    }

    [Fact]
    public void A_flat_shade_meets_a_shaded_picture_without_a_seam_when_the_windows_pixels_are_not_whole_units()
    {
        // Half-transparent, as a dimmer is, so that a pixel both covered would show darker; they meet at 640.4 units, half-way
        // through a pixel of a window 1.25 times the screen.
        var canvas = Canvas();
        Child(canvas, "white", 1280, 720).Add(new Image { Sprite = new PanelSprite(Color.White, Color.White) });
        var shade = Color.Black.WithAlpha(0.5f);
        var flat = Child(canvas, "flat", 101, 100);
        // The right edge is at 640 - 50.1 + 50.5 = 640.4 units, and the picture's left edge at 640
        // + 50.9 - 50.5, the same. Times 1.25 that is pixel 800.5.
        flat.AnchoredPosition = new Vector2(-50.1f, 0);
        flat.Add(new Image { Sprite = new PanelSprite(shade, shade) });
        var picture = Child(canvas, "picture", 101, 100);
        picture.AnchoredPosition = new Vector2(50.9f, 0);
        // With its aspect preserved, the square art would fill only 100 of the 101 units and leave
        // a gap at the seam.
        picture.Add(new Image { Sprite = new VectorSprite("square", () => Square), Color = shade, PreserveAspect = false });

        using var drawn = Draw(1600, 900);

        var inside = drawn.GetPixel(700, 450);
        // Pixels 790 to 809 span the seam at 800; a gap would show lighter than the inside of the
        // shade, and an overlap darker.
        Assert.All(Enumerable.Range(790, 20), x => Assert.Equal(inside, drawn.GetPixel(x, 450)));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.5f)]
    [InlineData(0.7f)]
    [InlineData(0.95f)]
    public void A_radial_fill_shows_its_share_clockwise_from_the_top(float share)
    {
        Child(Canvas(), "ring", 200, 200).Add(new Image
        {
            Sprite = new PanelSprite(Color.Hex(0x0000FF), Color.Hex(0x0000FF)),
            FillMethod = FillMethod.Radial,
            FillAmount = share,
        });

        using var picture = Draw();

        // The middle of each eighth of the turn, 60 pixels out from the centre of the screen.
        for (var eighth = 0; eighth < 8; eighth++)
        {
            // The angle starts at the top and grows clockwise, hence sine for x and minus cosine
            // for y. For a share of 0.2, the middles at 0.0625 and 0.1875 must be blue and the one
            // at 0.3125 not.
            var angle = float.Tau * (eighth + 0.5f) / 8;
            var pixel = picture.GetPixel((int)(640 + 60 * MathF.Sin(angle)), (int)(360 - 60 * MathF.Cos(angle)));
            // The comparison binds tighter than the equality, so this asks that "within the share"
            // and "is blue" agree.
            Assert.True((eighth + 0.5f) / 8 < share == (pixel == SKColors.Blue), $"eighth {eighth} of {share}: {pixel}");
        }
    }

    [Fact]
    public void Particles_left_behind_by_an_emitter_that_moved_away_still_show()
    {
        var emitter = new Emitter
        {
            Sprites = [new PanelSprite(Color.Hex(0xFF0000), Color.Hex(0xFF0000))],
            Burst = 1,
            Speed = (0, 0),
            Size = (40, 40),
            Life = (10, 10),
        };
        var node = Child(Canvas(), "sparks");
        node.Add(emitter);
        emitter.Play();
        // The move comes after the burst and takes the emitter far off the screen. The particle
        // has no speed and stays at the centre, so skipping the emitter by its own place would
        // lose it.
        node.AnchoredPosition = new Vector2(2000, 0);

        using var picture = Draw();

        Assert.Equal(SKColors.Red, picture.GetPixel(640, 360));
    }

    [Fact]
    public void Parts_draw_alone_in_place_under_the_cameras_mask()
    {
        var camera = Node.Create("Camera").Add(new Camera { Size = 7.2f });
        var left = new VectorSprite("halves", () => TwoHalves).Part("left");
        var node = Node.Create("part");
        // The rest offset is in the art's pixels and the position in world units, hence the
        // division; it puts the part where it sits in the whole picture.
        node.Position = left.RestOffset / left.PixelsPerUnit;
        node.Add(new SpriteRenderer { Sprite = left });

        using var shown = Draw();
        // Clears the lowest bit alone, which must be enough to make the part vanish.
        camera.CullingMask = ~1;
        using var culled = Draw();

        // Pixel 595 is in the red half, and 645 is where the blue half would be if the whole
        // picture were drawn.
        Assert.Equal((SKColors.Red, SKColors.Black), (shown.GetPixel(595, 315), shown.GetPixel(645, 315)));
        Assert.Equal(SKColors.Black, culled.GetPixel(595, 315));
    }

    [Fact]
    public void Many_loud_voices_do_not_clip()
    {
        var clip = new SoundClip("loud", () => [.. Enumerable.Repeat(0.25f, 1000)]);
        var source = Node.Create("speaker").Add<SoundSource>();
        // Half the clip's length, so the first voice has not ended when the others join it.
        var mixed = new float[clip.Samples.Length / 2];
        source.PlayOneShot(clip);
        Mixer.Render(mixed);
        Assert.Equal(0.25f, mixed[10]);

        for (var i = 0; i < 20; i++)
        {
            source.PlayOneShot(clip);
        }

        Mixer.Render(mixed);
        // The twenty new voices alone would add up to 20 * 0.25 = 5. The mix must come down to 1
        // or less, yet stay loud, while the single voice above passes unchanged.
        Assert.InRange(mixed.Max(), 0.9f, 1);
    }

    private static string Art(string shapes) => $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">{shapes}</svg>""";

    /// <summary>Square pictures of two halves, each new art, centred at these distances across the middle.</summary>
    private static void Halves(Node canvas, params (float X, float Size)[] pictures)
    {
        foreach (var (x, size) in pictures)
        {
            var art = Child(canvas, $"art{x}", size, size);
            art.AnchoredPosition = new Vector2(x, 0);
            art.Add(new Image { Sprite = new VectorSprite($"halves{x}", () => TwoHalves) });
        }
    }

    /// <summary>Each picture is whole and sharp: red then blue across its middle, with nothing blended between.</summary>
    private static void AssertSharpEdges(SKBitmap picture, int y, params int[] middles) => Assert.All(middles, x =>
        Assert.Equal((SKColors.Red, SKColors.Blue), (picture.GetPixel(x - 1, y), picture.GetPixel(x, y))));

    /// <summary>
    /// The flag is static and would outlive a failed test, so it is cleared in a finally block.
    /// </summary>
    private static void PaintingAhead(Action test)
    {
        VectorSprite.PaintsAhead = true;
        try
        {
            test();
        }
        finally
        {
            VectorSprite.PaintsAhead = false;
        }
    }

    /// <summary>
    /// The caller owns the bitmap and disposes of it; only the canvas is released here.
    /// </summary>
    private static SKBitmap Draw(int width = Screen.Width, int height = Screen.Height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Draw(canvas, width, height);
        return bitmap;
    }
}
