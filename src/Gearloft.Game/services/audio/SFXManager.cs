namespace Gearloft.Game.Services.Audio;

/// <summary>Plays the music and the sound effects, and honours the player's two mute switches.</summary>
public sealed class SFXManager : MonoSingleton<SFXManager>
{
    private const float FeverPitch = 1.3f;

    public SoundSource[] source = [];
    public SoundClip[] clips = [];
    public SoundSource? bgmSource;

    private int _nIdx;

    public bool isMute { get; private set; }

    public bool isMuteFx
    {
        get;
        set
        {
            field = value;
            SyncEffects();
        }
    }

    public bool isVideo { get; private set; }

    /// <summary>Moves the pool's cursor on and returns it.</summary>
    public int nIdx => _nIdx = _nIdx + 1 < source.Length ? _nIdx + 1 : 0;

    public void PlaySound_Func(SfxType _sfxID)
    {
        if (isMuteFx || isVideo || clips.ElementAtOrDefault((int)_sfxID) is not { } clip)
        {
            return;
        }

        var player = source[nIdx];
        player.Clip = clip;
        player.Pitch = 1;
        player.Play();
    }

    public void SetMute(bool _isMute)
    {
        isMute = _isMute;
        if (isMute)
        {
            bgmSource?.Stop();
        }
        else
        {
            bgmSource?.Play();
        }
    }

    public void SetMuteFx(bool _isMute) => isMuteFx = _isMute;

    public void SetVideo(bool _bool)
    {
        isVideo = _bool;
        bgmSource?.Mute = _bool;
        SyncEffects();
    }

    public void SetFever(bool _isFever) => bgmSource?.Pitch = _isFever ? FeverPitch : 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        isMuteFx = UserManager.Instance.GetMuteFx();
    }

    // A source is silent until it has come to life itself, which may be after this component's creation step.
    protected override void OnStart() => SetMute(UserManager.Instance.GetMute());

    // Machines play through sources of their own, and must fall silent too.
    private void SyncEffects() => Mixer.EffectsMuted = isMuteFx || isVideo;
}
