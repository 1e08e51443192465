/*
 * Switches one saucer on and off and pays for a tap on it. StartMove places it and plays its
 * flight, and HideUFO ends the flight and runs the callbacks by which UFOManager tracks the wave.
 * The money label must be set before the first tap.
 */
namespace Gearloft.Game.Features.Events;

public delegate void CallbackBtn();

/// <summary>One saucer of a wave. Its flight is a clip, which must end in <see cref="HideUFO"/>.</summary>
public sealed class UFO : Component
{
    public Node ufoBodyTransform = null!;
    public Node haloObj = null!;
    public Animator ufoAnimator = null!;
    public Emitter moneyParticleSystem = null!;

    private UI_UFOMoney ui_UFOMoney = null!;
    private CallbackBtn? callbackBtn;

    public bool isActive { get; private set; }

    public void Init() => SwitchUFO(false);

    public void StartMove(Vector2 position, float size, float speed)
    {
        Node.Position = position;
        Node.LocalScale = new Vector2(size);
        ShowUFO();
        ufoAnimator.Speed = speed;
        ufoAnimator.Play(Hash_Anim.Show);
    }

    public void ShowUFO() => SwitchUFO(true);

    public void HideUFO()
    {
        // Read before the switch clears it, so a second call in the same flight runs no callback
        // and the wave counts the saucer out once.
        var wasFlying = isActive;
        SwitchUFO(false);
        if (wasFlying)
        {
            callbackBtn?.Invoke();
        }
    }

    /// <summary>
    /// Runs no callbacks, which lets a wave be cancelled without being counted down to its end.
    /// </summary>
    public void SwitchUFO(bool isOn)
    {
        isActive = ufoAnimator.Enabled = isOn;
        ufoBodyTransform.SetActive(isOn);
        haloObj.SetActive(isOn);
    }

    public void Btn_Touch()
    {
        var place = ufoBodyTransform.Position;
        FlameManager.main.Play(place);

        // Counted before it goes away, because the last one's going ends the wave.
        UFOManager.main.AddUFOClick();
        HideUFO();

        // If this was the last saucer, HideUFO has already ended the wave, so the end reward is
        // requested before this tap is paid.
        var money = UFOManager.GetUFOMoney_Func();
        UserManager.Instance.AddMoney_Func(money);
        ui_UFOMoney.Show(place, money);
    }

    public void SetMoneyUI(UI_UFOMoney label) => ui_UFOMoney = label;

    public void SetCallbackButton(CallbackBtn callback) => callbackBtn = callback;

    public void AddCallbackButton(CallbackBtn callback) => callbackBtn += callback;

    public void PlayMoneyParticle() => moneyParticleSystem.Play();

    public void StopMoneyParticle() => moneyParticleSystem.Stop();
}
