namespace Gearloft.Game.Factory.Effects;

/// <summary>A particle effect of which the scene needs only one.</summary>
public abstract class SingleBurst<TSelf> : MonoSingleton<TSelf>
    where TSelf : SingleBurst<TSelf>, new()
{
    public Emitter pSystem = null!;

    public void Play(Vector2 _pos)
    {
        Node.Position = _pos;
        pSystem.Play();
    }
}

/// <summary>The bricks that fly when a wall is moved.</summary>
public sealed class BrickPaticle : SingleBurst<BrickPaticle>;

/// <summary>The dust in which a new block appears.</summary>
public sealed class SmokeParticle : SingleBurst<SmokeParticle>;
