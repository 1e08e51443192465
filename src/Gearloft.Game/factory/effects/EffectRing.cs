namespace Gearloft.Game.Factory.Effects;

/// <summary>A fixed ring of effects, made once. A request always takes the next one, finished or not, so it never allocates.</summary>
public abstract class EffectRing<TSelf, TItem>(int mCount) : MonoSingleton<TSelf>
    where TSelf : EffectRing<TSelf, TItem>, new()
    where TItem : Component
{
    public Template PF_Item = null!;

    private readonly TItem[] items = new TItem[mCount];
    private int nIdx;

    protected override void OnStart()
    {
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = PF_Item.Instantiate<TItem>(Node);
        }
    }

    protected TItem Next()
    {
        var item = items[nIdx];
        nIdx = (nIdx + 1) % items.Length;
        return item;
    }
}

/// <summary>The sparks of a tap on the floor.</summary>
public sealed class TouchExManager() : EffectRing<TouchExManager, FXItem>(15)
{
    public void Play(Vector2 _pos) => Next().Play(_pos);
}

/// <summary>The coins struck from ore in a golden challenge.</summary>
public sealed class TouchExMoneyManager() : EffectRing<TouchExMoneyManager, FXItem>(60)
{
    public void Play(Vector2 _pos) => Next().Play(_pos);
}

/// <summary>A fountain of gems, the fuller the larger the reward.</summary>
public sealed class DiaFXManager() : EffectRing<DiaFXManager, FXItem>(5)
{
    public void Play(Vector2 _pos, int _count) => Next().Play(_pos, 2 * _count);
}

/// <summary>The sums that rise over leaving transporters.</summary>
public sealed class MoneyFxManager() : EffectRing<MoneyFxManager, MoneyFxItem>(30)
{
    public void Show(string _str, string _sub, Vector2 _pos) => Next().SetItem(_str, _sub, _pos);
}

/// <summary>The flash where a part lands or a visitor is tapped.</summary>
public sealed class FlameManager() : EffectRing<FlameManager, FXItem>(6)
{
    public void Play(Vector2 _pos) => Next().Play(_pos);
}
