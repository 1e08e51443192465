namespace Gearloft.Engine.Input;

/// <summary>
/// Pans the camera on its node sideways by drags that no widget takes, and zooms it by the wheel about the pointer, within
/// side bounds. Where the wheel turns, the view heads for the resting point that its owner's rule gives; where a drag ends, for
/// that point unless it would take back the way the player moved it.
/// It works in the node's local coordinates, and leaves the camera alone while disabled.
/// </summary>
public sealed class CameraRig : Component
{
    private const float FollowRate = 9;
    private const float GlideSeconds = 0.18f;
    private const float ZoomPerNotch = 0.93f;

    // How far past or short of where the player's own drag left a view the resting rule may move it.
    private const float SnapReach = 1.5f;

    private Camera camera = null!;
    private float targetSize;
    private float dragSpeed;
    private bool dragging;
    private Vector2 dragStart;

    /// <summary>The view never shows anything left of this x.</summary>
    public float LeftBoundary { get; set; } = -1e6f;

    public float RightBoundary { get; set; } = 1e6f;

    /// <summary>The camera sizes between which the wheel zooms; without them it does not.</summary>
    public (float Min, float Max)? ZoomRange { get; set; }

    /// <summary>Ignore drags and wheel turns that begin on a widget of the screen.</summary>
    public bool IgnoreOverUi { get; set; }

    /// <summary>Where a view of a half width asked to stand at an x comes to rest; without it, anywhere within the bounds.</summary>
    public Func<float, float, float>? Rest { get; set; }

    /// <summary>Where the camera is heading.</summary>
    public Vector2 PanTarget { get; set; }

    public void MoveInstantly(Vector2 position) => Node.LocalPosition = PanTarget = position;

    public void CenterPanTarget() => PanTarget = Node.LocalPosition;

    public void SetSize(float size) => Node.Get<Camera>().Size = targetSize = size;

    /// <summary>Where a view of this camera size asked to stand at a point comes to rest, never past the bounds.</summary>
    public Vector2 Rested(Vector2 position, float size)
    {
        var half = HalfWidth(size);
        return Bounded(Rest is { } rest ? position.WithX(rest(position.X, half)) : position, half);
    }

    /// <summary>
    /// Where a view that the player's drag moved from one point to another settles: the resting point where it lies
    /// on the way the player moved it, and near where they left it or at least half as far on; else where the player left
    /// it, so that the rule never takes back a player's pan along the hall.
    /// </summary>
    private Vector2 Settled(Vector2 from, Vector2 to, float size)
    {
        var rested = Rested(to, size);
        var (asked, got) = (to.X - from.X, rested.X - from.X);
        var sameWay = asked == 0 || asked * got > 0;
        var near = MathF.Abs(rested.X - to.X) <= SnapReach || MathF.Abs(got) >= MathF.Abs(asked) / 2;
        return sameWay && near ? rested : Bounded(to, HalfWidth(size));
    }

    protected override void OnCreate() => camera = Node.Get<Camera>();

    protected override void OnEnable()
    {
        CenterPanTarget();
        (targetSize, dragging) = (0, false);
    }

    protected internal override void OnUpdate()
    {
        var follow = 1 - MathF.Exp(-FollowRate * Time.UnscaledDelta);
        Zoom(follow);
        if (Pointer.IsDraggingFreely && !(IgnoreOverUi && Pointer.PressedOnUi))
        {
            var move = -Pointer.Delta.X / camera.PixelsPerUnit;
            dragSpeed = float.Lerp(dragging ? dragSpeed : 0, move / MathF.Max(Time.UnscaledDelta, 0.001f), 0.5f);
            dragStart = dragging ? dragStart : Node.LocalPosition;
            dragging = true;
            MoveInstantly(Bounded(Node.LocalPosition + new Vector2(move, 0), HalfWidth(camera.Size)));
            return;
        }

        if (dragging)
        {
            PanTarget = Settled(dragStart, PanTarget + new Vector2(dragSpeed * GlideSeconds, 0), HeadingSize);
            dragging = false;
        }

        var arrived = Vector2.DistanceSquared(Node.LocalPosition, PanTarget) < 1e-5f;
        Node.LocalPosition = arrived ? PanTarget : Bounded(Vector2.Lerp(Node.LocalPosition, PanTarget, follow), HalfWidth(camera.Size));
    }

    private float HeadingSize => targetSize > 0 ? targetSize : camera.Size;

    private float HalfWidth(float size) => size * Screen.Width / Screen.Height;

    private void Zoom(float follow)
    {
        if (ZoomRange is var (min, max) && Pointer.FreeScroll != 0 && !(IgnoreOverUi && Pointer.IsOverUi))
        {
            // The point under the pointer stays under it, as far as the bounds and the resting rule let it.
            var from = HeadingSize;
            targetSize = Math.Clamp(from * MathF.Pow(ZoomPerNotch, Pointer.FreeScroll), min, max);
            var pointer = HalfWidth(1) * ((2 * Pointer.Position.X / Screen.Width) - 1);
            PanTarget = Rested(PanTarget + new Vector2(pointer * (from - targetSize), 0), targetSize);
        }

        if (targetSize > 0)
        {
            camera.Size = float.Lerp(camera.Size, targetSize, follow);
        }
    }

    private Vector2 Bounded(Vector2 position, float half)
    {
        var (min, max) = (LeftBoundary + half, RightBoundary - half);
        return position.WithX(min <= max ? Math.Clamp(position.X, min, max) : (min + max) / 2);
    }
}
