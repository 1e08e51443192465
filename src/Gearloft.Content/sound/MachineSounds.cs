/*
 * Pairs each machine's clip name with the MachineWaves method that renders it. The method itself
 * is handed over, not its samples, so nothing is synthesised by these initialisers and the clip
 * decides when to render. Loudness is settled in MachineWaves by the peak each sound is scaled to.
 */
namespace Gearloft.Content.Sound;

/// <summary>What the machines sound like when they hit. They are mixed to be played at full volume.</summary>
public static class MachineSounds
{
    /// <summary>
    /// The name comes from the field through nameof, so renaming a field also renames its clip.
    /// </summary>
    public static readonly SoundClip Press = new(nameof(Press), MachineWaves.Press);
    public static readonly SoundClip Hammer = new(nameof(Hammer), MachineWaves.Hammer);
    public static readonly SoundClip Punch = new(nameof(Punch), MachineWaves.Punch);
    public static readonly SoundClip Saw = new(nameof(Saw), MachineWaves.Saw);
    public static readonly SoundClip Drill = new(nameof(Drill), MachineWaves.Drill);
    public static readonly SoundClip Laser = new(nameof(Laser), MachineWaves.Laser);
    public static readonly SoundClip Flame = new(nameof(Flame), MachineWaves.Flame);
    public static readonly SoundClip Shot = new(nameof(Shot), MachineWaves.Shot);
    public static readonly SoundClip Blast = new(nameof(Blast), MachineWaves.Blast);
    public static readonly SoundClip Spark = new(nameof(Spark), MachineWaves.Spark);
    public static readonly SoundClip Spray = new(nameof(Spray), MachineWaves.Spray);
    public static readonly SoundClip Lift = new(nameof(Lift), MachineWaves.Lift);
}
