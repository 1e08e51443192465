namespace Gearloft.Game.Ui.Hud.Tutorial;

/// <summary>What a tap in the hole does: end the step, hammer the tutorial's ore piece, or nothing.</summary>
public enum TutoHandType { Basic, TapProduct, Point }

/// <summary>The tutorial's pointer: it darkens the screen but for a hole, which follows its target, and takes the tap in it.</summary>
public sealed class UI_TutoHand : MonoSingleton<UI_TutoHand>
{
    private const float EdgeShare = 0.08f;

    /// <summary>How far across the view a target brought in from its edge lands.</summary>
    private const float LandingShare = 0.3f;
    private const float OreDropSeconds = 1.5f;
    private const float TapScatter = 0.5f;

    // The words around the hole are looked at again a few times in the step's first second, while a popup may
    // still be growing in; then the plate stays put.
    private const int LookEveryFrames = 10;
    private const int Looks = 4;

    // A new spot must cover clearly less than the old, so that the plate does not wander while it is read.
    private const float BetterShare = 0.7f;

    // A picture that covers this share of its target is taken for the target's face, whose corners the ring follows.
    private const float FaceShare = 0.8f;

    // How far beyond its target the hand may lie.
    private const float HandReachAround = 170;
    private const float PictureMostShare = 0.12f;

    private const float MeasureAgainAfter = 6;

    // A word's holder at most this many times the word's size is taken for a badge or tag that the word stands on.
    private const float BadgeMostShare = 4;

    // How far in from its box a rounded corner's arc lies, as a share of its radius: 1 - 1/√2, taken a little over.
    private const float CornerCut = 0.35f;

    // A bordered box this many times larger than a target is taken for the window that holds it.
    private const float FrameShare = 4;

    // How often it is looked whether a popup has come over the lesson's target.
    private const int LookForPopupEveryFrames = 12;

    public Node blockUIGobj = null!;
    public Node innerGobj = null!;
    public Node gobjContent = null!;
    public Node handContent = null!;
    public Node botPanel = null!;
    public Node topPanel = null!;
    public Node leftPanel = null!;
    public Node rightPanel = null!;
    public Node circleRect = null!;
    public Node hansRect = null!;

    /// <summary>The ring that hugs the target, inside the round hole, so that it crosses none of the words around.</summary>
    public Node ringRect = null!;

    /// <summary>How thick the ring is drawn, inwards from its edge, in screen units.</summary>
    public float ringWidth;

    /// <summary>How much larger the ring grows at the top of its beat.</summary>
    public float ringSwell = 1;

    /// <summary>Rounds the ring's corners to this radius, in screen units.</summary>
    public Action<float> roundRing = _ => { };

    /// <summary>The finger, a child of <see cref="hansRect"/>, whose tip is at its pivot.</summary>
    public Node fingerGobj = null!;
    public Animator handAnim = null!;
    public Label text_Desc = null!;

    /// <summary>The plate that carries <see cref="text_Desc"/>.</summary>
    public Node descPlate = null!;

    /// <summary>How wide the plate is in its narrower shapes, with its words in more lines, for a gap by the hole that the wide one does not fit.</summary>
    public float[] narrowPlateWidths = [];

    private TutoHandType type;
    private Material_Script? matItem;
    private Node? screenTarget;
    private Rect worldTarget;

    // A thing in the world that is pointed at, whose drawn extent the hole follows as it bobs or sways.
    private Node? worldNode;

    // Finds the thing in the world that is pointed at anew each frame, for one that another takes the place of while the
    // step shows, as a truck that sells and is followed by the next.
    private Func<Node>? findWorld;
    private RoutineHandle? appearing;

    // Where the plate stands from the hole's centre, how many more times that is looked for, and in how many frames.
    private Node? wordsOf;
    private Rect wordsMeasuredOn;
    private List<Rect> targetWords = [];
    private List<Rect> targetPictures = [];
    private List<Rect> wordsAround = [];

    // What the hand keeps off around the target: the words' extents and each of their letters on its own, so that a long
    // line of which it would cover two letters does not count as barely touched.
    private List<Rect> handKeepsOff = [];

    // The words near the target, each with the badge or tag that it stands on, which the ring does not cut; and the target's
    // own badges, which stand out over its edge and which the ring holds.
    private List<Rect> marksAround = [];
    private List<Rect> ownBadges = [];

