namespace Gearloft.Engine.Drawing;

/// <summary>The orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Active = [];

    /// <summary>The camera that was enabled last.</summary>
    public static Camera? Main => Active.Count > 0 ? Active[^1] : null;

    /// <summary>Half the view's height, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>One bit for each object layer that is drawn and can be hit.</summary>
    public int CullingMask { get; set; } = ~0;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Whether the outlines of <see cref="Material"/>s are drawn in the world.</summary>
    public bool DrawsOutlines { get; set; } = true;

    public Rect View => Rect.Around(Node.Position, Screen.Size / PixelsPerUnit);

    /// <summary>Screen units in one world unit.</summary>
    public float PixelsPerUnit => Screen.Height / (2 * Size);

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    /// <summary>The screen rectangle that a world rectangle covers.</summary>
    public Rect WorldToScreen(Rect world)
    {
        var (a, b) = (WorldToScreen(world.Min), WorldToScreen(world.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    public Vector2 ScreenToWorld(Vector2 point) => Node.Position + (point - Screen.Size / 2) / PixelsPerUnit;

    /// <summary>(0, 0) is the view's bottom left and (1, 1) its top right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => WorldToScreen(point) / Screen.Size;

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
