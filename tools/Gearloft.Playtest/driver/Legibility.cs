namespace Gearloft.Playtest.Driver;

/// <summary>Something on screen that a player cannot read or reach whole.</summary>
/// <param name="Kind"><see cref="Legibility.Overlapping"/> or <see cref="Legibility.CutOff"/>.</param>
/// <param name="Subject">The text or button that suffers.</param>
/// <param name="Other">What it meets or what hides it, if that is a node.</param>
/// <param name="What">The finding in words, naming both.</param>
public sealed record Sighting(string Kind, Node Subject, Node? Other, string What);

/// <summary>
/// Looks at the screen as a player does, by the letters' own ink, the art's own opacity and the order of drawing: texts
/// whose letters meet those of another text or lie across a picture that does not hold them, and texts and buttons that
/// the screen's edge, a clip or something drawn over them cuts off. What lies behind a popup's dimmer is not looked at,
/// and a shade that only darkens, as a dimmer or a lesson's spotlight does, hides nothing. Nor is a text cut off by a
/// scroll view that it scrolls in. The factory is a view that the player moves under the screen's own widgets, so what
/// is in the world is held to the screen's edge and to the widgets over it only while it belongs to the block that the
/// camera frames, or, wherever it is, while a machine's popup or the player's wheel zooms the view, which the game then
/// shows whole or not at all.
/// </summary>
public static class Legibility
{
    public const string Overlapping = "overlapping_texts";
    public const string CutOff = "cut_off";

    // Less ink in common than this, in screen units each way, is the letters' soft edge rather than a meeting.
    private const float Touch = 1.5f;

    // A text fainter than this is fading in or out rather than read. A picture less opaque than this lets what is
    // under it show through, as a dimmer or a lesson's shade does.
    private const float SeenAlpha = 0.2f;
    private const float CoverAlpha = 0.7f;

    // A picture over the whole screen at least this dark leaves what is behind it out of view.
    private const float DimmerAlpha = 0.45f;

    // Ink and art are compared at points this far apart on screen, at most this many each way.
    private const float Step = 1.5f;
    private const int MostSteps = 40;

    private const int LongestQuote = 40;

    // The camera frames a block from this far, in world units, either side of where the game counts it as looking at it.
    private const float Framing = 0.1f;

    // A picture over this share of the screen or more is a backdrop.
    private const float BackdropShare = 0.25f;

    // A text's ink, its letters' outline included, keeps at least this far, in screen units, inside the outline of the
    // panel that holds it, as a card's picture and price keep off its sides.
    private const float EdgeRoom = 9;

    /// <summary>What a player would see amiss on the screen now, less what <see cref="Intended"/> allows on that screen.</summary>
    /// <returns>The kind and the words of each finding.</returns>
    public static string[][] Find(string screen) =>
        [.. Look().Where(sighting => !Intended.Allows(screen, sighting)).Select(sighting => new[] { sighting.Kind, sighting.What })];

    /// <summary>What a player would see amiss on the screen now, each with whether <see cref="Intended"/> allows it there.</summary>
    /// <returns>The kind, the words and, where allowed, the reason for each finding.</returns>
    public static string[][] FindAll(string screen) =>
        [.. Look().Select(sighting => new[] { sighting.Kind, sighting.What, Intended.Reason(screen, sighting) ?? "" })];

