namespace Gearloft.Playtest.Pacing;

/// <summary>The kind of upgrade that the bot or the model does without.</summary>
public enum Neglect { Nothing, Machines, Supply, Clicks }

/// <summary>How many factory levels' price a sensible player would pay for each thing. The bot and the model share this taste.</summary>
internal static class Appeal
{
    public const double Factory = 1;
    public const double Supply = 1.5;
    public const double Zone = 0.6;
    public const double Box = 2;

    /// <summary>A new zone or block, or a machine for an empty zone.</summary>
    public const double Needed = 6;
}
