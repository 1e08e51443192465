/*
 * SetState starts a stage with its speed and clock, OnPhysicsStep runs the clock, and CheckState
 * decides what comes next when it is over. A piece goes from Drop to Move, then either leaves play
 * or sinks in Sell until Sink ships it. Back, Up and Up2 are detours that return to Move when
 * their time is up, and Stop holds a piece until SetState is called from elsewhere. In Sell the
 * same clock serves as a plain stopwatch, and the position is set by hand.
 */
namespace Gearloft.Game.Factory.Ore;

// The way from the supply machine to the transporter, stepped with the physics.
public sealed partial class Material_Script
{
    private const float sellDownSize = 1.8f;
    private const float Scatter = 0.1f;
    private const float FloorReach = 0.05f;

    /// <summary>A sinking piece shrinks to about the size that it has in the load.</summary>
    private const float LoadedScale = 0.6f;

    private readonly StateCheckRepeater stateCheckInterval = new();
    private float arrivePosX;
    private float dropTime;
    private Vector2 arrivePos;
    private Vector2 loadPos;

    public enum MatState
    {
        None,
        Drop,
        Move,
        Sell,
        Stop,
        Back,
        Up,
        Up2,
    }

    public MatState matState { get; private set; }

    public Vector2 WPos => Node.Position;

    public bool IsLiftable => isLive && matState == MatState.Move;

    private static float FlowSpeed => MaterialSystem_Manager.MaterialFlowSpeed;

    public void SetPos(Vector2 position) => Node.Position = position;

    public void SetState(MatState state)
    {
        matState = state;
        // A flight cut short would otherwise leave the body tilted.
        bodyTrf.LocalRotation = 0;
        switch (state)
        {
            case MatState.Drop:
                stateCheckInterval.SetInterval_Func(0.1f, isSyncChekcer: true);
                break;
            case MatState.Move:
                rigid.Velocity = new Vector2(FlowSpeed, 0);
                // Looks at the very next step, then every half second unless SetVelocity_Func sets
                // another interval.
                stateCheckInterval.SetInterval_Func(0.5f, isSyncChekcer: true);
                break;
            case MatState.Sell:
                stateCheckInterval.ClearChecker_Func();
                // The sink starts where the piece is now, which at 1.5 units a second and
                // half-second looks can be 0.75 past its point.
                arrivePos = WPos;
                loadPos = WPos - new Vector2(0, sellDownSize + Rng.Range(-Scatter, Scatter));
                // Takes 1.2 s at the normal speed of 1.5 and 0.72 s at 2.5.
                dropTime = sellDownSize / FlowSpeed;
                EndFlash();
                break;
            case MatState.Stop:
                rigid.Velocity = Vector2.Zero;
                break;
            case MatState.Back:
                // Upstream at 2.3 for 1.5 s, about 3.45 units if nothing slows it.
                SetVelocity_Func(new Vector2(-2.3f, 0), 1.5f);
                break;
            case MatState.Up:
                SetVelocity_Func(new Vector2(FlowSpeed * 0.5f, Rng.Range(3, 5.2f)), 0.5f);
                break;
            case MatState.Up2:
                SetVelocity_Func(new Vector2(FlowSpeed * 0.3f, 7), 1.1f);
                break;
        }
    }

    /// <summary>With a time above 0, the belt takes the piece along again only after that time.</summary>
    public void SetVelocity_Func(Vector2 dir, float velocityTime)
    {
        rigid.Velocity = dir;
        if (velocityTime > 0)
        {
            stateCheckInterval.SetInterval_Func(velocityTime, isSyncChekcer: false);
        }
    }

    /// <summary>The sell point has moved. Finished pieces follow it too, or they would sink through the middle of the belt.</summary>
    public void SyncTargetPos(float x)
    {
        // Both ends of the path move, or the next Sink would pull the piece back to the old X.
        if (matState == MatState.Sell)
        {
            (arrivePos.X, loadPos.X) = (x, x);
            SetPos(WPos.WithX(x));
        }
        else
        {
            SetArrivePos_Func(x);
        }
    }

