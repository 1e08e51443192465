namespace Gearloft.Game.Factory.Machines;

// Under the speed booster a machine works twice as fast, steams and pulses yellow.
public partial class Machine
{
    private const float BoostedSpeed = 2;
    private const int PulseSteps = 10;

    private static readonly Wait PulseStep = Wait.Seconds(0.02f);

    private RoutineHandle? pulse;

    private static bool IsBoosted => BoosterSystem_Manager.Instance.IsBoosterOn_Speed;

    public void SyncSpeed()
    {
        var isBoosted = IsBoosted;
        thisAnim.SetFloat(Hash_Anim.Speed, isBoosted ? BoostedSpeed : 1);
        foreach (var steam in steamEffectClassArr)
        {
            if (isBoosted)
            {
                steam.Activation_Func();
            }
            else
            {
                steam.Deactivation_Func();
            }
        }

        if (isBoosted && pulse is not { IsRunning: true })
        {
            pulse = StartRoutine(BoosterDirection_Cor());
        }
    }

    private Routine BoosterDirection_Cor()
    {
        // Each machine rests for its own while at the turns, so that a row of them does not blink in step.
        var rest = Wait.Seconds(Rng.Range(0, 0.1f));
        yield return rest;

        var (blue, direction) = (PulseSteps, -1);
        while (IsBoosted || blue < PulseSteps)
        {
            blue += IsBoosted ? direction : 1;
            if (blue is 0 or PulseSteps)
            {
                direction = blue == 0 ? 1 : -1;
                yield return rest;
            }

            if (thisAnim.Enabled)
            {
                Tint((float)blue / PulseSteps);
            }

            yield return PulseStep;
        }

        Tint(1);
    }

    private void Tint(float blue)
    {
        foreach (var sprite in sprites)
        {
            sprite.Color = new Color(1, 1, blue, sprite.Alpha);
        }
    }
}
