namespace Gearloft.Content.Scenes;

/// <summary>Values for <see cref="Component.Order"/> in the factory scene. Popups and all else come at 0, between the blocks and the return checks.</summary>
public static class CreationOrder
{
    public const int Catalogues = -500;

    /// <summary>Sound, back key and the other singletons that the start-up reaches through <c>main</c>.</summary>
    public const int Services = -400;

    /// <summary>Whatever must have bound or built itself before the start-up initialises the top bar and the menu.</summary>
    public const int BeforeStartUp = -300;

    public const int StartUp = -200;
    public const int Blocks = -100;
    public const int ReturnChecks = 100;
    public const int Lessons = 200;
}
