/*
 * Init_Func prepares a shot, Fire_Func sends it off, and either the first touch or the flight
 * clock ends it through Deactive_Func, which returns it to the pool. Strike hits a circle around
 * the collider with the power that the machine has at that moment, not at launch. Fire_Func must
 * come before any strike, since it sets the machine and restarts the clock.
 */
namespace Gearloft.Game.Factory.Machines.Projectiles;

/// <summary>A pooled shot that hits and pushes the ore around the place where it meets ore or the belt.</summary>
public class Projectile_Script : Component, IGeneratedByPoolingSystem
{
    /// <summary>Seconds after which a shot that has met nothing goes back to its pool.</summary>
    public const float LongestFlight = 4;

    private const float PushSecondsPerSpeed = 0.5f;

    public MachineSystem_Manager.ProjectileType projectileType;
    public MachineSystem_Manager.EffectType effectType = MachineSystem_Manager.EffectType.None;
    public Body rigid = null!;
    public Collider col = null!;
    public float hitRange;
    /// <summary>
    /// Size of the hit buffer, so one strike reaches at most this many pieces.
    /// </summary>
    public int hitNum;
    public float fireSpeed;
    public Node effectPosTrf = null!;
    public Vector2 pushMin;
    public Vector2 pushMax;

    private Collider[] hitMatColArr = [];
    private Machine machineClass = null!;
    private float flightTime;

    public MachineSystem_Manager.ProjectileType ProjectileType => projectileType;

    public MachineSystem_Manager.EffectType EffectType => effectType;

    public void CallI_GenerateByPoolingSystem_Func() => Init_Func();

    public void Init_Func()
    {
        hitMatColArr = new Collider[hitNum];
        col.Touched += Strike;
        Node.SetActive(false);
    }

    public void Fire_Func(Machine _machine, Vector2 _firePos, float _fireAngle, bool _isLeftDir)
    {
        machineClass = _machine;
        flightTime = 0;
        Node.Position = _firePos;
        Node.Rotation = _fireAngle;
        Node.SetActive(true);
        // Needs the rotation set above, since Node.Right follows it.
        rigid.Velocity = Node.Right * (_isLeftDir ? -fireSpeed : fireSpeed);
    }

    public virtual void Deactive_Func()
    {
        Node.SetActive(false);
        rigid.Velocity = Vector2.Zero;
        MachineSystem_Manager.main.DespawnProjectile_Func(this);
    }

    protected override void OnPhysicsStep()
    {
        flightTime += Time.Delta;
        if (flightTime >= LongestFlight)
        {
            Deactive_Func();
        }
    }

    private void Strike(Collider _)
    {
        // The first strike deactivates the shot, so further touches in the same step do nothing.
        if (!Node.ActiveSelf)
        {
            return;
        }

        var count = Physics.OverlapCircle(col.Bounds.Center, hitRange, hitMatColArr, Hash_Layer.Mat_M);
        foreach (var hit in hitMatColArr.AsSpan(0, count))
        {
            var piece = hit.Node.Get<Material_Script>();
            var push = new Vector2(Rng.Range(pushMin.X, pushMax.X), Rng.Range(pushMin.Y, pushMax.Y));
            // Damage comes first because it brakes a live piece, which would wipe out the push.
            piece.SetDamaged_Machine_Func(machineClass.NowPower);
            // An upward push of 4 keeps the belt from taking the piece along for 2 seconds. A
            // special piece is pushed too, though it takes no damage.
            piece.SetVelocity_Func(push, push.Y * PushSecondsPerSpeed);
        }

        if (effectType != MachineSystem_Manager.EffectType.None)
        {
            MachineSystem_Manager.main.GetEffect_Func(effectType).Active_Func(effectPosTrf.Position);
        }

        Deactive_Func();
    }
}
