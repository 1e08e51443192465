namespace Gearloft.Content.Sound;

/// <summary>The music and the sound effects. Each is synthesised on a worker thread when a device first wants it.</summary>
public static class Sounds
{
    public static readonly SoundClip Music = new(nameof(Music), MusicWave.Render);
    public static readonly SoundClip BrickBreak = new(nameof(BrickBreak), EffectWaves.BrickBreak);
    public static readonly SoundClip Button = new(nameof(Button), EffectWaves.Button);
    public static readonly SoundClip Door = new(nameof(Door), EffectWaves.Door);
    public static readonly SoundClip Install = new(nameof(Install), EffectWaves.Install);
    public static readonly SoundClip Manager = new(nameof(Manager), EffectWaves.Manager);
    public static readonly SoundClip Money = new(nameof(Money), EffectWaves.Money);
    public static readonly SoundClip Popup = new(nameof(Popup), EffectWaves.Popup);
    public static readonly SoundClip HammerLoud = new(nameof(HammerLoud), EffectWaves.HammerLoud);
    public static readonly SoundClip HammerQuiet = new(nameof(HammerQuiet), EffectWaves.HammerQuiet);
    public static readonly SoundClip Complete = new(nameof(Complete), EffectWaves.Complete);

    /// <summary>In the order of <see cref="SfxType"/>.</summary>
    public static SoundClip[] Effects => [BrickBreak, Button, Door, Install, Manager, Money, Popup, HammerLoud, HammerQuiet, Complete];
}
