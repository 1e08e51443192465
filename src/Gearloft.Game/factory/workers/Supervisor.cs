/*
 * Runs a block's manager as a small state machine over CharActionType. OnUpdate advances a timer
 * and calls Finish when the current action's time is up; about once a second it also calls
 * FindJob, which looks for work when idle. A job passes from TryJob through WalkTo, if he is not
 * there yet, and DoWork_Func to Action, which presses the machine's button and returns to Idle.
 * moveTargetIdx holds the target throughout: a zone index, SupplyJob or Entrance. Inits has to
 * come before SetItem, which supplies the character and the speeds.
 */
namespace Gearloft.Game.Factory.Workers;

public enum CharActionType
{
    Idle,
    Move,
    Work,
    Rest,
}

/// <summary>A block's manager at work: walks to whatever stands idle, starts it as a tap would, and rests now and then.</summary>
public sealed class Supervisor : Component
{
    private const float baseSpd_Machine = 2.7f;
    private const float baseSpd_Supply = 1.6f;
    private const float baseSpd_Move_10 = 4;
    private const float checking = 1;
    private const float base_rest_timing = 2.5f;
    private const float base_size = 1.3f;
    /// <summary>
    /// Both markers are negative, so they cannot clash with an index into machineZones.
    /// </summary>
    private const int Entrance = -2;
    private const int SupplyJob = -1;
    private const float EntranceWalk = 5;
    private const float SupplyStandOff = 3;
    private const float ZoneStandOff = 1.8f;
    private const float CloseEnough = 0.1f;

    public Node bodyTrans = null!;
    public Animator thisAnim = null!;
    public SpriteRenderer srHead = null!;
    public SpriteRenderer srBody = null!;
    public SpriteRenderer srHand_L = null!;
    public SpriteRenderer srHand_R = null!;
    public SpriteRenderer srFoot_L = null!;
    public SpriteRenderer srFoot_R = null!;
    public Node startTrans = null!;
    public SpriteRenderer spr_Btns = null!;
    public SpriteRenderer hireButton = null!;
    public Sprite portrait_EmptySprite = null!;

    private int blockIdx;
    private MachineZone[] machineZones = [];
    private SupplyMachine_Script machineSupply = null!;
    /// <summary>
    /// Null while no manager is assigned. Begin reads the head sprite from it, so Take has to run
    /// before any action begins.
    /// </summary>
    private CharInfo? cInfo;
    private float spdWork_Machine;
    private float spdWork_Supply;
    /// <summary>
    /// Seconds per unit of distance, so a smaller value is a faster walk.
    /// </summary>
    private float moveSpeed;
    private int maxWorkCount;
    private int moveTargetIdx = SupplyJob;
    private Vector2 startPos;
    private Vector2 targetPos;
    private float nTime;
    private float eTime;
    private float cTime;
    private int nowWorkCount;

    public CharActionType type { get; private set; }

    private float X => Node.Position.X;

    /// <summary>
    /// Not for Entrance, which would index the zones at -2. Finish avoids that by ending the
    /// entrance walk in PauseAction instead of DoWork_Func.
    /// </summary>
    private float JobX => moveTargetIdx == SupplyJob ? machineSupply.ThisWorldPos.X : machineZones[moveTargetIdx].Node.Position.X;

    public void Inits(int blockIdx, MachineZone[] machineZones, SupplyMachine_Script supply)
    {
        (this.blockIdx, this.machineZones, machineSupply) = (blockIdx, machineZones, supply);
        Hide();
    }

    public void SetItem(int charIdx, bool isStart, float startXPos)
    {
        Take(CharData.main.GetInfo(charIdx));
        Show();
        bodyTrans.LocalScale = new Vector2(base_size);
        // Idle has to come before FindJob below, which picks work only in that state.
        Begin(CharActionType.Idle, Hash_Anim.Idle);
        if (!isStart)
        {
            Node.LocalPosition = new Vector2(startXPos, 0);
            return;
        }

        StandAtStart();
        if (!FindJob())
        {
            // With nothing to do he just walks in. ReTest accepts Entrance, so the regular check
            // does not cut this walk short.
            moveTargetIdx = Entrance;
            WalkTo(X + EntranceWalk);
        }

        CameraSystem_Manager.Instance.ZoomInTargetLeft(Node);
    }

