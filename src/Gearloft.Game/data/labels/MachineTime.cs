namespace Gearloft.Game.Data.Labels;

/// <summary>The dial that counts down a machine's work burst.</summary>
public sealed class MachineTime : Component
{
    public SpriteRenderer thisSpr = null!;

    /// <summary>From the burst's start to its end.</summary>
    public Sprite[] sprs = [];

    public void Show()
    {
        thisSpr.Sprite = sprs[0];
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    /// <param name="_f">The seconds left.</param>
    /// <param name="_max">The seconds of the whole burst.</param>
    public void SetText(float _f, float _max) => thisSpr.Sprite = sprs[(int)((1 - Math.Clamp(_f / _max, 0, 1)) * (sprs.Length - 1))];
}
