using System.ComponentModel.DataAnnotations;

namespace Gearloft.Game.Services.Settings;

/// <summary>What saves are scrambled with. The stored keys are scrambled too, so another phrase finds no save.</summary>
public sealed class SaveSettings
{
    [Required]
    public string PassPhrase { get; set; } = "";

    [Required]
    public string OlderPassPhrase { get; set; } = "";

    [Required]
    public string GemPassPhrase { get; set; } = "";

    [Required]
    [DeniedValues("UserData_Mirvane", "AchieveData_Mirvane")]
    public string BossRoomKey { get; set; } = "";
}

/// <summary>Where the game's buttons lead.</summary>
public sealed class LinkSettings
{
    /// <summary>The web address that a store link maps to; the package id is appended.</summary>
    public string StorePage { get; set; } = "";
    public string PackageId { get; set; } = "";
    public string IosAppId { get; set; } = "";

    [EmailAddress]
    public string SupportEmail { get; set; } = "";
    public string YoutubeUrl { get; set; } = "";
    public string YoutubeScheme { get; set; } = "";
    public string FacebookUrl { get; set; } = "";
    public string FacebookSchemeIos { get; set; } = "";
    public string FacebookSchemeAos { get; set; } = "";
    public string InstagramUrl { get; set; } = "";
    public string InstagramScheme { get; set; } = "";
    public string SiblingGame { get; set; } = "";
}

/// <summary>The cross-promotion feed. With an empty host nothing is requested.</summary>
public sealed class CrossPromotionSettings
{
    public string Host { get; set; } = "";

    [Required]
    [RegularExpression("[A-Z]{2}")]
    public string ProjectCode { get; set; } = "";
}

/// <summary>Credentials of an ad service. They are never logged, and the house ads need none.</summary>
public sealed class AdSettings
{
    public string SdkKey { get; set; } = "";
    public string RewardedUnit { get; set; } = "";
    public string InterstitialUnit { get; set; } = "";
}

/// <summary>For testing: the variants that no remote value reaches.</summary>
public sealed class VariantSettings
{
    /// <summary>The number of the rewarded-ad offer set.</summary>
    [Range(0, 4)]
    public int Rewarded { get; set; }

    /// <summary>1 switches the UFO event on.</summary>
    public int Ufos { get; set; }

    /// <summary>1 makes the drone's ad factor grow with the factory level.</summary>
    public int DroneBalance { get; set; }

    /// <summary>1 makes the money booster's levels raise its factor in place of its duration.</summary>
    public int MoneyBoost { get; set; }

    /// <summary>1 makes the fixed booster buttons slide away when they are not wanted.</summary>
    public int BoostDisplay { get; set; }

    /// <summary>Lets the bank follow the remote value "rebirtboost".</summary>
    public bool RemoteRebirthBoost { get; set; }

    /// <summary>Off, every adapter answers its fixed offline value.</summary>
    public bool PlatformLayer { get; set; }
}

/// <summary>For testing: makes a service fail.</summary>
public sealed class FailureSettings
{
    public AdFailure Ads { get; set; }
    public StoreFailure Store { get; set; }
    public ServicesFailure Services { get; set; }
}

public enum AdFailure { None, NoFill, NoConnection, DisplayFailed }

public enum StoreFailure { None, Cancel, Error, NoAnswer, Unavailable }

public enum ServicesFailure { None, Unavailable, FetchFailed, FetchNeverAnswers }