    // The bordered window found around the screen target, looked for once a target.
    private Node? frameOf;
    private Image? frame;

    private Vector2 plateOffset;

    // The plate's size as it was made, and the shapes that the words of this step may take on it: wide, then narrower.
    private Vector2 plateSize;
    private Vector2[] plateShapes = [];
    private int plateShape;
    private int looksLeft;
    private int framesToLook;
    private int wordLooksLeft;
    private int framesToLookForPopup;
    private bool isBehindPopup;
    private bool wasRevealed;
    private Rect? lastDrawn;
    private Vector2 lastMove;

    /// <summary>What the hole is around, on the screen.</summary>
    public Rect TargetRect
    {
        get
        {
            if (screenTarget is not null)
            {
                return screenTarget.WorldRect;
            }

            return Camera.Main!.WorldToScreen(WorldTargetNow);
        }
    }

    /// <summary>The hole on the screen while the overlay shows one.</summary>
    public TutoHole? Hole => innerGobj.ActiveSelf && gobjContent.ActiveSelf ? TutoHole.Around(TargetRect, wordsAround) : null;

    /// <summary>What is to stay in view around the target, on the screen: its ring, or the target itself while a hole shows without the hand and ring.</summary>
    public Rect RingRect => handContent.ActiveSelf ? Ring.Rect : TargetRect;

    /// <summary>The ring around the target, on the screen, and the radius of its corners.</summary>
    public (Rect Rect, float Radius) Ring
    {
        get
        {
            var corner = TargetCorner();
            return TutoHole.Ring(RingHeld(TargetRect, corner), corner, ringWidth, ringSwell, HolderFrame(), marksAround);
        }
    }

    /// <summary>Where the whole hand lies on the screen while it shows.</summary>
    public Rect? HandRect => innerGobj.ActiveSelf && gobjContent.ActiveSelf && handContent.ActiveSelf
        ? TutoHole.HandExtent(TargetRect, hansRect.LocalRotation, fingerGobj.LocalPosition)
        : null;

    /// <summary>The screen element that is pointed at; none for a place in the world.</summary>
    public Node? ScreenTarget => screenTarget;

    public void Show(Node _rect, float _delay)
    {
        Begin(TutoHandType.Basic);
        (screenTarget, worldNode) = (_rect, null);
        appearing = Routines.Run(Appear_Cor(_delay), owner: Node);
    }

    /// <summary>Points at a thing in the world: at all that is drawn of it, or at a box of the given half size around it where nothing is.</summary>
    public void Show(Node _world, Vector2 _size, float _delay, string _desc)
    {
        Begin(TutoHandType.Basic);
        SetWorldToPanel(_world, _size);
        Describe(_desc);
        appearing = Routines.Run(Appear_Cor(_delay), owner: Node);
    }

    public void ShowOnlyPoint(Node _world, Vector2 _size, float _timeScale)
    {
        SetWorldToPanel(_world, _size);
        ShowOnlyHole(_timeScale);
    }

    public void ShowOnlyPoint(Node _rect, float _timeScale)
    {
        (screenTarget, worldNode) = (_rect, null);
        ShowOnlyHole(_timeScale);
    }

    public void EndOnlyPoint()
    {
        Time.Scale = 1;
        Hide();
    }

    public void ShowTapProduct(Vector2 _size)
    {
        Begin(TutoHandType.TapProduct);
        appearing = Routines.Run(TapProduct_Cor(_size), owner: Node);
    }

    public void SetText(string _textCode)
    {
        Describe(_textCode == "" ? "" : Localization.Get(_textCode));
        LookForPlateSpot();
    }

    public void Hide()
    {
        appearing?.Stop();
        BackKeyManager.main.SetStop(false);
        if (!TutoManager.IsBossRoomLesson(TutoManager.main.GetNowTutoType()))
        {
            CameraSystem_Manager.Instance.SetTutorial(false, true);
        }

        innerGobj.SetActive(false);
    }

    public bool IsShow() => innerGobj.ActiveSelf;

    public void SetBlockUI(bool _active) => blockUIGobj.SetActive(_active);

    public void Btn_Touch()
    {
        if (type == TutoHandType.Basic)
        {
            EndStep();
        }
        else if (type == TutoHandType.TapProduct && matItem is not null)
        {
            Hammer(matItem);
        }
    }

