using Gearloft.Playtest.Pacing;
using static Gearloft.Playtest.Bot.Plant;

namespace Gearloft.Playtest.Bot;

/// <summary>
/// The bot: it follows the lessons, keeps its machines working, hammers ore and buys sensibly, all by real clicks.
/// It takes no ads and buys nothing in the store. It lives inside the running game.
/// </summary>
public sealed class SteadyPlayer
{
    private const double StuckSeconds = 600;

    // The visitor's interstitial cannot be declined, so the bot sits through it as a player must. Nor can a free boost,
    // which has no close button; taking it costs neither an ad nor money. The back key is no click, so the bot never uses it.
    internal static readonly string[] WaysOut =
    [
        "UI_Reward_Manager/Claim", "ClaimPlain", "UI_IdleMoney/Collect", "UI_Script/Okay", "FurniturePlace", "Close", "Ok",
        "Payment/Free", "UI_Review/NoThanks", "UI_Review/No",
    ];

    private readonly Neglect neglect;
    private readonly Shopping shopping;
    private readonly Errands errands = new();
    private readonly double start = Time.UnscaledNow;
    private readonly int salesAtStart = AchieveManager.Instance.rebirth;
    private double lastAffordable = Time.UnscaledNow;
    private double lastAtWork = Time.UnscaledNow;

    private SteadyPlayer(Neglect neglect) => (this.neglect, shopping) = (neglect, new Shopping(neglect));

    public static SteadyPlayer Current { get; private set; } = null!;

    /// <summary>The game minutes to each milestone; null until it is reached.</summary>
    public Dictionary<string, double?> MinutesTo { get; } =
        new() { ["lessons_done"] = null, ["level_40"] = null, ["first_sale"] = null, ["second_sale"] = null };

    /// <summary>The most seconds in which nothing could be afforded, between the lessons and the first sale.</summary>
    public double LongestWait { get; private set; }

    /// <summary>Whether a lesson or a popup has kept the bot from its factory for a very long time.</summary>
    public bool IsStuck => Time.UnscaledNow - lastAtWork > StuckSeconds;

    /// <summary>The furniture reveal is no popup, yet it takes every click until its piece is moved in, after a lesson too.</summary>
    private static bool IsCovered => Sight.Reach("FurniturePlace") is not null;

    private int Sales => AchieveManager.Instance.rebirth - salesAtStart;

    private double Minutes => (Time.UnscaledNow - start) / 60;

    public static void Begin(Neglect neglect) => Current = new SteadyPlayer(neglect);

    /// <summary>Plays for about a minute, and describes where that left the factory.</summary>
    public string PlayMinute()
    {
        var (end, earned) = (Time.UnscaledNow + 60, AchieveManager.Instance.GetSMoney().ToDouble());
        end -= (end - start) % 60;
        while (Time.UnscaledNow < end)
        {
            Move();
            Reached("lessons_done", Stage.SceneName == "Main" && Pupil.HasGraduated);
            Reached("level_40", Player.FactoryLv >= 40);
            Reached("first_sale", Sales >= 1);
            Reached("second_sale", Sales >= 2);
        }

        var line = Player.GetUserBlock_Func(0);
        return $"minute {Minutes,3:0}  level {Player.FactoryLv,4}  sales {AchieveManager.Instance.rebirth,2}  "
            + $"${UnitS.From((AchieveManager.Instance.GetSMoney().ToDouble() - earned) / 60),8}/s  "
            + $"zones {Player.GetUnlockZoneCount_Func(),2} at {line.myZoneClassList[0].zoneLevel,4}  supply {line.supplyLv,3}  "
            + $"product {line.supplyProductID,2}  boxes {Player.GetBoxBuyCount_Func(BoxKind.Normal),3}  "
            + $"quests {AchieveManager.Instance.questClear,3}  {Pupil.Place}";
    }

    /// <summary>Clicks a way out; a popup that is still coming up, or that holds the player until it is done, is waited for.</summary>
    private static void ClosePopup()
    {
        if (!Hand.ClickAny(WaysOut))
        {
            Hand.Rest();
        }
    }

    private void Reached(string milestone, bool isReached) => MinutesTo[milestone] ??= isReached ? Math.Round(Minutes, 1) : null;

    private void Move()
    {
        var wasWaiting = false;
        if (Stage.SceneName != "Main")
        {
            Hand.Rest();
        }
        else if (Time.Held)
        {
            Seat.Click("HouseAd/Continue", 1);
        }
        else if (TutoManager.main.IsCurrentTutoHave || !Pupil.HasGraduated)
        {
            var next = Time.UnscaledNow + 0.5;
            Pupil.Move();
            Seat.Until(() => Time.UnscaledNow >= next - Seat.FrameSeconds / 2, 1);
        }
        else if (Hand.IsPopupOpen || IsCovered)
        {
            ClosePopup();
        }
        else if (!IsOnFactoryFloor)
        {
            _ = Hand.Click("TopBar/Exit") && Hand.Click("Floor_Factory", 0.5);
            Hand.Rest();
        }
        else
        {
            (wasWaiting, lastAtWork) = (!shopping.CanAffordAnything, Time.UnscaledNow);
            if (!errands.TryOne() && !shopping.TryBuy())
            {
                Work();
            }
            else
            {
                Seat.Step();
            }
        }

        if (!wasWaiting && !Hand.IsPopupOpen)
        {
            lastAffordable = Time.UnscaledNow;
        }

        LongestWait = Math.Max(LongestWait, Sales == 0 ? Time.UnscaledNow - lastAffordable : 0);
    }

    private void Work()
    {
        var idle = Zones.Where(zone => zone.GetState() == MachineState.Idle).ToList();
        if (idle.Exists(zone => Hand.TryClick(zone.actionBtnTrf))
            || (idle.Find(zone => Player.GetCharInBlock(zone.BlockID) < 0) is { } unattended && Hand.Click(unattended, "StartMachine")))
        {
            return;
        }

        var ore = Stage.FindAll<Material_Script>().Where(piece => piece.IsLiftable)
            .Select(piece => Camera.Main!.WorldToScreen(piece.WPos)).Where(point => point.X is > 240 and < 1100).ToList();
        if (ore.Count > 0 && neglect != Neglect.Clicks)
        {
            Hand.Click(ore[ore.Count / 2]);
        }
        else
        {
            Hand.Rest();
        }
    }
}
