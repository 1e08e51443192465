/*
 * Keeps a ring of 60 pieces, built in OnStart, and hands them out in turn so that none is created
 * during play. The 61st throw takes the first piece again, even if it is still bouncing. The Play
 * with a count starts Burst, which spreads its pieces over time through the single-piece Play.
 */
namespace Gearloft.Game.Factory.Tapping;

/// <summary>Spills coins, gems or teeth out of a special piece. They are only for show.</summary>
public sealed class RewardMatManager : MonoSingleton<RewardMatManager>
{
    private const int mCount = 60;
    private const int LargestBurst = 20;
    private const int DropsAtOnce = 3;
    private static readonly Wait Pause = Wait.Seconds(0.1f);

    public Template PF_Item = null!;

    private readonly RewardMat[] items = new RewardMat[mCount];
    private int nIdx;

    public void Play(int count, Vector2 position, MaterialSystem_Manager.SpecialType type) =>
        StartRoutine(Burst(Math.Min(count, LargestBurst), position, type));

    public void Play(Vector2 position, MaterialSystem_Manager.SpecialType type)
    {
        items[nIdx].Play(position, type);
        nIdx = (nIdx + 1) % mCount;
    }

    protected override void OnStart()
    {
        for (var i = 0; i < mCount; i++)
        {
            items[i] = PF_Item.Instantiate<RewardMat>(Node);
            items[i].Hide();
        }
    }

    private Routine Burst(int count, Vector2 position, MaterialSystem_Manager.SpecialType type)
    {
        for (var i = 0; i < count; i++)
        {
            Play(position, type);
            // This holds at i = 0 too, so the first piece falls alone and three follow each pause:
            // 7 pieces fall as 1, 3, 3.
            if (i % DropsAtOnce == 0)
            {
                yield return Pause;
            }
        }
    }
}
