using System.Globalization;

namespace Gearloft.Game.Player.Saves;

/// <summary>A count that exists only as scrambled text, in memory and in the save.</summary>
public struct SecrectInt
{
    private const int Offset = 48_271_903;

    private string? _value;

    /// <exception cref="FormatException">The text is damaged.</exception>
    public int Value
    {
        readonly get => _value is null ? 0 : int.Parse(EncryptionByPhrase.Decrypt(_value, key), CultureInfo.InvariantCulture) - Offset;
        set => _value = EncryptionByPhrase.Encrypt((value + Offset).ToString(CultureInfo.InvariantCulture), key);
    }

    private static string key => GameSettings.Current.Saves.GemPassPhrase;

    public readonly string? GetSecretData_Func() => _value;

    public void SetSecretData_Func(string? _data) => _value = _data;
}
