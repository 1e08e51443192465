using Gearloft.Content.Crosspromo;
using Gearloft.Content.Data;
using Gearloft.Content.Devtools;
using Gearloft.Content.Factory;
using Gearloft.Content.Factory.Machines;
using Gearloft.Content.Features.Bank;
using Gearloft.Content.Features.Events;
using Gearloft.Content.Features.Tutorial;
using Gearloft.Content.Services;
using Gearloft.Content.Ui.Hud;
using Gearloft.Content.Ui.Screens.Shop;

namespace Gearloft.Content.Scenes;

/// <summary>The factory scene while it is being built: its layers, and the typed hand-over between its areas.</summary>
public sealed class MainScene
{
    private readonly Node root;
    private readonly List<object> shared = [];
    private readonly List<Action> wiring = [];

    private MainScene(Node root)
    {
        this.root = root;
        CanvasSize = new CanvasSize { Order = CreationOrder.Services };
        root.With(
            Managers,
            World,
            ScreenCanvas.Create("Canvas").Attach(CanvasSize).With(Floating, Hud, Popups, OverPopups, Tutorial, OverTutorial, Effects));
    }

    public CanvasSize CanvasSize { get; }

    /// <summary>For components that show nothing. Give each a node of its own: a company sale destroys a singleton's node.</summary>
    public Node Managers { get; } = new("Managers");

    public Node World { get; } = new("World");

    /// <summary>The lowest layer of the screen, for labels that follow things in the world.</summary>
    public Node Floating { get; } = Kit.Holder("Floating");

    public Node Hud { get; } = Kit.Holder("Hud");

    /// <summary>Within a layer, the popup that opened last lies on top.</summary>
    public Node Popups { get; } = Kit.Holder("Popups");

    /// <summary>For the part of the top bar that stays readable while a popup is open.</summary>
    public Node OverPopups { get; } = Kit.Holder("OverPopups");

    /// <summary>The lessons' blocker, pointer and speech.</summary>
    public Node Tutorial { get; } = Kit.Holder("Tutorial");

    /// <summary>For popups that must be usable during a lesson: returns, rewards, alerts.</summary>
    public Node OverTutorial { get; } = Kit.Holder("OverTutorial");

    /// <summary>The highest layer, for flying coins and curtains.</summary>
    public Node Effects { get; } = Kit.Holder("Effects");

    public static void Build(Node root)
    {
        var scene = new MainScene(root);
        Catalogues.Build(scene);
        ServicesContent.Build(scene);
        MachinesContent.Build(scene);
        LongGameContent.Build(scene);
        ShopContent.Build(scene);
        EventsContent.Build(scene);
        HudContent.Build(scene);
        FactoryContent.Build(scene);
        PromotionContent.Build(scene);
        DeveloperPanel.AddTrials(scene);
        LessonsContent.Build(scene);
        scene.wiring.ForEach(wire => wire());
    }

    /// <summary>Adds a component that shows nothing, on a node named after it.</summary>
    public T Manager<T>(T component) where T : Component
    {
        Managers.With(new Node(typeof(T).Name).Attach(component));
        return component;
    }

    /// <summary>Offers an area's handles, such as the buttons that lessons point at, to the other areas.</summary>
    public void Share(object handles) => shared.Add(handles);

    /// <summary>The shared object, or else the first component in the scene, of that type. For a later area's, use <see cref="Wire"/>.</summary>
    public T Get<T>() where T : class =>
        shared.OfType<T>().Concat(root.FindAll<T>(includeInactive: true)).FirstOrDefault()
        ?? throw new InvalidOperationException($"The factory scene has no {typeof(T).Name}.");

    /// <summary>Runs once every area is built, before anything comes to life.</summary>
    public void Wire(Action connect) => wiring.Add(connect);
}
