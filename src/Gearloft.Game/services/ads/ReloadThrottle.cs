namespace Gearloft.Game.Services.Ads;

/// <summary>Lets the frequent readiness questions prompt a reload now and then, without flooding the ad service.</summary>
internal sealed class ReloadThrottle(Action reload)
{
    private const int Misses = 5;
    private const float Spacing = 5;

    private int missCount;
    private double notBefore;

    public bool Note(bool isReady)
    {
        missCount = isReady ? 0 : missCount + 1;
        if (missCount >= Misses && notBefore < Time.Now)
        {
            notBefore = Time.Now + Spacing;
            missCount = -Misses;
            reload();
        }

        return isReady;
    }
}
