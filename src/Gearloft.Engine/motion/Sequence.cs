namespace Gearloft.Engine.Motion;

/// <summary>Tweens, pauses and calls one after another or side by side. Configure a tween before handing it over.</summary>
public sealed class Sequence(Node? target = null) : Tween(target, 0, null)
{
    private readonly List<(float Start, Tween Tween)> items = [];
    private readonly HashSet<Tween> finished = [];
    private float lastStart;
    private int shownPass;

    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays beside the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(Over(seconds, static _ => { }));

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
        BeginPass(0);
    }

    private protected override void Show(float progress, int pass)
    {
        if (pass != shownPass)
        {
            ShowItems(1);
            BeginPass(pass);
        }

        ShowItems(progress);
    }

    private void BeginPass(int pass)
    {
        shownPass = pass;
        finished.Clear();
        items.ForEach(static item => item.Tween.Rewind());
    }

    private void ShowItems(float progress)
    {
        var time = progress >= 1 ? float.MaxValue : progress * Duration;
        foreach (var (start, tween) in items)
        {
            if (IsAlive && tween.IsAlive && !finished.Contains(tween) && tween.Seek(time - start))
            {
                finished.Add(tween);
            }
        }
    }
}
