/*
 * Mounts the assets and defines the layers before registering each scene as a name with its build
 * method.
 */
using Gearloft.Content.Crosspromo;
using Gearloft.Content.Features.Bank;
using Gearloft.Content.Services;

namespace Gearloft.Content.Scenes;

/// <summary>Hands the engine the game's assets, layers and scenes.</summary>
public static class GameContent
{
    /// <summary>
    /// Must equal a name registered below; it shares BootScenes.Start with the first registration,
    /// so the two cannot drift apart.
    /// </summary>
    public const string FirstScene = BootScenes.Start;

    public static void Register()
    {
        Assets.Mount(typeof(GameContent).Assembly);
        ProjectLayers.Define();
        PromotionContent.ProvideTemplate();
        Stage.Register(BootScenes.Start, StartContent.Build);
        Stage.Register(BootScenes.Intro, IntroContent.Build);
        Stage.Register(BootScenes.Main, MainScene.Build);
        Stage.Register("Rebirth_2", SaleScene.Build);
    }
}
