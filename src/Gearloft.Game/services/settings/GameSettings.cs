/*
 * Holds the settings as typed sections, with a separate table of remote values kept as text.
 * Defaults builds an instance by feeding the flattened JSON through TrySet, the same door that
 * later changes can use. TrySet splits the key and sends it either to TrySetRemote, which checks
 * against RemoteKeys, or by reflection to a section's property, where TrySetProperty converts and
 * validates. Both check first and store last, so a refused value leaves the old one in place.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using Microsoft.Extensions.Configuration;

namespace Gearloft.Game.Services.Settings;

/// <summary>The settings of a run. Every key is a property of a section, with its default in <c>defaults.json</c>.</summary>
public sealed class GameSettings
{
    private const BindingFlags AnyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    /// <summary>
    /// The default comparer minds case, so a remote key must match its RemoteKeys spelling exactly,
    /// while section and property names are matched in any case.
    /// </summary>
    private readonly Dictionary<string, string> remote = [];

    private GameSettings()
    {
    }

    /// <summary>
    /// Built when the type is initialised, so a default that does not fit stops the first use of
    /// the settings.
    /// </summary>
    public static GameSettings Current { get; set; } = Defaults();

    public SaveSettings Saves { get; } = new();
    public LinkSettings Links { get; } = new();
    public CrossPromotionSettings CrossPromotion { get; } = new();
    public AdSettings Ads { get; } = new();
    public VariantSettings Variants { get; } = new();
    public FailureSettings Failures { get; } = new();

    /// <summary>Remote values that hold over the fetched ones, set as "Remote.KEY" or just "KEY".</summary>
    public IReadOnlyDictionary<string, string> Remote => remote;

    public static GameSettings Defaults()
    {
        var settings = new GameSettings();
        using var json = typeof(GameSettings).Assembly.GetManifestResourceStream("defaults.json")!;
        foreach (var (key, value) in Flatten(json))
        {
            // The defaults must pass the same validation as later values, so a renamed property or
            // a tightened range needs its JSON entry changed too.
            if (!settings.TrySet(key, value))
            {
                throw new InvalidDataException($"The default of \"{key}\" fits no setting.");
            }
        }

        return settings;
    }

    /// <summary>The values of a JSON document under their dotted keys.</summary>
    public static List<KeyValuePair<string, string>> Flatten(Stream json) =>
    [
        .. new ConfigurationBuilder().AddJsonStream(json).Build().AsEnumerable()
            .Where(pair => pair.Value is not null)
            .Select(pair => KeyValuePair.Create(pair.Key.Replace(':', '.'), pair.Value!)),
    ];

    /// <summary>Sets "Section.Name" from text. An unknown key or an unfit value changes nothing and answers false.</summary>
    public bool TrySet(string key, string value) => key.Split('.', ':') switch
    {
        [var name] => TrySetRemote(name, value),
        [var section, var name] when section.Equals(nameof(Remote), StringComparison.OrdinalIgnoreCase) => TrySetRemote(name, value),
        [var section, var name] => typeof(GameSettings).GetProperty(section, AnyCase)?.GetValue(this) is { } owner
            && TrySetProperty(owner, name, value),
        _ => false,
    };

    private bool TrySetRemote(string key, string value)
    {
        // The parsed number is dropped and the text is stored, so a reader of Remote has to parse
        // it again.
        if (!RemoteKeys.Defaults.ContainsKey(key) || !RemoteKeys.TryParse(value, out _))
        {
            return false;
        }

        remote[key] = value;
        return true;
    }

    private static bool TrySetProperty(object owner, string name, string text)
    {
        // The name comes from text, so it may match nothing or a property without a setter; both
        // are answered with false.
        if (owner.GetType().GetProperty(name, AnyCase) is not { CanWrite: true } property)
        {
            return false;
        }

        object? value;
        try
        {
            // The invariant culture keeps "0.5" the same number on a device that writes decimals
            // with a comma.
            value = TypeDescriptor.GetConverter(property.PropertyType).ConvertFromInvariantString(text);
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            return false;
        }

        // The enum converter also accepts plain numbers, so "9" would become an AdFailure without
        // a name if IsDefined did not refuse it. The attributes on the property come next: "5" for
        // Variants.Rewarded converts well but fails its range of 0 to 4.
        if (value is null || (value is Enum && !Enum.IsDefined(property.PropertyType, value))
            || !property.GetCustomAttributes<ValidationAttribute>().All(rule => rule.IsValid(value)))
        {
            return false;
        }

        property.SetValue(owner, value);
        return true;
    }
}
