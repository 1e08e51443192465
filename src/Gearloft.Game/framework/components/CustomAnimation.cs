/*
 * PlayAnimation runs the three phases in turn as one routine, and subclasses override a phase or
 * the start and end hooks. The hooks keep isPlaying, which stops a second play from overlapping
 * the first, so an overriding hook must call its base.
 */
namespace Gearloft.Game.Framework;

/// <summary>A scripted animation in three phases: start, playing and end.</summary>
public class CustomAnimation : Component
{
    public bool isPlaying;

    private RoutineHandle? running;

    public virtual void PlayAnimation()
    {
        if (!isPlaying)
        {
            running = Routines.Run(Phases(), owner: Node);
        }
    }

    public virtual void StopAnimation()
    {
        if (isPlaying)
        {
            running?.Stop();
            // The stopped routine no longer reaches its end phase, so the hook is called here.
            AtAnimationEnd();
        }
    }

    protected virtual void AtAnimationStart() => isPlaying = true;

    protected virtual void AtAnimationEnd() => isPlaying = false;

    protected virtual Routine animationStart()
    {
        AtAnimationStart();
        yield return Wait.Frame;
    }

    protected virtual Routine animationPlaying()
    {
        yield return Wait.Frame;
    }

    protected virtual Routine animationEnd()
    {
        AtAnimationEnd();
        yield return Wait.Frame;
    }

    private Routine Phases()
    {
        yield return Wait.For(animationStart());
        yield return Wait.For(animationPlaying());
        yield return Wait.For(animationEnd());
    }
}
