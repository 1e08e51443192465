namespace Gearloft.Game.Devtools.Kits.Tiles;

/// <summary>A cell that holds at most one tile of each kind: what both generations of the tile kit share.</summary>
public abstract class TileCell<TKind, TTile>(int x, int y) where TKind : notnull where TTile : class
{
    protected readonly Dictionary<TKind, TTile> tileGroupDic = [];

    public int XAxis { get; } = x;

    public int YAxis { get; } = y;

    internal TTile? this[TKind kind] => tileGroupDic.GetValueOrDefault(kind);

    internal bool TryAdd(TKind kind, TTile tile) => tileGroupDic.TryAdd(kind, tile) || Complain("Set", kind);

    internal bool TryRemove(TKind kind) => tileGroupDic.Remove(kind) || Complain("Remove", kind);

    private bool Complain(string action, TKind kind)
    {
        Log.Info($"{action} : {XAxis}_{YAxis}");
        Log.Info($"Type : {kind}");
        return false;
    }
}

/// <summary>The rules of a field of cells that both generations share.</summary>
internal static class TileGrid
{
    public static TCell[,] Create<TCell>(int width, int height, Func<int, int, TCell> cell)
    {
        var cells = new TCell[width, height];
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i / height, i % height] = cell(i / height, i % height);
        }

        return cells;
    }

    public static bool Contains<TCell>(TCell[,] cells, int x, int y) => (uint)x < cells.GetLength(0) && (uint)y < cells.GetLength(1);

    /// <param name="x">The column to start from.</param>
    /// <param name="y">The row to start from.</param>
    /// <param name="direction">Either generation's direction: -2 left, -1 down, 1 up, 2 right; any other stays.</param>
    /// <param name="times">How many cells.</param>
    public static (int X, int Y) Step(int x, int y, int direction, int times = 1) =>
        direction is -2 or 2 ? (x + direction / 2 * times, y) : direction is -1 or 1 ? (x, y + direction * times) : (x, y);

    /// <summary>Moves a tile between cells, pushing what lets it in. A tile whose place in the target stays taken does not move.</summary>
    public static bool Move<TKind, TTile>(
        TTile tile, TKind kind, TileCell<TKind, TTile> from, TileCell<TKind, TTile> to, TKind[] checkKinds, bool isJustCheck,
        Func<TTile, bool> letsIn, Action leave, Action<TTile> push) where TKind : notnull where TTile : class
    {
        var inTheWay = checkKinds.Select(checkKind => to[checkKind]).OfType<TTile>().ToList();
        if (checkKinds.Length == 0 || !inTheWay.All(letsIn) || (to[kind] is { } twin && twin != tile && !inTheWay.Contains(twin)))
        {
            return false;
        }

        if (isJustCheck)
        {
            return true;
        }

        leave();
        inTheWay.ForEach(push);
        var isFree = to[kind] is null;
        (isFree ? to : from).TryAdd(kind, tile);
        return isFree;
    }
}
