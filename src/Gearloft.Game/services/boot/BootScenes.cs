namespace Gearloft.Game.Services.Boot;

/// <summary>The scenes on the way into the game.</summary>
public static class BootScenes
{
    public const string Start = "Start";
    public const string Intro = "Intro2";
    public const string Main = "Main";
}
