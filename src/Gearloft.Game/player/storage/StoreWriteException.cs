namespace Gearloft.Game.Player.Storage;

/// <summary>Why a store could not write, as far as the player can act on it.</summary>
public enum WriteFault
{
    /// <summary>Something that may pass, such as a busy or briefly failing disk.</summary>
    Unknown,
    DiskFull,

    /// <summary>The folder or the file may not be written to.</summary>
    ReadOnly,

    /// <summary>The file is laid out otherwise than this version writes it, by a later version or another program.</summary>
    OtherFormat,
}

/// <summary>A write that the store could not make, and why.</summary>
public sealed class StoreWriteException(WriteFault fault, string message, Exception? inner = null) : IOException(message, inner)
{
    public WriteFault Fault { get; } = fault;
}
