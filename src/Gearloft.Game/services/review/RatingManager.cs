/*
 * Puts a rating request to the platform's service and handles its answer. ShowDelay tests the
 * service's three conditions and schedules Show, which fills the texts once and passes
 * RatingRequest as the callback. A refusal there disables the service, which closes ShowDelay's
 * gate.
 */
namespace Gearloft.Game.Services.Review;

/// <summary>Asks for a rating through the platform's own dialogue.</summary>
public sealed class RatingManager : MonoSingleton<RatingManager>
{
    private RatingContent? ratingContent;

    private static IRatingService Service => PlatformServices.Rating;

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(ratingContent))]
    public void Inits() => ratingContent ??= RatingTexts.For(PlatformServices.Device.Language);

    public void ShowDelay()
    {
        if (!Service.IsDisabled && Service.CanRequest && Service.SinceLastRequest >= TimeSpan.FromDays(1))
        {
            Routines.After(1, Show, owner: Node);
        }
    }

    /// <summary>
    /// Tests none of ShowDelay's conditions, so a direct call asks at once.
    /// </summary>
    public void Show()
    {
        Inits();
        Service.Request(ratingContent, RatingRequest);
    }

    public void RatingRequest(RatingAction action)
    {
        if (action == RatingAction.Refuse)
        {
            Service.Disable();
        }
    }
}
