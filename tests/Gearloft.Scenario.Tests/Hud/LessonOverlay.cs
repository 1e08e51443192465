namespace Gearloft.Scenario.Tests.Hud;

/// <summary>What is wrong with the lesson's ring and hand as they show now, in words; nothing while no hole shows.</summary>
internal static class LessonOverlay
{
    // How far round its target the words that the hand must leave are looked for.
    private const float Near = 170;

    private const float LineLeading = 4;

    private const float PlateSlack = 2;

    public static string[] Faults(Play play) => play.Inside(() =>
    {
        // The foreman's bubble, as the hand's plate further on, is as wide as its words, which the line breaker may even out
        // to less than the bubble was made for.
        List<string> faults = [];
        var speech = UI_Script.main.text_Content;
        faults.AddRange(UI_Script.main.IsShow && speech.Text != "" && speech.Node.Size.X - speech.Bounds.Width > PlateSlack
            ? [$"the bubble leaves {speech.Node.Size.X - speech.Bounds.Width:0} empty beside \"{speech.Text}\""]
            : []);
        var hand = UI_TutoHand.main;
        if (hand.Hole is null)
        {
            return faults.ToArray();
        }

        var (target, ring) = (hand.TargetRect, hand.RingRect);
        var screen = Screen.Rect.Grow(0.5f);
        faults.AddRange(Holds(screen, ring) ? [] : [$"the ring {ring} leaves the screen"]);
        faults.AddRange(Holds(ring, target.Intersect(Screen.Rect)) ? [] : [$"the ring {ring} is smaller than its target {target}"]);

        // The plate is as wide as its words, which the line breaker may even out to less than the plate was made for.
        var plate = hand.text_Desc;
        faults.AddRange(hand.descPlate.ActiveInHierarchy && plate.Text != "" && plate.Node.Size.X - plate.Bounds.Width > PlateSlack
            ? [$"the plate leaves {plate.Node.Size.X - plate.Bounds.Width:0} empty beside \"{plate.Text}\""]
            : []);
        if (hand.HandRect is not { } extent)
        {
            return faults.ToArray();
        }

        faults.AddRange(Holds(screen, extent) ? [] : [$"the hand {extent} leaves the screen"]);
        var (turn, tip) = (hand.hansRect.LocalRotation, hand.fingerGobj.LocalPosition);
        // Words behind a popup's shade are left out, as that popup is what the lesson is about.
        var placed = DrawList.Collect();
        var front = placed.FindLastIndex(it => it.IsUi && it.Element is Image && it.VisibleRect.Width >= Screen.Width && it.VisibleRect.Height >= Screen.Height
            && it.Element.Node.FindInParents<UI_TutoHand>() is null) + 1;
        var near = (
            from shown in placed.Skip(front)
            where shown.Alpha > 0 && shown.Element is Label { Text: var text } && !string.IsNullOrWhiteSpace(text)
                && shown.Element.Node.FindInParents<UI_TutoHand>() is null
                && (hand.ScreenTarget is not { } holder || !IsWithin(shown.Element.Node, holder))
            let rect = shown.VisibleRect
            where !rect.IsEmpty && rect.Overlaps(target.Grow(Near))
            select (Text: ((Label)shown.Element).Text, Rect: rect)).ToList();
        var words = near.Select(word => word.Rect).ToList();

        // The ring may hold a word whole, as a button's price beside it, but not cross one; a line's box stands a little
        // clear of its letters.
        var (band, radius) = hand.Ring;
        var inner = band.Grow(-hand.ringWidth);
        faults.AddRange(from word in near
                        where ShowsHand(hand) && Meets(word.Rect.Grow(-LineLeading), band, radius) && !Holds(inner, word.Rect)
                        select $"the ring cuts \"{word.Text}\"");

        // Where no pose of the hand is free of them all, as by a button in a corner, it may lie over the least of them.
        var (freeTurn, freeTip) = TutoHole.Pointing(target, TutoHole.Around(target).HandRotation, [], words);
        if (TutoHole.Covered(target, freeTurn, freeTip, words) == 0)
        {
            faults.AddRange(from word in near where TutoHole.Covered(target, turn, tip, [word.Rect]) > 0 select $"the hand lies over \"{word.Text}\"");
        }

        // Nor may it hide the picture on what it points at, such as a close button's cross or a box's crate.
        var pictures = (hand.ScreenTarget?.FindAll<Image>() ?? []).Where(image => image.IsActiveAndEnabled && image.Alpha > 0 && image.Sprite is VectorSprite)
            .Select(image => (Name: image.Node.Name, Rect: image.Bounds.Transform(image.Node.ToWorld))).ToList();
        // Words come first: this counts only where some pose is free of
        // the words and the pictures both.
        Rect[] drawn = [.. pictures.Select(picture => picture.Rect)];
        Rect[] own = [.. (hand.ScreenTarget?.FindAll<Label>() ?? []).Where(label => label.IsActiveAndEnabled && label.Alpha > 0 && label.Text != "").Select(label => label.Node.WorldRect)];
        var (clearTurn, clearTip) = TutoHole.Pointing(target, TutoHole.Around(target).HandRotation, own, words, drawn);
        if (TutoHole.Covered(target, clearTurn, clearTip, words) == 0 && TutoHole.Covered(target, clearTurn, clearTip, drawn) == 0)
        {
            faults.AddRange(from picture in pictures where TutoHole.Covered(target, turn, tip, [picture.Rect]) > 0 select $"the hand lies over the picture {picture.Name}");
        }

        return faults.ToArray();
    });

    private static bool ShowsHand(UI_TutoHand hand) => hand.handContent.ActiveSelf;

    // Whether a box meets a rounded box of the given corner radius.
    private static bool Meets(Rect box, Rect rounded, float radius)
    {
        var core = rounded.Grow(-radius);
        var gap = Vector2.Max(Vector2.Max(core.Min - box.Max, box.Min - core.Max), Vector2.Zero);
        return gap.Length() < radius;
    }

    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private static bool IsWithin(Node node, Node holder)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at == holder)
            {
                return true;
            }
        }

        return false;
    }
}
