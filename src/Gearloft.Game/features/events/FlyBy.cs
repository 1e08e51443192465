namespace Gearloft.Game.Features.Events;

/// <summary>Something that now and then crosses the screen to be tapped. It is a child of the camera, so it moves with the view.</summary>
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

    private float horzExtent;

    protected bool IsFlying => flyer.ActiveSelf;

    /// <summary>Whether this is the kind that the player's offer variant uses.</summary>
    protected abstract bool IsChosen { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        horzExtent = thisCamera.Size * Screen.Width / Screen.Height;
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
        var start = new Vector2((fromRight ? 1 : -1) * (horzExtent + OffScreenMargin), Rng.Range(minY, maxY));
        flyer.SetActive(true);
        Routines.Restart(Cross(start, new Vector2(-start.X, start.Y * Rng.Range(0.8f, 1.2f))), tag: flyer, owner: Node);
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

    private Routine Cross(Vector2 from, Vector2 to)
    {
        var duration = SecondsPerUnit * Vector2.Distance(from, to);
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            flyer.LocalPosition = Maths.Lerp(from, to, elapsed / duration);
            yield return Wait.Frame;
        }

        FlewBy();
    }
}
