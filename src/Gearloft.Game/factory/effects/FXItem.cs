namespace Gearloft.Game.Factory.Effects;

/// <summary>One particle effect of a ring.</summary>
public sealed class FXItem : Component
{
    public Emitter pSystem = null!;

    public void Play(Vector2 _pos)
    {
        Node.Position = _pos;
        pSystem.Play();
    }

    /// <summary>Plays with that many particles a second.</summary>
    public void Play(Vector2 _pos, int _count)
    {
        pSystem.Rate = _count;
        Play(_pos);
    }
}
