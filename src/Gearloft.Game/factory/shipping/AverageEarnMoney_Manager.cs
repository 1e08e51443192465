/*
 * Keeps ten one-second buckets of income in a ring and publishes their mean. Transporter_Script
 * credits a sale through EarnMoney_Func, which adds to the bucket held in calcMoney, while the
 * routine averages all ten each second and then moves calcMoney on. Init_Func must run before any
 * sale, as it sets both Instance and calcMoney.
 */
namespace Gearloft.Game.Factory.Shipping;

/// <summary>Shows the money earned per second, averaged over the last ten seconds.</summary>
public sealed class AverageEarnMoney_Manager : Component
{
    private const int Samples = 10;
    private static readonly Wait Second = Wait.Seconds(1);

    public Label averageEarnMoneyTMP = null!;

    private readonly CirculateQueue<UnitS> circulateQueue = new();
    private readonly UnitS averageEarn = new();
    private UnitS calcMoney = null!;

    public static AverageEarnMoney_Manager Instance { get; private set; } = null!;

    public void Init_Func()
    {
        Instance = this;
        for (var i = 0; i < Samples; i++)
        {
            circulateQueue.Enqueue_Func(new UnitS().SetValue(UserManager.Instance.GetAverageEarnMoney_Func()));
        }

        calcMoney = circulateQueue.Dequeue_Func();
        Routines.Run(CalcAverageEarn_Cor(), owner: Node);
    }

    public void EarnMoney_Func(UnitS earnMoney) => calcMoney.C_Add(earnMoney);

    private Routine CalcAverageEarn_Cor()
    {
        while (true)
        {
            averageEarn.Clear();
            for (var i = 0; i < Samples; i++)
            {
                averageEarn.C_Add(circulateQueue.GetItemToIndex_Func(i));
            }

            averageEarn.C_Div(Samples);
            averageEarnMoneyTMP.Text = StringBuilder_C.Append_Func("+$", averageEarn.ToString_Func(1), "/s");
            UserManager.Instance.SetAverageEarnMoney_Func(averageEarn);
            // Reuses the bucket next in turn: ten buckets of 50 show 50, and once one is cleared
            // and nothing is sold, the next pass shows 450 / 10 = 45.
            calcMoney = circulateQueue.Dequeue_Func();
            calcMoney.Clear();
            yield return Second;
        }
    }
}
