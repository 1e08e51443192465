namespace Gearloft.Game.Services.Analytics;

/// <summary>What gems pay for.</summary>
public enum GemType { advanced_box = 1, super_box, legend_box, cash, oil, tooth_100, tooth_1100, manager_hire, golden_retry, stuff_purchase }