    /// <summary>Ends a pointing step as a click in its hole would, for a step whose moment has passed by itself.</summary>
    public void EndPointing()
    {
        if (IsShow() && type == TutoHandType.Basic)
        {
            EndStep();
        }
    }

    protected override void OnLateUpdate()
    {
        if (innerGobj.ActiveSelf && --framesToLookForPopup <= 0)
        {
            framesToLookForPopup = LookForPopupEveryFrames;
            StandBackForPopup(IsUnderPopup());
        }

        TrackMove();
        if (gobjContent.ActiveInHierarchy)
        {
            SetPanels();
        }
    }

    /// <summary>Takes over the pointer, the back key and the camera, with nothing to see yet.</summary>
    private void Begin(TutoHandType newType)
    {
        appearing?.Stop();
        type = newType;
        Describe("");
        LookForPlateSpot();
        BackKeyManager.main.SetStop(true);
        CameraSystem_Manager.Instance.SetTutorial(true, true);
        gobjContent.SetActive(false);
        innerGobj.SetActive(true);
        (framesToLookForPopup, wasRevealed) = (0, false);
        StandBackForPopup(false);
    }

    /// <summary>
    /// Whether a popup that is not the lesson's own lies over its target: its shade is drawn before the lesson's overlay,
    /// and the target, if it is on the screen, before that shade.
    /// </summary>
    private bool IsUnderPopup()
    {
        var placed = DrawList.Collect();
        var overlay = placed.FindIndex(IsOwn);
        var before = overlay < 0 ? placed.Count : overlay;
        var shade = before == 0 ? -1 : placed.FindLastIndex(before - 1, it => IsShade(it) && !IsOwn(it));
        return shade >= 0 && (screenTarget is null || !placed.Skip(shade + 1).Take(before - shade - 1).Any(it => it.Element.Node.IsWithin(screenTarget)));
    }

    /// <summary>Hides the lesson, and lets the pointer through to the popup, while a popup not its own lies over its target.</summary>
    private void StandBackForPopup(bool behind)
    {
        if (behind == isBehindPopup)
        {
            return;
        }

        isBehindPopup = behind;
        foreach (var blocker in new[] { innerGobj.Find<HitArea>(), blockUIGobj.Find<HitArea>() })
        {
            blocker?.Hittable = !behind;
        }

        if (behind)
        {
            wasRevealed = gobjContent.ActiveSelf;
            gobjContent.SetActive(false);
        }
        else if (wasRevealed)
        {
            gobjContent.SetActive(true);
        }
    }

    private void ShowOnlyHole(float timeScale)
    {
        // A hole on the screen's own widgets leaves the factory behind them where the player had it.
        if (screenTarget is null)
        {
            CameraSystem_Manager.Instance.FrameFactoryForLesson();
        }

        Begin(TutoHandType.Point);
        Reveal();
        Time.Scale = timeScale;
    }

    private Routine Appear_Cor(float delay)
    {
        if (delay > 0)
        {
            yield return Wait.RealSeconds(delay);
        }

        var across = Camera.Main!.WorldToViewport(WorldTargetNow.Center).X;
        if (screenTarget is null && across is < EdgeShare or >= 1 - EdgeShare)
        {
            // Brought in from its own side rather than to the middle, where the top bar's money and rate would lie over a
            // target high on the wall.
            var landing = across < 0.5f ? LandingShare : 1 - LandingShare;
            var x = worldTarget.Center.X + ((0.5f - landing) * Camera.Main.View.Width);
            var hasArrived = false;
            CameraSystem_Manager.Instance.Move_Tutorial_Func(new Vector2(x, 0), () => hasArrived = true);
            yield return Wait.Until(() => hasArrived || !CameraSystem_Manager.Instance.IsMoving);
        }

        // A zoom that ended during the wait has handed the camera back to the player.
        CameraSystem_Manager.Instance.SetTutorial(true, true);
        Reveal();
    }

    private Routine TapProduct_Cor(Vector2 size)
    {
        matItem = BlockSystem_Manager.Instance.GetBlockController_Func(0)!.GetMachineSupply_Func().TutoSupply();
        yield return Wait.Seconds(OreDropSeconds);

        Time.Scale = 0;
        SupplyMachine_Script.IsStopping = false;
        SetWorldToPanel(matItem.Node, size);
        Reveal();
    }

