namespace Gearloft.Game.Data.Catalogues;

/// <summary>One lesson: its steps and the lesson that follows it.</summary>
public sealed class TutoData
{
    public TutoType type;
    public TutoType nextTuto;
    public TutoStep[] steps = [];

    /// <summary>The key under which the lesson is saved as done.</summary>
    public int tutoIdx => TutoManager.GetTutoIdx(type);

    /// <summary>Hides what the lesson's steps will reveal. False when the lesson is done and nothing was hidden.</summary>
    public bool Inits()
    {
        if (IsClear())
        {
            return false;
        }

        foreach (var step in steps)
        {
            step.Hide();
        }

        return true;
    }

    public int GetTutoID_Func() => tutoIdx;

    public bool IsClear() => UserManager.Instance.CheckTutorial(tutoIdx);

    public int GetCount() => steps.Length;
}
