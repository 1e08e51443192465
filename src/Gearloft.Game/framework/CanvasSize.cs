namespace Gearloft.Game.Framework;

/// <summary>Converts screen points to canvas units. The window scales the whole picture, so the canvas never changes shape.</summary>
public sealed class CanvasSize : MonoSingleton<CanvasSize>
{
    public static Vector2 cRotio = Vector2.One;

    private float canvasHalfWidth = Screen.Width / 2f;

    public static Vector2 GetUIPos(Vector2 _Pos) => _Pos * cRotio;

    public void Init_Func(int _layer)
    {
        cRotio = GetCanvasSize() / Screen.Size;
        canvasHalfWidth = GetCanvasSize().X / 2;
    }

    public Vector2 GetCanvasSize() => Node.Size;

    public float GetCanvasHalfWidth_Func() => canvasHalfWidth;
}
