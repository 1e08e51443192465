/*
 * Each call clears and refills one static builder, so two threads must not join texts at once. The
 * number overloads convert every element to text and hand the array to the first overload.
 */
using System.Globalization;
using System.Text;

namespace Gearloft.Game.Framework;

/// <summary>Joins texts through one shared builder.</summary>
public static class StringBuilder_C
{
    private static readonly StringBuilder staticBuilder = new(1024);

    public static string Append_Func(params ReadOnlySpan<string?> _valueArr) => staticBuilder.Clear().AppendJoin("", _valueArr).ToString();

    public static string Append_Func(int[] _valueArr) =>
        Append_Func(Array.ConvertAll(_valueArr, value => value.ToString(CultureInfo.InvariantCulture)));

    public static string Append_Func(float[] _valueArr) => Append_Func(Array.ConvertAll(_valueArr, value => value.ToShortString()));
}
