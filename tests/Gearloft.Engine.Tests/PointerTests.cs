/*
 * Checks how pointer input reaches buttons, lists, world sprites and the camera. The tests send
 * moves, presses and releases to Pointer, which are handled when a frame runs, and then read Heard
 * or the state of the widgets. Click and Drag spread one gesture over three frames, while some
 * tests press and release within one frame on purpose. Window draws the stage into memory for
 * tests where picking may depend on the last picture.
 */
using SkiaSharp;

namespace Gearloft.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void The_topmost_widget_takes_the_click_and_world_sprites_are_buttons_below_it()
    {
        Node.Create("Camera").Add<Camera>();
        var sprite = Node.Create("sprite");
        sprite.Add(new SpriteRenderer { Sprite = new PanelSprite(Color.Red, Color.Red) });
        sprite.Add<Button>().Clicked += Say("world");
        var canvas = Canvas();
        var (lower, upper) = (Button(canvas, "lower"), Button(canvas, "upper"));
        var group = upper.Add<Group>();

        // Four clicks give three words. The first reaches upper; the second hits upper, which is
        // disabled but still blocks, so nothing sounds; the third passes through to lower; with
        // lower hidden, the fourth reaches the sprite.
        Click();
        group.Interactable = false;
        Click();
        group.BlocksPointer = false;
        Click();
        lower.SetActive(false);
        Click();

        Assert.Equal(["upper", "lower", "world"], Heard);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_clips_its_buttons()
    {
        var viewport = Child(Canvas(), "list", 200, 200);
        var content = Child(viewport, "content", 200, 600);
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        Button(content, "row");
        viewport.Add<ClipRect>();
        // The row lies outside the viewport at first, so the hit area is what takes the press that
        // starts the drag.
        viewport.Add<HitArea>();
        var view = viewport.Add(new ScrollView { Content = content });

        // The content is 600 high and hangs from the viewport's top, so the row's centre is 200
        // below the middle. The clip ends at 100 below, so this click must find nothing.
        Click(Middle - new Vector2(0, 200));
        Drag(Middle, Middle + new Vector2(0, 50));
        Frames(60);
        Assert.True(content.AnchoredPosition.Y > 50, "It should glide on after the release.");

        Pointer.Scroll(-20);
        Frames(60);
        // The end of the list is at 600 - 200 = 400, however far the wheel turns.
        Assert.Equal(400, content.AnchoredPosition.Y, 0.01f);

        // Half of 400 brings the row to the middle. A sideways drag that starts on it must not
        // count as a click, though a click in place does.
        view.Progress = 0.5f;
        Drag(Middle, Middle + new Vector2(20, 0));
        Assert.Empty(Heard);
        Click();
        Assert.Equal(["row"], Heard);
    }

    [Fact]
    public void A_free_drag_pans_the_camera_up_to_its_bounds()
    {
        var node = Node.Create("Camera");
        var camera = node.Add(new Camera { Size = 3.6f });
        node.Add(new CameraRig { LeftBoundary = -10, RightBoundary = 8 });

        Drag(Middle, Middle - new Vector2(500, 0));
        Frames(60);

        // The boundary holds the edge of the view, not the camera's centre.
        Assert.Equal(8, camera.View.Max.X, 0.01f);
    }

    [Fact]
    public void Losing_focus_ends_a_press_without_a_click()
    {
        var button = Button(Canvas(), "button").Get<Button>();
        Pointer.Move(Middle);
        Pointer.Press();
        Frames(1);
        Assert.True(button.IsPressed);

        Runtime.LoseFocus();
        // The release still arrives after focus is lost, but finds no press to complete.
        Pointer.Release();
        Frames(1);

        Assert.False(button.IsPressed);
        Assert.Empty(Heard);
    }

    // Drawn: a pick may use the list of the last picture, but only while nothing has played since it was drawn.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_click_puts_under_a_resting_pointer_is_hovered_from_the_next_frame(bool drawn)
    {
        var canvas = Canvas();
        var opener = Button(canvas, "opener");
        // The popup is the later child and has the same place and size as the opener, so it covers
        // the opener once shown.
        var popup = Button(canvas, "popup");
        popup.SetActive(false);
        opener.Get<Button>().Clicked += () => popup.SetActive(true);
        using var window = new Window();

        Pointer.Move(Middle);
        Pointer.Press();
        Pointer.Release();
        // The first frame handles the click that opens the popup, and the second must find it
        // under the unmoved pointer, whether or not a picture was drawn between them.
        for (var frame = 0; frame < 2; frame++)
        {
            Frames(1);
            if (drawn)
            {
                window.Show();
            }
        }

        Assert.True(popup.Get<Button>().IsHovered);
        Assert.False(opener.Get<Button>().IsHovered);
    }

    [Fact]
    public void A_release_in_the_frame_of_its_press_meets_what_the_press_changed()
    {
        var canvas = Canvas();
        var lower = Button(canvas, "lower");
        var upper = Child(canvas, "upper", 100, 100);
        upper.Add<HitArea>();
        upper.Add(new OnPress(() => upper.SetActive(false)));
        using var window = new Window();

        Pointer.Move(Middle);
        Pointer.Press();
        Pointer.Release();
        Frames(1);

        // The press hid upper, so the same frame's release falls on lower. That makes lower
        // hovered but not clicked, since the press never landed on it.
        Assert.True(lower.Get<Button>().IsHovered);
        Assert.Empty(Heard);
    }

    /// <summary>A picture in memory that the stage is drawn on, as on a window's; the first is drawn at once.</summary>
    private sealed class Window : IDisposable
    {
        private readonly SKBitmap picture = new(Screen.Width, Screen.Height);
        private readonly SKCanvas canvas;

        public Window()
        {
            canvas = new SKCanvas(picture);
            Show();
        }

        public void Show() => Runtime.Draw(canvas, Screen.Width, Screen.Height);

        public void Dispose()
        {
            // The canvas draws into the bitmap, so it is released first.
            canvas.Dispose();
            picture.Dispose();
        }
    }

    private sealed class OnPress(Action pressed) : Component, IPressHandler
    {
        public void OnPointerDown() => pressed();

        public void OnPointerUp()
        {
        }
    }

    private static void Click(Vector2? point = null) => Drag(point ?? Middle, point ?? Middle);

    /// <summary>
    /// Each step gets its own frame, so the press is handled before the move and the move before
    /// the release.
    /// </summary>
    private static void Drag(Vector2 from, Vector2 to)
    {
        Pointer.Move(from);
        Pointer.Press();
        Frames(1);
        Pointer.Move(to);
        Frames(1);
        Pointer.Release();
        Frames(1);
    }

    private Node Button(Node parent, string name)
    {
        var node = Child(parent, name, 100, 100);
        node.Add<Button>().Clicked += Say(name);
        return node;
    }
}
