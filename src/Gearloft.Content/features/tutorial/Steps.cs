using Gearloft.Content.Ui.Hud.Dialogs;

namespace Gearloft.Content.Features.Tutorial;

/// <summary>The words in which lessons are written. A line is a term under "Tuto/".</summary>
internal static class Steps
{
    public static TutoData Lesson(TutoType type, params TutoStep[] steps) => new() { type = type, steps = steps };

    public static TutoData Then(this TutoData lesson, TutoType next)
    {
        lesson.nextTuto = next;
        return lesson;
    }

    public static TutoStep Say(string line, Face face = Face.Plain) => new() { script = Term(line), portrait = (int)face };

    /// <summary>
    /// A speech about something on the screen, which a hole shows while the rest is shaded; with <paramref name="releases"/>
    /// the hole goes at its end, else it stays until the next step's pointer.
    /// </summary>
    public static TutoStep SayOf(Node target, string line, Face face = Face.Plain, bool releases = false) =>
        Special(releases ? TutoStep.SpeakAndRelease : TutoStep.SpeakOfTarget, line).With(step => (step.rect, step.portrait) = (target, (int)face));

    /// <summary>A step that the runner knows by its code.</summary>
    public static TutoStep Special(int code, string? line = null) => new() { tempIdx = code, script = Term(line) };

    /// <summary>A pointer at something that exists only once the scene has started; the runner supplies it, and what a click does.</summary>
    public static TutoStep PointAtBound(string? line = null, float size = 0.35f) => new() { script = Term(line), size = size };

    /// <summary>A pointer at a button, or at a node that holds one, which a click in the hole presses.</summary>
    public static TutoStep Press(Node target, string? line = null) => new()
    {
        rect = target,
        script = Term(line),

        // When a lesson is replayed the button may be out of reach, and then it must do no more than it would for the player.
        finalAction = () => target.FindAll<Button>().FirstOrDefault(button => button.IsActiveAndEnabled)?.OnClick(),
    };

    public static TutoStep Close(Component popup) =>
        Press(popup.Node.FindAll<Button>(includeInactive: true).First(button => button.Node.Name.EndsWith("Close")).Node);

    /// <summary>The lesson counts as done from this step on. It goes on the step that spends, so that a restart never asks twice.</summary>
    public static TutoStep Clears(this TutoStep step) => step.With(it => it.isNowClearTutorial = true);

    /// <summary>The target stays hidden until this step.</summary>
    public static TutoStep Reveals(this TutoStep step) => step.With(it => it.isHide = true);

    public static TutoStep With(this TutoStep step, Action<TutoStep> change)
    {
        change(step);
        return step;
    }

    private static string Term(string? line) => line is null ? "" : "Tuto/" + line;
}
