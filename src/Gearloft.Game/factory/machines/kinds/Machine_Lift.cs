/*
 * Power gives each liftable piece in reach one of the slots in mItem and starts a routine that
 * draws it to transIn, hits it, hides it briefly and sets it down at transOut, moving backwards.
 * Release frees the slot at the end of that routine and also on withdrawal. It moves only a piece
 * that is still held, so a slot can be emptied at any point of the way.
 */
namespace Gearloft.Game.Factory.Machines.Kinds;

/// <summary>Draws ore in, hits it once and drops it upstream, so that it passes again.</summary>
public sealed class Machine_Lift : RoundMachine
{
    /// <summary>
    /// Seconds, not a speed: the draw divides the elapsed time by it.
    /// </summary>
    private const float upSpeed = 0.42f;
    private const int maxC = 4;

    private static readonly Wait Inside = Wait.Seconds(0.15f);
    private static readonly Wait[] Stagger = [.. Enumerable.Range(0, maxC).Select(slot => Wait.Seconds(slot * 0.1f))];

    public Node transIn = null!;
    public Node transOut = null!;

    private readonly Material_Script?[] mItem = new Material_Script?[maxC];

    public override void Power()
    {
        foreach (var piece in OreInReach())
        {
            var slot = Array.IndexOf(mItem, null);
            if (slot >= 0 && piece.IsLiftable && Array.IndexOf(mItem, piece) < 0)
            {
                // Taken before the routine starts, so that the next piece in this loop gets
                // another slot.
                mItem[slot] = piece;
                StartRoutine(_TransMat(slot, piece));
            }
        }
    }

    protected override void OnWithdraw()
    {
        for (var slot = 0; slot < maxC; slot++)
        {
            Release(slot);
        }
    }

    /// <summary>False for a piece that was cleared from the belt on its way through, even if it is back in play as new ore.</summary>
    private static bool IsHeld(Material_Script piece) => piece.IsPlay && piece.matState == Material_Script.MatState.Stop;

    private Routine _TransMat(int _idx, Material_Script piece)
    {
        if (_idx > 0)
        {
            yield return Stagger[_idx];
        }

        // Slot 3 has waited 0.3 s by now while its piece kept rolling, so the piece may have been
        // thrown, sold or cleared.
        if (!piece.IsLiftable)
        {
            mItem[_idx] = null;
            yield break;
        }

        var start = piece.WPos;
        piece.SetState(Material_Script.MatState.Stop);
        for (var elapsed = 0f; elapsed < upSpeed && IsHeld(piece);)
        {
            elapsed += Time.Delta;
            piece.SetPos(Maths.Lerp(start, transIn.Position, elapsed / upSpeed));
            yield return Wait.Frame;
        }

        if (IsHeld(piece))
        {
            piece.SetDamaged_Machine_Func(NowPower);
            piece.Node.SetActive(false);
            yield return Inside;
        }

        Release(_idx);
    }

    private void Release(int slot)
    {
        if (mItem[slot] is { } piece && IsHeld(piece))
        {
            piece.SetPos(transOut.Position);
            piece.Node.SetActive(true);
            piece.SetState(Material_Script.MatState.Back);
        }

        mItem[slot] = null;
    }
}