    /// <summary>Everything amiss on the screen now, the intended included.</summary>
    public static List<Sighting> Look()
    {
        var list = DrawList.Collect();
        var first = InView(list);
        var framed = FramedBlock();
        var texts = new List<Text>();
        var shapes = new Dictionary<Element, Shape>();
        for (var i = first; i < list.Count; i++)
        {
            var placed = list[i];
            if (placed.Element is Label label && TextOf(i, placed, label) is { } text)
            {
                texts.Add(text);
            }
            else if (ShapeOf(i, placed) is { } shape)
            {
                // A picture's outline comes first in the list, far behind the picture itself: the picture is what counts.
                shapes[placed.Element] = shape;
            }
        }

        var pictures = shapes.Values.OrderBy(shape => shape.Index).ToList();

        // A text that something opaque hides whole is not seen at all.
        texts.RemoveAll(text => pictures.Exists(shape => shape.Index > text.Index && text.Ink.TrueForAll(shape.HidesAll)));

        // The last picture drawn under a text that holds all of it hides whatever was drawn before it there.
        var holders = texts.ToDictionary(text => text, text => pictures.FindLast(shape => shape.Index < text.Index
            && shape.Placed.IsUi == text.Placed.IsUi && text.Ink.TrueForAll(shape.HidesAll))?.Index ?? -1);

        var found = new List<Sighting>();
        foreach (var (n, text) in texts.Index())
        {
            found.AddRange(Meetings(text, texts.Skip(n + 1).Where(other => holders[other] < text.Index)));
            found.AddRange(Crossings(text, pictures.Where(shape => shape.Index > holders[text])));
            found.AddRange(Cuts(text.Node, text.Name, [.. text.Ink.Select(letter => letter.Screen)], text.Placed, IsFramed(text.Placed, text.Node, framed)));
            found.AddRange(Covers(text, pictures, IsFramed(text.Placed, text.Node, framed)));
            if (shapes.Values.FirstOrDefault(shape => shape.Index == holders[text]) is { } holder && Crowds(text, holder))
            {
                found.Add(new Sighting(CutOff, text.Node, holder.Node, $"{text.Name} touches the side of {holder.Name}"));
            }
        }

        for (var i = first; i < list.Count; i++)
        {
            if (list[i] is { Element: Button button } placed && IsFramed(placed, button.Node, framed)
                && pictures.Find(shape => shape.Node == button.Node && shape.Alpha >= SeenAlpha) is { } face)
            {
                var name = $"{PathOf(button.Node)} (button)";
                found.AddRange(Cuts(button.Node, name, [button.Bounds.Transform(placed.ToScreen)], placed, whole: true));
                found.AddRange(Covers(face, name, pictures, framedInWorld: !placed.IsUi));
            }
        }

        return found;
    }

    /// <summary>
    /// The block of the factory that the camera frames, as the game counts it, while no popup is open: what belongs to it
    /// is meant to be seen whole, neither cut by the screen's edge nor under the screen's widgets.
    /// </summary>
    private static Node? FramedBlock()
    {
        if (ElevatorSystem_Manager.Instance is not { floorType: ElevatorSystem_Manager.FloorType.Factory } || CameraSystem_Manager.Instance.IsPopUpSomething)
        {
            return null;
        }

        var x = CameraSystem_Manager.Instance.GetCameraXPos_Func();
        var reach = BlockSystem_Manager.Instance.blockScrollClass.blockPivotWidth;
        return Stage.FindAll<Block_Script>().FirstOrDefault(block => x >= block.GetBlockPosX_Func() - Framing && x <= block.GetBlockPosX_Func() + reach + Framing)?.Node;
    }

    /// <summary>
    /// Whether a node is to be seen whole: one of the screen's own, one of the block that the camera frames, or any of the
    /// factory's while its view is zoomed.
    /// </summary>
    private static bool IsFramed(Placed placed, Node node, Node? framed) =>
        placed.IsUi || (framed is not null && IsWithin(node, framed)) || IsFactoryZoomed();

    private static bool IsFactoryZoomed() =>
        ElevatorSystem_Manager.Instance is { floorType: ElevatorSystem_Manager.FloorType.Factory } && CameraSystem_Manager.Instance is { IsViewZoomed: true };

    /// <summary>Where the part of the list in view begins: above the last dark picture over the whole screen.</summary>
    private static int InView(List<Placed> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            if (list[i] is { IsUi: true, Element: Image { Sprite: not null } image } placed && image.Alpha * placed.Alpha >= DimmerAlpha
                && Contains(placed.VisibleRect, Screen.Rect))
            {
                return i + 1;
            }
        }

