namespace Gearloft.Engine.Input;

/// <summary>
/// Pans the camera on its node sideways by drags that no widget takes, and zooms it by the wheel, within side bounds.
/// It works in the node's local coordinates, and leaves the camera alone while disabled.
/// </summary>
public sealed class CameraRig : Component
{
    private const float FollowRate = 9;
    private const float GlideSeconds = 0.18f;
    private const float ZoomPerNotch = 0.93f;

    private Camera camera = null!;
    private float targetSize;
    private float dragSpeed;
    private bool dragging;

    /// <summary>The view never shows anything left of this x.</summary>
    public float LeftBoundary { get; set; } = -1e6f;

    public float RightBoundary { get; set; } = 1e6f;

    /// <summary>The camera sizes between which the wheel zooms; without them it does not.</summary>
    public (float Min, float Max)? ZoomRange { get; set; }

    /// <summary>Ignore drags and wheel turns that begin on a widget of the screen.</summary>
    public bool IgnoreOverUi { get; set; }

    /// <summary>Where the camera is heading.</summary>
    public Vector2 PanTarget { get; set; }

    public void MoveInstantly(Vector2 position) => Node.LocalPosition = PanTarget = position;

    public void CenterPanTarget() => PanTarget = Node.LocalPosition;

    public void SetSize(float size) => Node.Get<Camera>().Size = targetSize = size;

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
            dragging = true;
            MoveInstantly(Bounded(Node.LocalPosition + new Vector2(move, 0)));
            return;
        }

        PanTarget = Bounded(PanTarget + new Vector2(dragging ? dragSpeed * GlideSeconds : 0, 0));
        dragging = false;
        var arrived = Vector2.DistanceSquared(Node.LocalPosition, PanTarget) < 1e-5f;
        Node.LocalPosition = arrived ? PanTarget : Bounded(Vector2.Lerp(Node.LocalPosition, PanTarget, follow));
    }

    private void Zoom(float follow)
    {
        if (ZoomRange is var (min, max) && Pointer.FreeScroll != 0 && !(IgnoreOverUi && Pointer.IsOverUi))
        {
            targetSize = Math.Clamp((targetSize > 0 ? targetSize : camera.Size) * MathF.Pow(ZoomPerNotch, Pointer.FreeScroll), min, max);
        }

        if (targetSize > 0)
        {
            camera.Size = float.Lerp(camera.Size, targetSize, follow);
        }
    }

    private Vector2 Bounded(Vector2 position)
    {
        var half = camera.View.Width / 2;
        var (min, max) = (LeftBoundary + half, RightBoundary - half);
        return position.WithX(min <= max ? Math.Clamp(position.X, min, max) : (min + max) / 2);
    }
}