    private void Reveal()
    {
        wasRevealed = true;
        gobjContent.SetActive(!isBehindPopup);
        handContent.SetActive(type != TutoHandType.Point);
        handAnim.Play(Hash_Anim.Play);
        SetPanels();
    }

    /// <summary>
    /// Where the pointed thing in the world is drawn now, or the box given for it while nothing of it is; a thing on the
    /// move, such as a truck driving in, is held as far ahead as it went in the last frame too, since it may move again
    /// after the ring is placed.
    /// </summary>
    private Rect WorldTargetNow
    {
        get
        {
            if (WorldNode is not { } node || DrawnExtent(node) is not { } drawn)
            {
                return worldTarget;
            }

            return new Rect(drawn.Min + lastMove, drawn.Max + lastMove).Union(drawn);
        }
    }

    // Follows how far the pointed thing in the world moved between the last two frames.
    private void TrackMove()
    {
        var drawn = WorldNode is { } node ? DrawnExtent(node) : null;
        lastMove = drawn is { } now && lastDrawn is { } then ? now.Center - then.Center : Vector2.Zero;
        lastDrawn = drawn;
    }

    private Node? WorldNode => worldNode is null ? null : findWorld?.Invoke() ?? worldNode;

    private void SetWorldToPanel(Node world, Vector2 size) =>
        (screenTarget, worldNode, findWorld, worldTarget, lastDrawn, lastMove) = (null, world, null, new(world.Position - size, world.Position + size), null, Vector2.Zero);

    /// <summary>Points from now on at what this finds each frame, in place of the thing in the world given to <see cref="Show(Node, Vector2, float, string)"/>.</summary>
    public void Follow(Func<Node>? find) => findWorld = find;

    /// <summary>
    /// The world's extent of the sprite that a node shows, or else of those that its parts show but for those that go with
    /// a text, as a price's coin; none while it shows none.
    /// </summary>
    private static Rect? DrawnExtent(Node node)
    {
        static bool GoesWithText(Node sprite, Node holder)
        {
            for (var at = sprite; at is not null && at != holder; at = at.Parent)
            {
                if (at.Find<Label>() is not null)
                {
                    return true;
                }
            }

            return false;
        }

        // A button in the world is its own face; a vehicle is the sum of its parts.
        Rect? extent = null;
        foreach (var sprite in node.Find<SpriteRenderer>() is { } face ? [face] : node.FindAll<SpriteRenderer>())
        {
            if (sprite.IsActiveAndEnabled && sprite.Sprite is not null && !GoesWithText(sprite.Node, node)
                && sprite.Bounds.Transform(sprite.Node.ToWorld) is { IsEmpty: false } drawn)
            {
                extent = extent?.Union(drawn) ?? drawn;
            }
        }

        return extent;
    }

    private void SetPanels()
    {
        var target = TargetRect;
        MeasureWords(target);
        var hole = TutoHole.Around(target, wordsAround);

        // On the window's whole pixels, whatever its size, so that no seam shows between the panels and the round hole.
        var (min, max) = (Screen.OnPixel(hole.Rect.Min), Screen.OnPixel(hole.Rect.Max));
        Place(botPanel, Vector2.Zero, new(Screen.Width, min.Y));
        Place(topPanel, new(0, max.Y), Screen.Size);
        Place(leftPanel, new(0, min.Y), new(min.X, max.Y));
        Place(rightPanel, new(max.X, min.Y), new(Screen.Width, max.Y));
        Place(circleRect, min, max);
        Place(hansRect, min, max);
        var ring = Ring;
        Place(ringRect, ring.Rect.Min, ring.Rect.Max);
        roundRing(ring.Radius);
        (hansRect.LocalRotation, fingerGobj.LocalPosition) = TutoHole.Pointing(target, hole.HandRotation, targetWords, handKeepsOff, targetPictures);

        descPlate.SetActive(text_Desc.Text != "");
        if (descPlate.ActiveSelf)
        {
            PlacePlate(hole);
        }
    }

