/*
 * Takes pictures of a late save while its most crowded effects are running. Each tour is a run of
 * calls on Play: code run inside the game, or a player's clicks, starts an effect, and Shot then
 * lets it run for FewSeconds before the picture.
 */
using Gearloft.Playtest.Saves;

namespace Gearloft.Playtest.Gallery;

/// <summary>The busiest moments, seen a few seconds in, when the most is on screen at once.</summary>
internal static class BusyTours
{
    private const string Classic = "Variants.Rewarded=0";
    private const double FewSeconds = 4;

    /// <summary>
    /// Fill comes after the restart, so it acts on the newly launched game rather than on the one
    /// that Weaken changed.
    /// </summary>
    [Tour(From.Late)]
    public static void Heaviest(Play play) => play
        .Inside(() => HeaviestFactory.Weaken()).Restart()
        .Inside(() => HeaviestFactory.Fill()).Shot("busy-heaviest-factory", FewSeconds);

    [Tour(From.Late)]
    public static void Transporters(Play play)
    {
        foreach (var (block, name) in ((string[])["truck", "train", "ship", "plane"]).Index())
        {
            // Block indexes start at 0, so the truck is seen at x = 9 and the plane at 3 *
            // BlockSpacing + 9.
            var x = block * BlockSystem_Manager.BlockSpacing + 9;
            play.Inside(() => CameraSystem_Manager.Instance.proCamera.MoveInstantly(new(x, 0))).Shot($"busy-{name}", FewSeconds);
        }
    }

    [Tour(From.Late, Classic, "Variants.Ufos=1")]
    public static void UfoWave(Play play) => play
        .Wait(12).Click("UfoNotice").Click("Oil").Click("Go").Shot("busy-ufo-wave", FewSeconds).Shot("busy-ufo-wave-later", FewSeconds);

    [Tour(From.Late)]
    public static void NewProduct(Play play) => play
        .Wait(1.2).Click("ChangeProduct").Wait(1)
        .Inside(() =>
        {
            var chosen = UserManager.Instance.GetUserBlock_Func(0)!.supplyProductID;
            // Picks the highest product that is not already chosen and has a last level of 0 or
            // more. At least one must qualify, as the result is used without a null check.
            Stage.FindAll<SupplyItem>().Where(item => item.productOrderID != chosen && UserManager.Instance.GetConceptToLastLv(item.productOrderID) >= 0).MaxBy(item => item.productOrderID)!.Btn_SelectThis();
        })
        .Back().Shot("busy-new-product", FewSeconds).Shot("busy-new-product-later", FewSeconds);

    /// <summary>
    /// No boost is ended before the next begins, so later pictures can hold earlier boosts as well.
    /// </summary>
    [Tour(From.Late, Classic)]
    public static void Events(Play play) => play
        .Inside(() => BoosterSystem_Manager.Instance.ActivatingBooster_Func(BoosterSystem_Manager.BoosterType.MoneyBonus, 600))
        .Shot("busy-money-booster", FewSeconds)
        .Inside(() => BoosterSystem_Manager.Instance.ActivatingBooster_Func(BoosterSystem_Manager.BoosterType.Speed, 600))
        .Shot("busy-speed-booster", FewSeconds)
        .Inside(() => Stage.FindAll<SupplyMachine_Script>().Where(supply => supply.IsUnlock).ToList().ForEach(supply => supply.boostSupply.ActivateBoost_2(60)))
        .Shot("busy-supply-boost", FewSeconds)
        .Inside(() => HammerBoostManager.main.ActivateBoost(false)).Shot("busy-hammer-boost", FewSeconds)
        .Inside(() => Drone.main.SpawnDrone()).Shot("busy-drone", FewSeconds).Click("FlyingDrone").Click("Oil").Back().Shot("busy-drone-paid", FewSeconds);
}
