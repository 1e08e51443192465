namespace Gearloft.Game.Features.Boosters;

/// <summary>The bubble that draws the eye to an idle booster button for a few loops of its clip.</summary>
public sealed class BoosterRecommend_Script : Component
{
    private const int IdleLoops = 5;

    public Node boosterObj = null!;
    public Animator boosterAnim = null!;

    private int idleLoopCount;
    private bool isReserveDeactivation;

    /// <summary>The bubble is showing or ending.</summary>
    public bool IsActive { get; private set; }

    public void Activation_Func()
    {
        if (IsActive || !Offers.IsOnFactoryFloor || !TutoManager.IsClear(TutoType.Booster_Speed)
            || !BoosterSystem_Manager.Instance.IsSystemActivating)
        {
            return;
        }

        (IsActive, idleLoopCount, isReserveDeactivation) = (true, 0, false);
        boosterObj.SetActive(true);
        boosterObj.BringToFront();
        boosterAnim.Play(Hash_Anim.On);
    }

    public void PlayEndAni_Func()
    {
        if (IsActive)
        {
            isReserveDeactivation = true;
            boosterAnim.SetBool(Hash_Anim.Off, true);
        }
    }

    public void Deactivation_Func()
    {
        IsActive = false;
        boosterAnim.SetBool(Hash_Anim.Off, false);
        boosterObj.SetActive(false);
    }

    public void CallAni_Idle_Func()
    {
        if (++idleLoopCount >= IdleLoops)
        {
            PlayEndAni_Func();
        }
    }

    public void CallAni_End_Func() => Deactivation_Func();

    // Hiding the button stops the bubble's clip, and only a clip's event can end the bubble.
    protected override void OnEnable()
    {
        if (IsActive)
        {
            boosterAnim.Play(isReserveDeactivation ? Hash_Anim.Off : Hash_Anim.On);
        }
    }
}
