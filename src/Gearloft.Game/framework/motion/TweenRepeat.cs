/*
 * Builds one paused punch tween per target up front and replays them together. The Init_Func
 * overloads fill in defaults and end in Init_Done_Func, which calls the constructor;
 * DOPunchScale_Func then resets the scales and restarts the tweens. Nodes and tweens lie in
 * parallel arrays, matched by index.
 */
namespace OldMirvane.Tween;

/// <summary>A springy swell of some objects' scale, prepared once and replayed on demand.</summary>
public sealed class TweenRepeat
{
    private const int DefaultVibrato = 10;

    /// <summary>
    /// Holds the array that was passed in, not a copy: an element replaced later would be rescaled
    /// while the old node's tween restarts.
    /// </summary>
    private readonly Node[] targetRTrfArr;
    private readonly Gearloft.Engine.Motion.Tween[] targetTwnArr;
    private readonly Vector2 originScale;

    private TweenRepeat(Vector2 punch, float duration, Vector2 restScale, int vibrato, float elasticity, Node[] targets)
    {
        (targetRTrfArr, originScale) = (targets, restScale);
        targetTwnArr = Array.ConvertAll(targets, target => target.PunchScale(punch, duration, vibrato, elasticity)
            .OnComplete(() => target.LocalScale = restScale).Keep().Pause());
    }

    public static TweenRepeat Init_Func(Vector2 punch, float duration, params Node[] targets) =>
        Init_Func(punch, duration, DefaultVibrato, 1, targets);

    /// <summary>
    /// Takes a scale of one as the rest scale, so targets that rest at another scale need the
    /// overload with restScale.
    /// </summary>
    public static TweenRepeat Init_Func(Vector2 punch, float duration, int vibrato, float elasticity, params Node[] targets) =>
        Init_Func(punch, duration, Vector2.One, vibrato, elasticity, targets);

    public static TweenRepeat Init_Func(Vector2 punch, float duration, Vector2 restScale, int vibrato, float elasticity, params Node[] targets) =>
        Init_Done_Func(punch, duration, restScale, vibrato, elasticity, targets);

    public static TweenRepeat Init_Done_Func(Vector2 punch, float duration, Vector2 restScale, int vibrato, float elasticity, Node[] targets) =>
        new(punch, duration, restScale, vibrato, elasticity, targets);

    /// <summary>Starts from the rest scale, also in the middle of an earlier punch.</summary>
    public void DOPunchScale_Func()
    {
        for (var i = 0; i < targetRTrfArr.Length; i++)
        {
            // Reset before the restart, because an interrupted punch leaves the node at whatever
            // scale it had reached.
            targetRTrfArr[i].LocalScale = originScale;
            targetTwnArr[i].Restart();
        }
    }
}
