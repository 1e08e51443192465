/*
 * Hashes each name once and keeps the result in a static field, so that callers pass a number
 * instead of hashing text on every use. Init must run before the first read, as the fields hold 0
 * until then.
 */
namespace Gearloft.Game.Framework;

/// <summary>The hashes of the animation states and parameters that the game names.</summary>
public static class Hash_Anim
{
    public static int Idle, Play, Show, Hide, Fire, Run, Action, Fail;
    public static int On, Off, Result, Lobby, Speed, Move, Work, Rest;

    /// <summary>
    /// A new name needs both a field and a line here.
    /// </summary>
    public static void Init()
    {
        Idle = Animator.Hash("Idle");
        Play = Animator.Hash("Play");
        Show = Animator.Hash("Show");
        Hide = Animator.Hash("Hide");
        Fire = Animator.Hash("Fire");
        Run = Animator.Hash("Run");
        Action = Animator.Hash("Action");
        Fail = Animator.Hash("Fail");
        On = Animator.Hash("On");
        Off = Animator.Hash("Off");
        Result = Animator.Hash("Result");
        Lobby = Animator.Hash("Lobby");
        Speed = Animator.Hash("Speed");
        Move = Animator.Hash("Move");
        Work = Animator.Hash("Work");
        Rest = Animator.Hash("Rest");
    }
}
