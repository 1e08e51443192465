/*
 * Plays child tweens on one timeline that the inherited clock drives. Insert pauses each child and
 * keeps it alive, so the timeline moves it through Seek instead of the global step. Finished
 * children are skipped until Rewind readies them for another pass.
 */
namespace Gearloft.Engine.Motion;

/// <summary>Tweens, pauses and calls one after another or side by side. Configure a tween before handing it over.</summary>
public sealed class Sequence(Node? target = null) : Tween(target, 0, null)
{
    private readonly List<(float Start, Tween Tween)> items = [];
    private readonly HashSet<Tween> finished = [];

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    public Sequence AppendCallback(Action action) => Append(Over(0, static _ => { }).OnComplete(action));

    public Sequence Insert(float start, Tween tween)
    {
        items.Add((start, tween.Keep().Pause()));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        finished.Clear();
        items.ForEach(static item => item.Tween.Rewind());
    }

    private protected override void Show(float progress)
    {
        // At the end the time jumps past the children's own ends, so rounding cannot leave one
        // unfinished.
        var time = progress >= 1 ? float.MaxValue : progress * Duration;
        foreach (var (start, tween) in items)
        {
            // A child's callback may kill this sequence or a later child, hence the tests inside
            // the loop.
            if (IsAlive && tween.IsAlive && !finished.Contains(tween) && tween.Seek(time - start))
            {
                finished.Add(tween);
            }
        }
    }
}
