namespace Gearloft.Game.Factory.Shipping;

/// <summary>Keeps every belt running by scrolling the two materials that they share.</summary>
public sealed class CBeltManager : MonoSingleton<CBeltManager>
{
    public const float trailSpeed = 0.6f;

    public Material mainTrailMat = new();
    public Material exitTrailMat = new();

    private float xsize;

    protected override void OnUpdate()
    {
        // The offset counts in tiles; wrapping it keeps its precision over hours of play.
        xsize = (xsize + Time.Delta * trailSpeed) % 1;
        mainTrailMat.TextureOffset = new Vector2(-xsize, 0);
        exitTrailMat.TextureOffset = new Vector2(0, xsize);
    }
}