    /// <summary>
    /// The extent of the letters that the target carries, and of the other words near it, measured again only when it
    /// moves or grows, as a popup does while it opens.
    /// </summary>
    private void MeasureWords(Rect target)
    {
        // A popup's shade or the foreman's may still be fading out over the words as a step begins, so they are looked at
        // again a few times then.
        var again = wordLooksLeft > 0 && wordLooksLeft-- % LookEveryFrames == 0;
        if (screenTarget == wordsOf && IsAbout(target, wordsMeasuredOn) && !again)
        {
            return;
        }

        (wordsOf, wordsMeasuredOn) = (screenTarget, target);
        targetWords =
        [
            .. from label in screenTarget?.FindAll<Label>() ?? []
               where label.IsActiveAndEnabled && label.Alpha > 0
               let letters = label.InkBoxes().Select(letter => letter.Transform(label.Node.ToWorld)).ToList()
               where letters.Count > 0
               select letters.Aggregate((all, letter) => all.Union(letter)),
        ];
        targetPictures =
        [
            // The pictures that it carries, such as a close button's cross or a box's crate, are as much what the step is
            // about; but not a picture that is its whole face.
            .. from image in screenTarget?.FindAll<Image>() ?? []
               where image.IsActiveAndEnabled && image.Alpha > 0 && image.Sprite is VectorSprite
               select image.Bounds.Transform(image.Node.ToWorld) into drawn
               where !drawn.IsEmpty && drawn.Width * drawn.Height < FaceShare * target.Width * target.Height
               select drawn,
        ];

        var near = target.Grow(HandReachAround);
        var placed = DrawList.Collect();
        var front = placed.FindLastIndex(it => IsBackdrop(it) && !IsOwn(it)) + 1;
        var around = (
            from shown in placed.Skip(front)
            where shown.Alpha > 0 && shown.Element is Label && !IsOwn(shown)
                && (screenTarget is null || !shown.Element.Node.IsWithin(screenTarget))
            where !shown.VisibleRect.IsEmpty && shown.VisibleRect.Overlaps(near)
            select shown).ToList();
        wordsAround = [.. around.Select(shown => shown.VisibleRect)];
        handKeepsOff =
        [
            .. wordsAround,
            .. from shown in around
               from letter in ((Label)shown.Element).InkBoxes()
               select letter.Transform(shown.ToScreen).Intersect(shown.Clip) into drawn
               where !drawn.IsEmpty
               select drawn,
        ];
        marksAround = [.. around.Select(shown => BadgeOf(shown.Element.Node, shown.VisibleRect) ?? shown.VisibleRect)];
        ownBadges =
        [
            .. from label in screenTarget?.FindAll<Label>() ?? []
               where label.IsActiveAndEnabled && label.Alpha > 0
               select BadgeOf(label.Node, label.Node.WorldRect) into badge
               where badge is { } mark && !(target.Contains(mark.Min) && target.Contains(mark.Max))
               select badge!.Value,
        ];
    }

    /// <summary>The pill or tag that a word stands on, as a menu button's "!" does, which is as much to be read as the word.</summary>
    private static Rect? BadgeOf(Node word, Rect extent)
    {
        if (word.Parent is not { } holder || holder.Find<Image>() is not { Sprite: PanelSprite } pill || !pill.IsActiveAndEnabled || pill.Alpha <= 0)
        {
            return null;
        }

        // Measured against the word's longer side, as a badge's "!" is a thin word on a round pill.
        var (rect, side) = (holder.WorldRect, Math.Max(Math.Max(extent.Width, extent.Height), 1));
        return rect.Contains(extent.Center) && rect.Width * rect.Height <= BadgeMostShare * side * side ? rect.Union(extent) : null;
    }

    // The target with its own badges, so that the ring holds them whole: with room for the ring's rounded corner, as a
    // badge stands on its target's corner.
    private Rect RingHeld(Rect target, float corner) => screenTarget is null
        ? target
        : ownBadges.Aggregate(target, (all, badge) => all.Union(badge.Grow(CornerCut * (corner + ringWidth))));

