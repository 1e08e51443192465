namespace Gearloft.Game.Player;

/// <summary>What gems pay for. Analytics reports the member's name.</summary>
public enum GemType
{
    advanced_box = 1,
    super_box,
    legend_box,
    cash,
    oil,
    tooth_100,
    tooth_1100,
    manager_hire,
    golden_retry,
    stuff_purchase,
}
