/*
 * Offers the newer enumeration-indexed array under the older namespace, unchanged.
 */
namespace OldMirvane.Wrapping;

public class WrapperObject<K, V>(int count) : Mirvane.Mirvane.Wrapping.WrapperObject<K, V>(count) where K : struct, Enum;