    public void Unassign()
    {
        cInfo = null;
        spr_Btns.Sprite = portrait_EmptySprite;
        StandAtStart();
        Hide();
        CameraSystem_Manager.Instance.ZoomInTargetLeft(startTrans);
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void SetBtn(bool isActive) => startTrans.SetActive(isActive);

    /// <summary>Adds where the walking figure and the hire button are drawn, in the world, to <paramref name="into"/>.</summary>
    public void AddDrawnRects(List<Rect> into)
    {
        if (Node.ActiveInHierarchy)
        {
            foreach (var limb in (ReadOnlySpan<SpriteRenderer>)[srHead, srBody, srHand_L, srHand_R, srFoot_L, srFoot_R])
            {
                if (limb.Sprite is not null)
                {
                    into.Add(limb.Bounds.Transform(limb.Node.ToWorld));
                }
            }
        }

        if (startTrans.ActiveInHierarchy)
        {
            into.Add(hireButton.Bounds.Transform(hireButton.Node.ToWorld));
        }
    }

    public void Btn_Char()
    {
        CameraSystem_Manager.Instance.ZoomInTargetLeft(cInfo is null ? startTrans : Node);
        UI_Manager.main.Show(blockIdx, this);
    }

    protected override void OnUpdate()
    {
        nTime += Time.Delta;
        if (type == CharActionType.Move)
        {
            Node.Position = Maths.Lerp(startPos, targetPos, nTime / eTime);
        }

        // Idle lasts 0 seconds, so this is true on every idle frame; Finish has no case for Idle
        // and does nothing.
        if (nTime >= eTime)
        {
            Finish();
        }

        cTime += Time.Delta;
        if (cTime >= checking)
        {
            cTime = 0;
            FindJob();
        }
    }

    /// <summary>
    /// Stat 1 plays at 0.9 and stat 10 at 1.98.
    /// </summary>
    private static float AnimationSpeed(float stat) => (stat - 1) * 0.12f + 0.9f;

    private void Take(CharInfo info)
    {
        cInfo = info;
        srBody.Sprite = info.spr_Body;
        srHand_L.Sprite = srHand_R.Sprite = info.spr_Hand;
        srFoot_L.Sprite = srFoot_R.Sprite = info.spr_Foot;
        spr_Btns.Sprite = info.spr_UI;
        nowWorkCount = 0;
        // Seconds per job, falling as the stat rises: work 1 gives 2.7 and 1.6, work 10 gives
        // 0.135 and 0.115. From work 11 both would be negative.
        spdWork_Machine = baseSpd_Machine - 0.285f * (info.work - 1);
        spdWork_Supply = baseSpd_Supply - 0.165f * (info.work - 1);
        // Move 1 costs 0.4 seconds per unit and move 10 costs 0.13.
        moveSpeed = (baseSpd_Move_10 - 0.3f * (info.move - 1)) / 10;
        // Jobs done before a rest: energy 1 allows 3 and energy 5 allows 19. Energy 10 gets 99
        // where the formula would give 39.
        maxWorkCount = info.energy == 10 ? 99 : 4 * info.energy - 1;
        thisAnim.SetFloat(Hash_Anim.Move, AnimationSpeed(info.move));
        thisAnim.SetFloat(Hash_Anim.Work, AnimationSpeed(info.work));
    }

    private void StandAtStart() => Node.Position = Node.Position.WithX(startTrans.Position.X);

    /// <summary>
    /// The one place that sets type. The timer is cleared with it, or time left from the last
    /// action would end the new one early.
    /// </summary>
    private void Begin(CharActionType action, int clip, float duration = 0)
    {
        (type, nTime, eTime) = (action, 0, duration);
        srHead.Sprite = action == CharActionType.Rest ? cInfo!.spr_Tired : cInfo!.spr_Head;
        thisAnim.Play(clip);
    }

    private void Finish()
    {
        switch (type)
        {
            case CharActionType.Move when moveTargetIdx == Entrance:
                PauseAction();
                break;
            case CharActionType.Move:
                DoWork_Func();
                break;
            case CharActionType.Work:
                Action();
                break;
            case CharActionType.Rest:
                PauseAction();
                FindJob();
                break;
        }
    }

    /// <summary>True when a job or a rest was begun.</summary>
    private bool FindJob()
    {
        // During a walk or a job no other is picked. This only checks that the machine still
        // waits, since something else may have started it, and goes idle if not.
        if (type != CharActionType.Idle)
        {
            if (!ReTest())
            {
                PauseAction();
            }

            return false;
        }

        if (moveTargetIdx == Entrance)
        {
            return false;
        }

        // Tested before the search for work, so a tired manager rests even while machines wait.
        if (nowWorkCount >= maxWorkCount)
        {
            nowWorkCount = 0;
            Begin(CharActionType.Rest, Hash_Anim.Rest, base_rest_timing);
            return true;
        }

        // A random start that wraps round tries each zone once without favouring the first: with 5
        // zones and a start of 3 the order is 3, 4, 0, 1, 2. The supply machine is tried only when
        // no zone waits.
        var first = Rng.Range(0, machineZones.Length);
        for (var i = 0; i < machineZones.Length; i++)
        {
            if (TryJob((first + i) % machineZones.Length))
            {
                return true;
            }
        }

        return TryJob(SupplyJob);
    }

    private bool TryJob(int job)
    {
        if (!IsWaiting(job))
        {
            return false;
        }

        // Stored first because JobX on the next line reads it.
        moveTargetIdx = job;
        // He stands 3 to the right of the supply machine, but 1.8 from a zone on the side he comes
        // from: for a zone at 10 he stops at 8.2 coming from 4, and at 11.8 coming from 15.
        var standX = JobX + (job == SupplyJob ? SupplyStandOff : X < JobX ? -ZoneStandOff : ZoneStandOff);
        if (MathF.Abs(standX - X) <= CloseEnough)
        {
            DoWork_Func();
        }
        else
        {
            WalkTo(standX);
        }

        return true;
    }

    private void WalkTo(float x)
    {
        (startPos, targetPos) = (Node.Position, Node.Position.WithX(x));
        Face(x);
        Begin(CharActionType.Move, Hash_Anim.Run, MathF.Abs(x - X) * moveSpeed);
    }

    private void DoWork_Func()
    {
        // The machine may have been started during the walk, so it is tested again on arrival.
        if (!ReTest())
        {
            PauseAction();
            return;
        }

        Face(JobX);
        Begin(CharActionType.Work, Hash_Anim.Action, moveTargetIdx == SupplyJob ? spdWork_Supply : spdWork_Machine);
    }

    /// <summary>
    /// The press has to precede PauseAction, which resets moveTargetIdx and would turn a zone's
    /// press into one on the supply machine.
    /// </summary>
    private void Action()
    {
        if (moveTargetIdx == SupplyJob)
        {
            machineSupply.Btn_Action();
        }
        else
        {
            machineZones[moveTargetIdx].Btn_Action();
        }

        nowWorkCount++;
        PauseAction();
    }

    private void PauseAction()
    {
        // Clears Entrance, which would otherwise make FindJob refuse all work while idle.
        moveTargetIdx = SupplyJob;
        Begin(CharActionType.Idle, Hash_Anim.Idle);
    }

    private bool ReTest() => moveTargetIdx == Entrance || IsWaiting(moveTargetIdx);

    private bool IsWaiting(int job) => job == SupplyJob ? machineSupply.IsPassbleAction() : machineZones[job].GetState() == MachineState.Idle;

    // The managers are drawn facing left.
    private void Face(float x) => bodyTrans.LocalScale = new Vector2(x < X ? base_size : -base_size, base_size);
}
