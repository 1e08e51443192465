/*
 * Holds one slot's prize, weight, angle and look. The wheel calls Init_Func once before anything
 * else, then reads the data to draw a slot, aim the turn and pay the prize. SetState switches the
 * slot between its basic and doubled forms, which changes the amount, the weight and the label
 * together.
 */
namespace Gearloft.Game.Ui.Hud.Roulette;

public enum RouletteRewardType
{
    None = 0,
    Gem = 1,
    Tooth = 2,
    Advanced_box = 3,
    Spuer_Box = 4,
    Credit = 5,
    Double = 6,
    BusinessTiket = 7,
    Legend_Box = 8,
}

/// <summary>One slot of a wheel. Its node's rotation is its place on the wheel.</summary>
public sealed class UIRouletteItem : Component
{
    private const int MostCredits = 100;
    private const float DoubledTextScale = 1.15f;
    private static readonly Color DoubledTextColor = new(1, 0.92156863f, 0.015686275f);

    public RouletteItemData rouletteItemData = new();
    public Label rewardAmountText = null!;

    /// <summary>The prize's picture and amount, which punch about their own centre.</summary>
    public Node face = null!;

    private TweenRepeat tweenRepeat = null!;

    public enum RouletteItemState
    {
        Basic = 0,
        Double = 1,
    }

    public void Init_Func()
    {
        tweenRepeat = TweenRepeat.Init_Func(new Vector2(0.15f), 0.3f, 5, 1, face);
        // Taken from the node, so the layout decides where the wheel stops, and any angle set in
        // the data is overwritten.
        rouletteItemData.angle = Node.LocalRotation;
        if (rouletteItemData.itemType == RouletteRewardType.Credit)
        {
            // One credit more than the number of rebirths, up to the cap: 0 rebirths give 1, and
            // 150 give 100.
            rouletteItemData.rewardAmount = Math.Min(AchieveManager.Instance.rebirth + 1, MostCredits);
        }

        // Comes last, so that the label shows the credit amount just worked out.
        SetState(RouletteItemState.Basic);
    }

    /// <summary>
    /// The Double type is tested first, so that slot gives 0 even in the doubled state. For the
    /// others, a reward of 30 becomes 60 when doubled.
    /// </summary>
    public int GetRewardAmount() => rouletteItemData switch
    {
        { itemType: RouletteRewardType.Double } => 0,
        { state: RouletteItemState.Double } => 2 * rouletteItemData.rewardAmount,
        _ => rouletteItemData.rewardAmount,
    };

    public void SetState(RouletteItemState state)
    {
        var isDoubled = state == RouletteItemState.Double;
        // Must be stored before the label is written, because GetRewardAmount reads it. An amount
        // of 0 leaves the label blank.
        rouletteItemData.state = state;
        rewardAmountText.Text = GetRewardAmount() is > 0 and var amount ? $"x{amount}" : "";
        rewardAmountText.Color = isDoubled ? DoubledTextColor : Color.White;
        rewardAmountText.Node.LocalScale = new Vector2(isDoubled ? DoubledTextScale : 1);
        if (isDoubled)
        {
            PlayDoPunchAnimation();
        }
    }

    public void PlayDoPunchAnimation() => tweenRepeat.DOPunchScale_Func();

    public sealed class RouletteItemData
    {
        public RouletteRewardType itemType;
        /// <summary>
        /// Weights are relative: the draw runs over their sum, so they need not add up to 100.
        /// </summary>
        public int _pickPercentageAmount;
        public int _pickPercentageAmountDouble;
        public int rewardAmount;
        public float angle;
        public RouletteItemState state;

        /// <summary>The slot's weight in the draw.</summary>
        public int pickPercentageAmount => state == RouletteItemState.Double ? _pickPercentageAmountDouble : _pickPercentageAmount;
    }
}