    /// <summary>
    /// The radius of the target's corners on the screen, from the rounded box that is its face: a disc's for the ore piece
    /// to be hammered, and none for another place in the world or a target whose face is a picture.
    /// </summary>
    private float TargetCorner()
    {
        if (screenTarget is null)
        {
            return type == TutoHandType.TapProduct ? Math.Min(TargetRect.Width, TargetRect.Height) / 2 : 0;
        }

        var target = screenTarget.WorldRect;
        foreach (var image in screenTarget.FindAll<Image>())
        {
            var face = image.Node.WorldRect;
            if (image.IsActiveAndEnabled && image.Sprite is PanelSprite panel && face.Intersect(target) is { IsEmpty: false } covered
                && covered.Width * covered.Height >= FaceShare * target.Width * target.Height && image.Node.Size.Y > 0)
            {
                var scale = face.Height / image.Node.Size.Y;
                return Math.Min(panel.Radius, Math.Min(image.Node.Size.X, image.Node.Size.Y) / 2) * scale;
            }
        }

        return 0;
    }

    /// <summary>
    /// The inside of the bordered window that holds a screen target, as a popup's frame: the nearest box drawn behind
    /// the target with a border, clearly larger than the target, measured inside its border; none for a thing in the world.
    /// The box is looked for once a target, and its rect read each frame, as the popup may still be growing in.
    /// </summary>
    private Rect? HolderFrame()
    {
        if (screenTarget is null)
        {
            return null;
        }

        // None found is looked for again while the step's first looks last, as the window may not be drawn yet.
        if (frameOf != screenTarget || (frame is null && wordLooksLeft > 0 && wordLooksLeft % LookEveryFrames == 0))
        {
            (frameOf, frame) = (screenTarget, FindHolderFrame(screenTarget));
        }

        if (frame is not { Sprite: PanelSprite panel } image || !image.IsActiveAndEnabled || image.Node.Size.Y <= 0)
        {
            return null;
        }

        var rect = image.Node.WorldRect;
        return rect.Grow(-panel.OutlineWidth * rect.Height / image.Node.Size.Y);
    }

    private static Image? FindHolderFrame(Node target)
    {
        var extent = target.WorldRect;
        for (var at = target.Parent; at is not null; at = at.Parent)
        {
            foreach (var image in at.FindAll<Image>())
            {
                var rect = image.Node.WorldRect;
                if (image.IsActiveAndEnabled && image.Sprite is PanelSprite { OutlineWidth: > 0 } && !image.Node.IsWithin(target)
                    && rect.Contains(extent.Min) && rect.Contains(extent.Max) && rect.Width * rect.Height >= FrameShare * extent.Width * extent.Height
                    && image.Node.Size.Y > 0)
                {
                    return image;
                }
            }
        }

        return null;
    }

    /// <summary>Puts the words on the plate, in the plate's first shape, the wide one.</summary>
    private void Describe(string text)
    {
        if (plateSize == Vector2.Zero)
        {
            plateSize = descPlate.SizeDelta;
        }

        text_Desc.Text = text;
        plateShapes = text == "" ? [] : [Shape(plateSize.X), .. narrowPlateWidths.Select(Shape)];
        plateShape = 0;
        descPlate.SizeDelta = plateShapes is [var wide, ..] ? wide : plateSize;
    }

    /// <summary>
    /// The plate's size with its words set at most this wide: narrowed to them from the right, as the line breaker may have
    /// evened out their lines to less than the width, and as tall as their lines ask, but never lower than it was made.
    /// </summary>
    private Vector2 Shape(float width)
    {
        descPlate.SizeDelta = plateSize;
        var padding = plateSize - text_Desc.Node.Size;
        descPlate.SizeDelta = new Vector2(Math.Min(width, plateSize.X), Screen.Height);
        var words = text_Desc.Bounds.Size;
        return new Vector2(Math.Min(width, plateSize.X) - MathF.Floor(Math.Max(text_Desc.Node.Size.X - words.X, 0)), Math.Max(plateSize.Y, MathF.Ceiling(words.Y + padding.Y)));
    }

    private void LookForPlateSpot() => (looksLeft, framesToLook, wordLooksLeft) = (Looks, 0, Looks * LookEveryFrames);

