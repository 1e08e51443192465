namespace Gearloft.Game.Features.Events;

/// <summary>
/// Something that now and then crosses the screen to be tapped. It is a child of the camera, so it moves with the view,
/// and it keeps its place and size on the screen however far the view is zoomed, so that it enters and leaves whole past
/// the edges and keeps to its lane among the screen's counters and offers.
/// </summary>
public abstract class FlyBy<T> : MonoSingleton<T>
    where T : FlyBy<T>, new()
{
    private const float CheckingDelay = 10;
    private const float SecondsPerUnit = 0.6f;
    private const float OffScreenMargin = 2;

    public Node flyer = null!;
    public Camera thisCamera = null!;
    public Animator flyerAnim = null!;
    public float minY = -0.8f;
    public float maxY = 2.74f;

    private float restSize;
    private Vector2 restPlace;

    protected bool IsFlying => flyer.ActiveSelf;

    /// <summary>Whether this is the kind that the player's offer variant uses.</summary>
    protected abstract bool IsChosen { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        (restSize, restPlace) = (thisCamera.Size, Node.LocalPosition);
        Flyers.Add(flyer);
        if (IsChosen)
        {
            Routines.Run(Watch(), owner: Node);
        }
    }

    protected override void OnDestroy()
    {
        Flyers.Remove(flyer);
        base.OnDestroy();
    }

    protected abstract void AppearIfReady();

    /// <summary>The flight ended with nobody tapping.</summary>
    protected abstract void FlewBy();

    /// <summary>Starts a crossing and tells whether it comes from the right.</summary>
    protected bool Launch()
    {
        var fromRight = Rng.Value < 0.5f;
        var height = Rng.Range(minY, maxY);
        flyer.SetActive(true);
        Routines.Restart(Cross(fromRight ? 1 : -1, height, height * Rng.Range(0.8f, 1.2f)), tag: flyer, owner: Node);
        return fromRight;
    }

    protected void Vanish(bool stopFlight)
    {
        if (stopFlight)
        {
            Routines.Stop(flyer);
        }

        flyer.SetActive(false);
    }

    private Routine Watch()
    {
        var interval = Wait.Seconds(CheckingDelay);
        while (true)
        {
            yield return interval;
            AppearIfReady();
        }
    }

    /// <summary>Flies from one side of the screen, just past its edge, to the same point past the other.</summary>
    private Routine Cross(int side, float fromY, float toY)
    {
        var reach = HalfWidth() + OffScreenMargin;
        var duration = SecondsPerUnit * Vector2.Distance(new Vector2(side * reach, fromY), new Vector2(-side * reach, toY));
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            // Measured in the view as it was first framed, and scaled with the zoom, as the window may also be resized.
            var zoom = thisCamera.Size / restSize;
            (Node.LocalPosition, Node.LocalScale) = (restPlace * zoom, new Vector2(zoom, zoom));
            var along = elapsed / duration;
            reach = HalfWidth() + OffScreenMargin;
            flyer.LocalPosition = new Vector2(float.Lerp(side * reach, -side * reach, along), float.Lerp(fromY, toY, along));
            yield return Wait.Frame;
        }

        FlewBy();
    }

    private float HalfWidth() => restSize * Screen.Width / Screen.Height;
}
