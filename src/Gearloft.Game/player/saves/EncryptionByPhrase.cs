namespace Gearloft.Game.Player.Saves;

/// <summary>
/// A reversible scrambler that writes two units for each unit of text. It keeps saves from being edited on a whim and is no cipher.
/// Changing a constant makes every existing save unreadable.
/// </summary>
public static class EncryptionByPhrase
{
    private const int beginC_ = 40;
    private const int endC_ = 170;

    // The high byte lifts scrambled digits clear of ASCII, where the save's separators are.
    private const int keyXor = 0x2B5D;

    public static string Encrypt(string content, string phraseKey)
    {
        ArgumentException.ThrowIfNullOrEmpty(phraseKey);
        var result = new char[content.Length * 2];
        var cursor = phraseKey.Length - 1;
        for (var index = 0; index < content.Length; index++)
        {
            EncryptFunction(index, content[index], NextKeyUnit(phraseKey, index, ref cursor), result);
        }

        return new string(result);
    }

    public static string Decrypt(string content, string phraseKey)
    {
        ArgumentException.ThrowIfNullOrEmpty(phraseKey);
        var result = new char[content.Length / 2];
        var cursor = phraseKey.Length - 1;
        for (var index = 0; index < result.Length; index++)
        {
            DecryptFunction(index, content[2 * index], content[2 * index + 1], NextKeyUnit(phraseKey, index, ref cursor), result);
        }

        return new string(result);
    }

    private static void EncryptFunction(int indexF, char cF, char cK, char[] result)
    {
        var sum = cF + cK + beginC_;
        var excess = sum - (beginC_ + endC_) - 1;
        var (value, marker) = excess switch
        {
            < 0 => (sum, '0'),
            >= beginC_ => (excess, '1'),
            _ => (beginC_ + excess, '2'),
        };
        result[2 * indexF] = (char)(value ^ keyXor);
        result[2 * indexF + 1] = (char)(marker ^ keyXor);
    }

    private static void DecryptFunction(int indexF, char cF, char cCase, char cK, char[] result)
    {
        var value = cF ^ keyXor;
        var sum = (cCase ^ keyXor) switch
        {
            '2' => value + endC_ + 1,
            '1' => value + beginC_ + endC_ + 1,
            _ => value,
        };
        result[indexF] = (char)(sum - cK - beginC_);
    }

    private static char NextKeyUnit(string phrase, int position, ref int cursor)
    {
        cursor = cursor >= position ? cursor - position : phrase.Length - 1;
        return phrase[cursor];
    }
}