    public void SetArrivePos_Func(float x) => arrivePosX = x + Rng.Range(-Scatter, Scatter);

    protected override void OnPhysicsStep()
    {
        stateCheckInterval.AddCheckerTime_Func(Time.Delta);
        if (matState == MatState.Stop)
        {
            return;
        }

        // Comes before Sink, which sets the body's scale too and must have the last word.
        StepFlashAndPop();
        if (matState == MatState.Sell)
        {
            Sink();
        }
        else if (stateCheckInterval.IsOver_CheckTime)
        {
            // Cleared before CheckState, since a new state may set a clock that has to be over at
            // the next step.
            stateCheckInterval.ClearChecker_Func();
            CheckState();
        }
        else if (matState is MatState.Up or MatState.Up2)
        {
            bodyTrf.LocalRotation = -360 * stateCheckInterval.Progress;
        }
    }

    private void CheckState()
    {
        switch (matState)
        {
            // With no floor in reach no case applies, and the piece falls on until the next look.
            case MatState.Drop when Physics.OverlapCircle(WPos, col.Radius + FloorReach, Hash_Layer.Floor_M) is not null:
            case MatState.Back or MatState.Up or MatState.Up2:
                SetState(MatState.Move);
                break;
            case MatState.Move when WPos.X < arrivePosX:
                // Set again at each look, since a machine's hit brakes the piece to a standstill.
                rigid.Velocity = new Vector2(FlowSpeed, 0);
                break;
            case MatState.Move when IsSpecial || IsChallangeState:
                Deactive_Func();
                break;
            // Kinematic and a trigger from here on, so that neither gravity nor other pieces
            // disturb the path that Sink sets. Create undoes this when the piece is used again.
            case MatState.Move:
                (col.IsTrigger, Node.Layer, hpTMP.Text) = (true, Hash_Layer.MatSell, "");
                (rigid.Type, rigid.Velocity) = (BodyType.Kinematic, Vector2.Zero);
                SetState(MatState.Sell);
                break;
        }
    }

    private void Sink()
    {
        var progress = stateCheckInterval.CheckerTime / dropTime;
        SetPos(Maths.Lerp(arrivePos, loadPos, progress));
        // The shrinking is done at half depth: at progress 0.25 the scale is 0.8, at 0.5 it is
        // 0.6.
        bodyTrf.LocalScale = new Vector2(Maths.Lerp(1, LoadedScale, 2 * progress));
        if (progress >= 1)
        {
            BlockSystem_Manager.Instance.GetBlockController_Func(BlockID)!.ShipmentMatarial_Func(productID, productOrderID);
            Deactive_Func();
        }
    }

    /// <summary>
    /// The interval starts over, so a rolling piece stands for its full length before the belt
    /// takes it along again.
    /// </summary>
    private void Brake()
    {
        rigid.Velocity = Vector2.Zero;
        stateCheckInterval.ClearChecker_Func();
    }

    /// <summary>The clock by which a state looks at its surroundings only now and then.</summary>
    private sealed class StateCheckRepeater
    {
        private float intervalTime;

        public float CheckerTime { get; private set; }

        public bool IsOver_CheckTime => intervalTime <= CheckerTime;

        public float Progress => CheckerTime / intervalTime;

        public void AddCheckerTime_Func(float t) => CheckerTime += t;

        /// <summary>
        /// Keeps the interval, so that the same clock repeats.
        /// </summary>
        public void ClearChecker_Func() => CheckerTime = 0;

        /// <summary>A synced clock is over at the very next step.</summary>
        public void SetInterval_Func(float interval, bool isSyncChekcer) =>
            (intervalTime, CheckerTime) = (interval, isSyncChekcer ? interval : 0);
    }
}
