namespace Gearloft.Content.Scenes;

/// <summary>Hands the engine the game's assets, layers and scenes.</summary>
public static class GameContent
{
    public const string FirstScene = "Start";

    public static void Register()
    {
        Assets.Mount(typeof(GameContent).Assembly);
        ProjectLayers.Define();
        Stage.Register("Main", MainScene.Build);
    }
}
