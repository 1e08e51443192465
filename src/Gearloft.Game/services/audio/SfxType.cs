namespace Gearloft.Game.Services.Audio;

/// <summary>The sound effects; a value is the index of its clip.</summary>
public enum SfxType { none = -1, brick_break, button, door, install, manager, money, popup, hammer_loud, hammer_quiet, complete }
