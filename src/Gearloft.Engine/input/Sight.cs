namespace Gearloft.Engine.Input;

/// <summary>A thing that a press would reach, a screen point at which it would, and the part of it that is in sight.</summary>
public readonly record struct SightTarget(Node Node, Vector2 Point, Rect Rect);

/// <summary>A text on screen, and where it stands.</summary>
public readonly record struct SightText(Label Label, Rect Rect);

/// <summary>
/// What a player can see and hit. A thing is named by its node ("Upgrade"), by some of its ancestors and its node
/// ("UI_FactoryInfo/Close"), or, for a button, by a text on it.
/// </summary>
public static class Sight
{
    private const float LeastAlpha = 0.6f;

    private static readonly Vector2[] Probes =
        [.. from y in new[] { 0.5f, 0.3f, 0.7f, 0.1f, 0.9f } from x in new[] { 0.5f, 0.3f, 0.7f, 0.1f, 0.9f } select new Vector2(x, y)];

    /// <summary>All that answers a press now, topmost first.</summary>
    public static List<SightTarget> Targets(Func<Node, bool>? wanted = null)
    {
        var list = DrawList.Collect();
        var targets = new List<SightTarget>();
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var placed = list[i];
            if (placed is not { Element.Hittable: true, Alpha: >= LeastAlpha } || Handler(placed) is not { } node
                || node.Find<Button>() is { Interactable: false } || wanted?.Invoke(node) == false || targets.Exists(known => known.Node == node))
            {
                continue;
            }

            var rect = placed.VisibleRect;
            foreach (var point in Probes.Select(probe => rect.Min + rect.Size * probe))
            {
                if (!rect.IsEmpty && Handler(DrawList.Pick(list, point)) == node)
                {
                    targets.Add(new SightTarget(node, point, rect));
                    break;
                }
            }
        }

        return targets;
    }

    /// <summary>Where to click the thing of that name, if it is within reach.</summary>
    public static Vector2? Reach(string name) =>
        (Targets(node => IsNamed(node, name)) is [_, ..] named ? named : Targets(node => TextsOn(node).Contains(name))) is [var first, ..]
            ? first.Point
            : null;

    /// <summary>The labels on screen, back to front, whether or not a popup lies over them.</summary>
    public static List<Label> Labels() => [.. Texts().Select(text => text.Label)];

    /// <inheritdoc cref="Labels"/>
    public static List<SightText> Texts() =>
    [
        .. DrawList.Collect()
            .Where(placed => placed.Element is Label label && label.Alpha * placed.Alpha > 0.1f && label.Text != "" && !placed.VisibleRect.IsEmpty)
            .Select(placed => new SightText((Label)placed.Element, placed.VisibleRect)),
    ];

    /// <summary>The text of the topmost label that has that name or lies directly or further below a node of that name.</summary>
    public static string? Text(string name) =>
        Labels().LastOrDefault(label => Ancestry(label.Node).Any(node => IsNamed(node, name)))?.PlainText;

    public static bool Shows(string text) => Labels().Exists(label => label.PlainText.Contains(text, StringComparison.Ordinal));

    public static string Describe()
    {
        var buttons = Targets().Select(target => $"  {ShortPath(target.Node)} at {target.Point.X:0} {Screen.Height - target.Point.Y:0}"
            + string.Concat(TextsOn(target.Node).Take(3).Select(text => $" \"{text}\"")));
        var texts = Labels().Select(label => label.PlainText.ReplaceLineEndings(" "));
        return $"scene: {Stage.SceneName}\nbuttons:\n{string.Join('\n', buttons)}\ntexts: {string.Join(" | ", texts)}";
    }

    public static string[] OverflowingTexts() =>
        [.. Labels().Where(label => label.Overflows).Select(label => $"{ShortPath(label.Node)}: {label.PlainText}")];

    public static bool IsNamed(Node node, string name)
    {
        if (!name.EndsWith(node.Name, StringComparison.Ordinal))
        {
            return false;
        }

        var names = new Stack<string>(node.Name == name ? [name] : name.Split('/'));
        if (names.Pop() != node.Name)
        {
            return false;
        }

        foreach (var ancestor in Ancestry(node).Skip(1))
        {
            if (names.TryPeek(out var next) && next == ancestor.Name)
            {
                names.Pop();
            }
        }

        return names.Count == 0;
    }

    private static Node? Handler(Placed? hit) => Pointer.Target<IClickHandler>(hit) ?? Pointer.Target<IPressHandler>(hit);

    public static IEnumerable<string> TextsOn(Node node) => node.FindAll<Label>().Select(label => label.PlainText).Where(text => text != "");

    private static IEnumerable<Node> Ancestry(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    /// <summary>The node's name after that of the popup or area that it belongs to.</summary>
    public static string ShortPath(Node node) =>
        Ancestry(node).Reverse().ElementAtOrDefault(2) is { } area && area != node ? $"{area.Name}/{node.Name}" : node.Name;
}
