namespace Gearloft.Scenario.Tests.Factory;

/// <summary>Handles on the factory, for use inside a running game.</summary>
internal static class Line
{
    public static UserManager Player => UserManager.Instance;

    public static CameraSystem_Manager View => CameraSystem_Manager.Instance;

    public static SupplyMachine_Script Supply => Block(0).supplyMachineClass;

    public static double Purse => Player.GetMoney_Func().ToDouble();

    public static int Pieces => MaterialSystem_Manager.Instance.GetMatNum_Active_Func(0);

    public static Material_Script Piece => Stage.Find<Material_Script>()!;

    public static Block_Script Block(int id) => BlockSystem_Manager.Instance.GetBlockController_Func(id)!;

    /// <summary>An empty belt, an empty truck and an empty purse, with nothing at work.</summary>
    public static void Halt()
    {
        Machines.Bench.Clear();
        Block(0).MyBlockClass.ClearMaterial_Func(false);
        SetMoney(0);
    }

    public static void SetMoney(double amount)
    {
        Player.GetMoney_Func().Clear();
        Player.AddMoney_Func(UnitS.From(amount), true, true);
    }

    public static void Load(int pieces)
    {
        for (var i = 0; i < pieces; i++)
        {
            Block(0).shipmentClass.ShipmentMatarial_Func(1, 3);
        }
    }

    /// <summary>A hall too long for the view arrives at the supply machine's end, as the arrow back to the first block leaves it.</summary>
    public static Play ToSupply(Play play) => play.Wait(1).CanClick("PreviousBlock") ? play.Click("PreviousBlock").Wait(1.2) : play;

    /// <summary>The parts of a block's shed and of the transporter at it that the screen's edge cuts, or "".</summary>
    public static string ShedCut(int block = 0) => Cut(Block(block).shipmentClass.Node);

    /// <summary>
    /// The parts of the first block's supply machine that the screen's edge cuts or leaves out, or "": one that lies wholly
    /// off the screen counts too.
    /// </summary>
    public static string SupplyCut() => Cut(Block(0).supplyMachineClass.Node);

    /// <summary>The parts of the first block's supply machine that lie wholly beyond the screen's edge, or "".</summary>
    public static string SupplyOutOfSight() => string.Join(", ", Drawn(Block(0).supplyMachineClass.Node)
        .Where(seen => seen.Rect.Max.X <= Screen.Rect.Min.X || seen.Rect.Min.X >= Screen.Rect.Max.X)
        .Select(seen => $"{seen.Path} at {seen.Rect.Min.X:F0}..{seen.Rect.Max.X:F0}"));

    /// <summary>The first block's walls, each with its chimney, that the screen's edge cuts, or "".</summary>
    public static string WallsCut() => string.Join(", ", Drawn(Block(0).Node)
        .Where(seen => seen.Path.Contains("themes/pillar", StringComparison.Ordinal) && seen.Rect.Overlaps(Screen.Rect))
        .Where(seen => seen.Rect.Min.X < Screen.Rect.Min.X || seen.Rect.Max.X > Screen.Rect.Max.X)
        .Select(seen => $"{seen.Path} at {seen.Rect.Min.X:F0}..{seen.Rect.Max.X:F0}"));

    /// <summary>Whether the first block's shed runs on past the screen's right edge, where a view of a long hall leaves no sky.</summary>
    public static bool ShedRunsOffRight() => Drawn(Block(0).shipmentClass.Node).Any(seen => seen.Rect.Max.X > Screen.Rect.Max.X);

    private static string Cut(Node holder) => string.Join(", ", Drawn(holder)
        .Where(seen => seen.Rect.Min.X < Screen.Rect.Min.X || seen.Rect.Max.X > Screen.Rect.Max.X)
        .Select(seen => $"{seen.Path} at {seen.Rect.Min.X:F0}..{seen.Rect.Max.X:F0}"));

    private static IEnumerable<(string Path, Rect Rect)> Drawn(Node holder) => DrawList.Collect()
        .Where(placed => !placed.IsUi && placed.Alpha > 0 && placed.Element is SpriteRenderer { Sprite: not null } && Under(placed.Element.Node, holder))
        .Select(placed => (placed.Element.Node.Path, placed.Element.Bounds.Transform(placed.ToScreen)));

    private static bool Under(Node? node, Node holder) => node is not null && (node == holder || Under(node.Parent, holder));

    public static double PriceOf(int pieces, int stage) =>
        pieces * DataManager.main.GetCoin(1, stage).ToDouble() * Player.GetMoneyBonus_Func();
}
