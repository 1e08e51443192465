namespace Gearloft.Game.Framework;

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,

    /// <summary>Turned counter-clockwise from portrait.</summary>
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>Shifts a rectangle sideways, clear of a screen's notch.</summary>
public sealed class IPhonXScreenSize : Component
{
    public Node rectInner = null!;
    public bool isCheckOrientation;
    public float iPhoneXLeftSize;

    private ScreenOrientation? nowOrientation;

    /// <summary>A window never turns, so the desktop leaves this as it is.</summary>
    public static ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;

    public void SetOrientation()
    {
        nowOrientation = Orientation;
        rectInner.AnchoredPosition = rectInner.AnchoredPosition.WithX(Orientation == ScreenOrientation.LandscapeLeft ? 0 : -iPhoneXLeftSize);
    }

    protected override void OnUpdate()
    {
        if (isCheckOrientation && nowOrientation != Orientation)
        {
            SetOrientation();
        }
    }
}
