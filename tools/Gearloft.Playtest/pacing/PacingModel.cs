using Gearloft.Content.Data;

namespace Gearloft.Playtest.Pacing;

/// <summary>The minutes of unbroken play to the opening's milestones, and its longest wait in seconds.</summary>
public sealed record Opening(double Level40, double FirstSale, double SecondSale, int LongestWait);

/// <summary>The days of half an hour's play to the late milestones, and the most days that passed without a level gained.</summary>
public sealed record LongGame(int FourthBlock, int LastProduct, int LongestStall);

/// <summary>Plays the balance curves on paper: months of play in seconds, where the bot would need days.</summary>
public static class PacingModel
{
    private const int OpeningSeconds = 12 * 3600;
    private const int SecondsADay = 30 * 60;
    private const int MostDays = 200;

    /// <summary>A milestone that is not reached reads as the time at which the model gave up.</summary>
    public static Opening PlayOpening(Neglect neglect = Neglect.Nothing, TextWriter? trace = null)
    {
        var player = new ModelPlayer(neglect);
        var (second, longestWait) = (0, 0);
        return new Opening(
            MinutesUntil(() => player.Level >= 40), MinutesUntil(() => player.Sales >= 1), MinutesUntil(() => player.Sales >= 2), longestWait);

        double MinutesUntil(Func<bool> isReached)
        {
            for (; !isReached() && second < OpeningSeconds; second++)
            {
                player.PlaySecond();
                longestWait = Math.Max(longestWait, player.Sales == 0 ? player.SecondsSincePurchase : 0);
                if (second % 300 == 0)
                {
                    trace?.WriteLine($"minute {second / 60,3}  {player}");
                }
            }

            return Math.Round(second / 60.0, 1);
        }
    }

    public static LongGame PlayDaily(TextWriter? trace = null)
    {
        var player = new ModelPlayer(Neglect.Nothing);
        var (day, fourthBlock, stall, longestStall) = (0, MostDays, 0, 0);
        while (player.Product < Balance.Products - 1 && day < MostDays)
        {
            day++;
            var before = (player.Sales, player.Level);
            for (var second = 0; second < SecondsADay; second++)
            {
                player.PlaySecond();
                fourthBlock = player.Blocks == ConstDatas.max_block_count ? Math.Min(fourthBlock, day) : fourthBlock;
            }

            stall = before == (player.Sales, player.Level) ? stall + 1 : 0;
            longestStall = Math.Max(longestStall, stall);
            trace?.WriteLine($"day {day,3}  {player}");
            player.Return(day);
        }

        return new LongGame(fourthBlock, day, longestStall);
    }
}
