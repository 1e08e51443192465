namespace Gearloft.Game.Ui.Hud.Roulette;

/// <summary>The needle, which flicks each time a peg of the turning wheel passes it.</summary>
public sealed class UIRouletteNeedle : Component
{
    private const int TickTag = 329192126;
    private const float TickSeconds = 0.05f;

    public Animator thisAnim = null!;

    private Node uiRouletteTrans = null!;
    private float itemAngle;
    private int nowPickItemIdx;

    public void Init_Func(Node watched, int itemCount) => (uiRouletteTrans, itemAngle) = (watched, 360f / itemCount);

    public void StartRoulette() => Routines.Restart(Tick(), TickTag, owner: Node);

    public void FinishRoulette() => Routines.Stop(TickTag);

    private int GetAngleToPickItem(float angle) => (int)(angle / itemAngle);

    private Routine Tick()
    {
        while (true)
        {
            // The wheel turns clockwise, and its pegs stand half a slot from the slots' centres.
            var passed = GetAngleToPickItem(itemAngle / 2 - uiRouletteTrans.LocalRotation);
            if (passed != nowPickItemIdx)
            {
                nowPickItemIdx = passed;
                thisAnim.Play(Hash_Anim.Play);
            }

            yield return Coroutine_C.GetWaitForSeconds_Func(TickSeconds);
        }
    }
}
