namespace Gearloft.Game.Framework;

/// <summary>Holds the shared material for widgets without an outline.</summary>
public sealed class ChangeShader : MonoSingleton<ChangeShader>
{
    public Material mat_UguiNonOutline = new();
}
