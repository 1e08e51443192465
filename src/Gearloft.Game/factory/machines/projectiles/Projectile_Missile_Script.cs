/*
 * Turning the node is enough to bend the path, because each physics step points the velocity along
 * the nose again.
 */
namespace Gearloft.Game.Factory.Machines.Projectiles;

/// <summary>A shot that flies level, nose first, and then dives onto the belt.</summary>
public sealed class Projectile_Missile_Script : Projectile_Script
{
    private const float DiveAngle = -270;

    public float rotateTime;

    private Tween? rotateTwn;

    public void FireMissile_Func(Machine _machine, Vector2 _firePos, float _fireAngle, float _movePosX)
    {
        Fire_Func(_machine, _firePos, _fireAngle, _isLeftDir: true);
        // With 6 units to go at speed 12, the turn starts after 0.5 s.
        rotateTwn = Node.RotateTo(DiveAngle, rotateTime, shortestWay: true).SetDelay(MathF.Max(0, (_firePos.X - _movePosX) / fireSpeed));
    }

    public override void Deactive_Func()
    {
        // A turn left running would rotate the pooled shot on its next flight.
        rotateTwn?.Kill();
        base.Deactive_Func();
    }

    protected override void OnPhysicsStep()
    {
        // Set before the base step, which may end the flight and zero the velocity.
        rigid.Velocity = -Node.Right * fireSpeed;
        base.OnPhysicsStep();
    }
}
