namespace Gearloft.Engine.Widgets;

/// <summary>
/// Moves a content node within its own rectangle by drag, wheel and inertia, and never past the content's ends.
/// Disabling it stops the player from scrolling. Its node also wants a <see cref="ClipRect"/> and a <see cref="HitArea"/>.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IScrollHandler
{
    private const float Friction = 5;
    private const float UnitsPerNotch = 120;

    private Vector2 velocity;
    private Vector2 draggedThisFrame;
    private Vector2 reported;
    private bool dragging;

    /// <summary>A direct child of the view.</summary>
    public Node Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    /// <summary>How far it is scrolled: 0 at the left or top, 1 at the other end.</summary>
    public float Progress
    {
        get => Slack > 0 ? Scrolled / Slack : 0;
        set => ScrollTo(value * Slack);
    }

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => Along(Node.Size) / (Along(Node.Size) + Slack);

    /// <summary>Raised late in a frame in which the content moved, whether by the player or by code.</summary>
    public event Action? Moved;

    private Vector2 Axis => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    private float Slack => MathF.Max(0, Along(Content.Size - Node.Size));

    private float Scrolled => Horizontal
        ? Node.Rect.Min.X - Content.LocalPosition.X - Content.Rect.Min.X
        : Content.LocalPosition.Y + Content.Rect.Max.Y - Node.Rect.Max.Y;

    public void StopMovement() => velocity = default;

    void IDragHandler.OnBeginDrag() => dragging = true;

    void IDragHandler.OnDrag(Vector2 delta) => draggedThisFrame += delta / Node.WorldScale * Vector2.Abs(Axis);

    void IDragHandler.OnEndDrag() => dragging = false;

    void IScrollHandler.OnScroll(float notches) => velocity -= Axis * notches * UnitsPerNotch * Friction;

    protected override void OnDisable() => (velocity, draggedThisFrame, dragging) = (default, default, false);

    protected internal override void OnLateUpdate()
    {
        var delta = MathF.Max(Time.UnscaledDelta, 0.001f);
        if (dragging || draggedThisFrame != default)
        {
            Content.AnchoredPosition += draggedThisFrame;
            velocity = Vector2.Lerp(velocity, draggedThisFrame / delta, 0.5f);
            draggedThisFrame = default;
        }
        else
        {
            Content.AnchoredPosition += velocity * delta;
            velocity = velocity.LengthSquared() < 25 ? default : velocity * MathF.Exp(-Friction * delta);
        }

        if (Scrolled < -0.01f || Scrolled > Slack + 0.01f)
        {
            ScrollTo(Scrolled);
        }

        if (Content.AnchoredPosition != reported)
        {
            reported = Content.AnchoredPosition;
            Log.Guard(Moved);
        }
    }

    private void ScrollTo(float distance)
    {
        Content.AnchoredPosition += Axis * (Math.Clamp(distance, 0, Slack) - Scrolled);
        StopMovement();
    }

    private float Along(Vector2 size) => Horizontal ? size.X : size.Y;
}
