namespace Mirvane.Mirvane.Wrapping;

/// <summary>An array indexed by an enumeration whose members number from 0 to below the count.</summary>
public class WrapperObject<K, V>(int count) where K : struct, Enum
{
    private readonly V[] data = new V[count];

    public V this[K key]
    {
        get => data[key.ToInt()];
        set => data[key.ToInt()] = value;
    }
}