    private void PlacePlate(TutoHole hole)
    {
        if (looksLeft > 0 && --framesToLook <= 0 && plateShapes.Length > 0)
        {
            var (words, texts) = Words();

            // The hand is as much in the way as a word: the plate is drawn over it.
            if (HandRect is not null)
            {
                var hand = TutoHole.HandParts(TargetRect, hansRect.LocalRotation, fingerGobj.LocalPosition);
                (words, texts) = ([.. words, .. hand], [.. texts, .. hand]);
            }

            var (shape, spot) = PlateSpot.ChooseShape(hole, plateShapes, words, texts);
            if (looksLeft == Looks || PlateSpot.Cost(hole, spot, plateShapes[shape], words, texts)
                < BetterShare * PlateSpot.Cost(hole, hole.Center + plateOffset, plateShapes[plateShape], words, texts))
            {
                (plateOffset, plateShape) = (spot - hole.Center, shape);
                descPlate.SizeDelta = plateShapes[shape];
            }

            (looksLeft, framesToLook) = (looksLeft - 1, LookEveryFrames);
        }

        descPlate.Position = PlateSpot.OnScreen(hole.Center + plateOffset, descPlate.Size);
    }

    /// <summary>
    /// The extents of the words, the buttons, the interface's pictures and its bars on screen, but for the pointer's own and for
    /// those that a popup's backdrop dims, which the lesson is not about; and apart, those of the words alone.
    /// </summary>
    private (List<Rect> All, List<Rect> Texts) Words()
    {
        var placed = DrawList.Collect();
        var front = placed.FindLastIndex(it => IsBackdrop(it) && !IsOwn(it)) + 1;
        var shown = placed.Skip(front)
            .Where(it => it.Alpha > 0 && !it.VisibleRect.IsEmpty && !IsOwn(it)
                && (it.Element is Label || it.Element.Node.Find<Button>() is { Interactable: true } || IsPicture(it) || IsBar(it)))
            .ToList();
        return ([.. shown.Select(it => it.VisibleRect)], [.. shown.Where(it => it.Element is Label).Select(it => it.VisibleRect)]);
    }

    // A target that only bobs a little keeps the words measured around it.
    private static bool IsAbout(Rect now, Rect then) =>
        Vector2.Distance(now.Min, then.Min) <= MeasureAgainAfter && Vector2.Distance(now.Max, then.Max) <= MeasureAgainAfter;

    private static bool IsOwn(Placed placed) => placed.Element.Node.FindInParents<UI_TutoHand>() is not null;

    private static bool IsBackdrop(Placed placed) =>
        placed.IsUi && placed.Element is Image && placed.VisibleRect.Width >= Screen.Width && placed.VisibleRect.Height >= Screen.Height;

    // A drawing in a popup, such as the factory's, but not the popup's frame or a backdrop.
    private static bool IsPicture(Placed placed) =>
        placed.IsUi && placed.Element is Image { Sprite: VectorSprite } && placed.VisibleRect.Width * placed.VisibleRect.Height < PictureMostShare * Screen.Width * Screen.Height;

    // A popup's shade: a backdrop that is seen and takes the pointer.
    private static bool IsShade(Placed placed) =>
        IsBackdrop(placed) && placed.Alpha * ((Image)placed.Element).Alpha > 0 && placed.Element.Node.Find<HitArea>() is not null;

    // A strip or a box of the interface, such as a popup's title bar, but not the popup's whole window.
    private static bool IsBar(Placed placed) =>
        placed.IsUi && placed.Element is Image { Sprite: PanelSprite } && placed.VisibleRect.Width * placed.VisibleRect.Height < PictureMostShare * Screen.Width * Screen.Height;

    private static void Place(Node node, Vector2 min, Vector2 max)
    {
        node.SizeDelta = Vector2.Max(max - min, Vector2.Zero);
        node.Position = (min + max) / 2;
    }

    private void Hammer(Material_Script piece)
    {
        var point = piece.WPos + new Vector2(Rng.Range(-TapScatter, TapScatter), Rng.Range(-TapScatter, TapScatter));
        TouchExManager.main.Play(point);
        HammerManager.main.Play(point);
        AchieveManager.Instance.tap++;
        piece.SetDamaged_Hammer_Tutorial_Func(GameSystem_Manager.touchHammerPower, out var manufactured);
        if (!manufactured)
        {
            return;
        }

        matItem = null;
        EndStep();

        // The discovery popup lets time run again and starts the next lesson, but it stays away when this lesson is a replay.
        if (!UI_NewItem.main.IsShow)
        {
            Time.Scale = 1;
            TutoManager.main.TryStartTutorial_Func();
        }
    }

    private void EndStep()
    {
        Hide();
        TutoManager.main.StepFinalAction();
        TutoManager.main.ShowNextStep();
    }
}
