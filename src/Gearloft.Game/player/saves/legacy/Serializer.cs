using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Gearloft.Game.Player.Saves.Legacy;

/// <summary>The root of an older save, which builds itself from plain values.</summary>
public interface IOlderRoot<T>
{
    static abstract T From(OlderRecord record);
}

/// <summary>Reads the older saves' binary object graphs as plain data: no type that a save names is ever created.</summary>
public static class Serializer
{
    /// <summary>Null for an empty text. Anything but base64 of a graph whose root is named like T throws.</summary>
    public static T? Deserialize<T>(string? xmlText)
        where T : class, IOlderRoot<T>
    {
        if (string.IsNullOrEmpty(xmlText))
        {
            return null;
        }

        using var stream = new MemoryStream(Convert.FromBase64String(xmlText));
        var root = NrbfDecoder.DecodeClassRecord(stream);
        return root.TypeName.Name == typeof(T).Name
            ? T.From(new OlderRecord(root))
            : throw new SerializationException($"The older save holds no {typeof(T).Name}.");
    }
}