        return 0;
    }

    private static Text? TextOf(int index, Placed placed, Label label)
    {
        if (label.Alpha * placed.Alpha < SeenAlpha || string.IsNullOrWhiteSpace(label.PlainText) || !Matrix3x2.Invert(placed.ToScreen, out var toLocal))
        {
            return null;
        }

        var ink = label.InkBoxes().Select(letter => new Ink(letter, letter.Transform(placed.ToScreen), toLocal, placed.Clip)).ToList();
        return !ink.Exists(letter => !letter.Seen.IsEmpty) ? null : new Text(index, placed, label.Node, $"{PathOf(label.Node)} \"{Quote(label.PlainText)}\"", ink);
    }

    private static Shape? ShapeOf(int index, Placed placed)
    {
        if (placed.Element is not Picture { Sprite: { } sprite } picture || picture.Alpha * placed.Alpha < CoverAlpha
            || picture is Image { FillAmount: <= 0 } || !Matrix3x2.Invert(placed.ToScreen, out var toLocal))
        {
            return null;
        }

        var local = picture is Image image ? image.ArtRect : picture.Bounds;
        var rect = local.Transform(placed.ToScreen).Intersect(placed.Clip);
        return rect.IsEmpty ? null : new Shape(index, placed, picture.Node, rect, local, toLocal, sprite, picture.Alpha * placed.Alpha, picture);
    }

    /// <summary>Two texts whose letters meet.</summary>
    private static IEnumerable<Sighting> Meetings(Text text, IEnumerable<Text> later) =>
        from other in later
        where other.Placed.IsUi == text.Placed.IsUi && text.Seen.Overlaps(other.Seen) && !IsWithin(other.Node, text.Node) && !IsWithin(text.Node, other.Node)
            && text.Ink.Exists(letter => other.Ink.Exists(letter.Meets))
        select new Sighting(Overlapping, text.Node, other.Node, $"{text.Name} meets {other.Name}");

    /// <summary>
    /// A text over a picture drawn before it, above the last that holds it, that it does not lie on whole and that is none
    /// of its holders. A backdrop, such as a skyline, is no picture that a text could be taken to belong to.
    /// </summary>
    private static IEnumerable<Sighting> Crossings(Text text, IEnumerable<Shape> shapes) =>
        from shape in shapes
        where shape.Index < text.Index && shape.Rect.Width * shape.Rect.Height < BackdropShare * Screen.Width * Screen.Height && shape.Placed.IsUi == text.Placed.IsUi && shape.Rect.Overlaps(text.Seen) && !IsWithin(text.Node, shape.Node)
            && !text.Ink.TrueForAll(letter => letter.Seen.IsEmpty || Contains(shape.Rect.Grow(Touch), letter.Seen)) && text.Ink.Exists(shape.Hides)
        select new Sighting(Overlapping, text.Node, shape.Node, $"{text.Name} lies across {shape.Name}");

    /// <summary>A text partly hidden by a picture drawn after it: in the world, or on the screen over a text to be seen whole.</summary>
    private static IEnumerable<Sighting> Covers(Text text, List<Shape> shapes, bool whole) =>
        from shape in shapes
        where shape.Index > text.Index && (shape.Placed.IsUi == text.Placed.IsUi || (whole && shape.Placed.IsUi)) && shape.Rect.Overlaps(text.Seen) && !IsWithin(shape.Node, text.Node)
            && text.Ink.Exists(shape.Hides)
        select new Sighting(CutOff, text.Node, shape.Node, $"{text.Name} is partly under {shape.Name}");

    /// <summary>
    /// A button whose face a picture of another screen, popup or part of the factory partly hides, drawn after it. What
    /// its own layout lays on it, such as a machine's product in its window, is part of the button.
    /// </summary>
    private static IEnumerable<Sighting> Covers(Shape face, string name, List<Shape> shapes, bool framedInWorld) =>
        from shape in shapes
        where shape.Index > face.Index && (shape.Placed.IsUi == face.Placed.IsUi || (framedInWorld && shape.Placed.IsUi)) && Part(shape.Node) != Part(face.Node)
            && face.Rect.Intersect(shape.Rect) is { Width: >= Touch, Height: >= Touch } common && Spread(common).Any(point => face.Opaque(point) && shape.Opaque(point))
        select new Sighting(CutOff, face.Node, shape.Node, $"{name} is partly under {shape.Name}");

    /// <summary>
    /// Whether a text of the screen that fills its own rectangle, shrunk or wrapped to fit it, runs up to a side of the
    /// kit's panel that holds it, a card or button: with less than <see cref="EdgeRoom"/> between its ink and the panel's
    /// outline it reads as cut by the edge even when no letter crosses it. A text that a tag or badge is sized around
    /// keeps the room that the tag gives it; a backdrop is no holder.
    /// </summary>
    private static bool Crowds(Text text, Shape holder)
    {
        var whole = holder.Art.Transform(holder.Placed.ToScreen);
        if (!text.Placed.IsUi || holder.Sprite is not PanelSprite panel || text.Node.Find<Label>() is not { } label
            || label.PreferredWidth <= text.Node.Size.X + 1 || whole.Width * whole.Height >= BackdropShare * Screen.Width * Screen.Height)
        {
            return false;
        }

        var room = EdgeRoom + (panel.OutlineWidth * whole.Width / holder.Art.Width);
        return text.Seen.Min.X - whole.Min.X < room || whole.Max.X - text.Seen.Max.X < room;
    }

    /// <summary>What the screen's edge or a clip other than a scroll view's cuts from a text's ink or a button.</summary>
    private static IEnumerable<Sighting> Cuts(Node node, string name, List<Rect> ink, Placed placed, bool whole)
    {
        var toBranch = Matrix3x2.Invert(node.ToWorld, out var fromWorld) ? fromWorld * placed.ToScreen : placed.ToScreen;
        var clips = new List<Node>();
        for (var holder = node; holder is not null; holder = holder.Parent)
        {
            if (holder.Find<ClipRect>() is { Enabled: true })
            {
                if (holder.Find<ScrollView>() is null)
                {
                    clips.Add(holder);
                }
                else
                {
                    // What is scrolled out of the view is not cut off, and what remains is judged on its own.
                    var view = holder.WorldRect.Transform(toBranch);
                    ink = [.. ink.Select(line => line.Intersect(view)).Where(line => !line.IsEmpty)];
                }
            }
        }

        if (whole && !ink.TrueForAll(line => Contains(Screen.Rect.Grow(0.5f), line)))
        {
            yield return new Sighting(CutOff, node, null, $"{name} runs off the screen");
        }

        foreach (var holder in clips)
        {
            var clip = holder.WorldRect.Transform(toBranch);
            if (!ink.TrueForAll(line => Contains(clip.Grow(0.5f), line)))
            {
                yield return new Sighting(CutOff, node, holder, $"{name} is cut by the clip of {PathOf(holder)}");
            }
        }
    }

    private static bool Contains(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>Points spread over a rectangle on screen, its edges included.</summary>
    private static IEnumerable<Vector2> Spread(Rect rect)
    {
        var (across, up) = (Steps(rect.Width), Steps(rect.Height));
        for (var y = 0; y <= up; y++)
        {
            for (var x = 0; x <= across; x++)
            {
                yield return rect.Min + (rect.Size * new Vector2((float)x / across, (float)y / up));
            }
        }
    }

    private static int Steps(float length) => Math.Clamp((int)MathF.Ceiling(length / Step), 1, MostSteps);

    /// <summary>The piece of the screen, popup or block of the factory that a node belongs to: its ancestor two below the top.</summary>
    private static Node Part(Node node)
    {
        var at = node;
        while (at.Parent?.Parent?.Parent is not null)
        {
            at = at.Parent;
        }

        return at;
    }

    /// <summary>Whether the node is the other or lies below it.</summary>
    private static bool IsWithin(Node node, Node other)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at == other)
            {
                return true;
            }
        }

        return false;
    }

    private static string Quote(string text)
    {
        var line = text.ReplaceLineEndings(" ").Trim();
        return line.Length <= LongestQuote ? line : line[..LongestQuote] + "…";
    }

    /// <summary>The node's name after those of its parent and of the popup or area that it belongs to.</summary>
    private static string PathOf(Node node)
    {
        var names = new List<string>();
        for (Node? at = node; at is not null; at = at.Parent)
        {
            names.Add(at.Name);
        }

        names.Reverse();
        return names.Count <= 4 ? string.Join('/', names.Skip(1)) : $"{names[1]}/{names[2]}/…/{names[^2]}/{names[^1]}";
    }

    private sealed record Text(int Index, Placed Placed, Node Node, string Name, List<Ink> Ink)
    {
        /// <summary>The upright rectangle around all of its ink that is not cut off.</summary>
        public Rect Seen { get; } = Ink.Where(letter => !letter.Seen.IsEmpty).Select(letter => letter.Seen).Aggregate((all, letter) => all.Union(letter));
    }

    /// <summary>The ink of one letter, which may be turned on screen.</summary>
    /// <param name="Local">In its label's units.</param>
    /// <param name="Screen">The upright rectangle around it on screen.</param>
    /// <param name="ToLocal">From the screen to its label's units.</param>
    /// <param name="Clip">What the screen and its clips leave of the screen.</param>
    private sealed record Ink(Rect Local, Rect Screen, Matrix3x2 ToLocal, Rect Clip)
    {
        /// <summary>What of the rectangle around it is left uncut.</summary>
        public Rect Seen { get; } = Screen.Intersect(Clip);

        /// <summary>Whether the letters cover a screen point that is not cut off.</summary>
        public bool Covers(Vector2 point) => Clip.Contains(point) && Local.Contains(Vector2.Transform(point, ToLocal));

        public bool Meets(Ink other) =>
            Seen.Intersect(other.Seen) is { Width: >= Touch, Height: >= Touch } common && Spread(common).Any(point => Covers(point) && other.Covers(point));
    }

    /// <summary>A picture as drawn.</summary>
    /// <param name="Rect">What of its art's rectangle the clip leaves, on screen.</param>
    /// <param name="Art">Its art's rectangle in its node's units.</param>
    /// <param name="ToLocal">From the screen to its node's units.</param>
    /// <param name="Alpha">The opacity that it is drawn with.</param>
    private sealed record Shape(int Index, Placed Placed, Node Node, Rect Rect, Rect Art, Matrix3x2 ToLocal, Sprite Sprite, float Alpha, Picture Picture)
    {
        /// <summary>Its node's path, and the art that it shows where its node is not named after it.</summary>
        public string Name => Sprite is VectorSprite { Name: var art } && !art.EndsWith(Node.Name, StringComparison.Ordinal) ? $"{PathOf(Node)} ({art})" : PathOf(Node);

        /// <summary>Whether it hides some of a letter.</summary>
        public bool Hides(Ink ink) =>
            ink.Seen.Intersect(Rect) is { Width: >= Touch, Height: >= Touch } common && Spread(common).Any(point => ink.Covers(point) && Opaque(point));

        /// <summary>Whether it hides all that is seen of a letter.</summary>
        public bool HidesAll(Ink ink) =>
            ink.Seen.IsEmpty || (Contains(Rect.Grow(0.5f), ink.Seen) && Spread(ink.Seen).All(point => !ink.Covers(point) || Opaque(point)));

        /// <summary>Whether it hides what is under it at that point of the screen.</summary>
        public bool Opaque(Vector2 point)
        {
            if (!Rect.Contains(point))
            {
                return false;
            }

            if (Picture.Tiled)
            {
                return Alpha >= CoverAlpha;
            }

            var share = (Vector2.Transform(point, ToLocal) - Art.Min) / Art.Size;
            var art = new Vector2(Picture.FlipX ? 1 - share.X : share.X, Picture.FlipY ? share.Y : 1 - share.Y);
            return ArtOpacity.At(Sprite, art) * Alpha >= CoverAlpha;
        }
    }
}
