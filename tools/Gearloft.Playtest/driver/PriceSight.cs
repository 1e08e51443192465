using System.Text.RegularExpressions;
using Gearloft.Content.UiKit;

namespace Gearloft.Playtest.Driver;

/// <summary>
/// Finds prices on screen that look payable when the player cannot pay them, or the reverse, and prices on buttons that
/// the game never asks through a price tag, which therefore cannot follow the wallet.
/// </summary>
public static partial class PriceSight
{
    /// <summary>
    /// Figures on buttons that are meant to look as they do, named as <see cref="Sight.IsNamed"/> names a node (the price
    /// piece, or the label where there is none), each with its reason. One that holds only while the player can pay lets
    /// a button be grey for another reason, but never look payable when it is not.
    /// </summary>
    public static readonly IReadOnlyList<(string Path, bool OnlyWhilePayable, string Reason)> Exceptions =
    [
        ("Sell/Price", false, "Selling a manager pays the player these gems: the figure is a gain, not a price."),
        ("BuyMoney/Money/Lines/Text", false, "The cash that the supplies card sells for gems is the goods, not what it costs."),
        ("UI_MachineTunring/LevelUp/Price", true, "A card that lacks copies for its next level cannot grow whatever the teeth; the line above the button says so."),
    ];

    public static string[] MisleadingPrices()
    {
        var found = new List<string>();
        foreach (var label in Sight.Labels())
        {
            var tag = Ancestry(label.Node).Select(node => node.Find<PriceTag>()).FirstOrDefault(tag => tag is not null);
            var button = Ancestry(label.Node).Select(node => node.Find<Button>()).FirstOrDefault(button => button is not null);
            var path = Path(tag?.Node ?? label.Node);
            if (Exceptions.Any(exception => Sight.IsNamed(tag?.Node ?? label.Node, exception.Path) && (!exception.OnlyWhilePayable || tag?.CanPay != false)))
            {
                continue;
            }

            if (tag is { IsPrice: true })
            {
                var drawnPayable = !LooksUnavailable(label, button, tag);
                if (drawnPayable != tag.CanPay)
                {
                    found.Add($"{path}: {label.PlainText} {tag.Currency} looks {(drawnPayable ? "payable" : "unavailable")}, "
                        + $"but the player {(tag.CanPay ? "can" : "cannot")} pay it");
                }
            }
            else if (button is not null && (tag is not null && !Quantity().IsMatch(label.PlainText) || MoneyFigure().IsMatch(label.PlainText)))
            {
                found.Add($"{path}: {label.PlainText} is a price on a button that is never checked against the wallet");
            }
        }

        return [.. found.Distinct()];
    }

    /// <summary>Whether the price piece below a node of that name looks payable; null while none is on screen.</summary>
    public static bool? LooksPayable(string name) =>
        Sight.Labels().FirstOrDefault(label => Ancestry(label.Node).Any(node => Sight.IsNamed(node, name)) && Ancestry(label.Node).Any(node => node.Find<PriceTag>() is not null))
            is { } figure
            ? !LooksUnavailable(figure, Ancestry(figure.Node).Select(node => node.Find<Button>()).FirstOrDefault(button => button is not null),
                Ancestry(figure.Node).Select(node => node.Find<PriceTag>()).FirstOrDefault(tag => tag is not null))
            : null;

    /// <summary>
    /// Grey or inert buttons, a greyed slot or world art, and figures in the alert colours all say "you cannot pay this";
    /// a price that leaves its button's face to another rule says it by its figures alone.
    /// </summary>
    private static bool LooksUnavailable(Label label, Button? button, PriceTag? tag)
    {
        if (label.Color == Palette.BrightAlert || label.Color == Palette.Alert)
        {
            return true;
        }

        if (tag is not null && Kit.LeavesFace(tag.Node))
        {
            return false;
        }

        foreach (var node in Ancestry(label.Node).TakeWhile(node => node != button?.Node))
        {
            if (node.Find<Image>() is { } image && (image.Material?.Greyscale == true || image.Sprite == Ramp.Grey.Key))
            {
                return true;
            }
        }

        if (button is null)
        {
            return false;
        }

        var face = button.Node.FindAll<Image>().FirstOrDefault();
        var world = button.Node.Find<SpriteRenderer>();
        return !button.Interactable || face?.Material?.Greyscale == true || face?.Sprite == Ramp.Grey.Key || world?.Material?.Greyscale == true;
    }

    private static string Path(Node node) =>
        string.Join('/', Ancestry(node).Take(4).Reverse().Select(ancestor => ancestor.Name));

    private static IEnumerable<Node> Ancestry(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    /// <summary>How many of a thing a card sells ("x100", "+50"): what the player gets, not what is paid.</summary>
    [GeneratedRegex(@"^[x+]\d")]
    private static partial Regex Quantity();

    /// <summary>The game's cash: a dollar sign straight before a figure.</summary>
    [GeneratedRegex(@"^\$\d")]
    private static partial Regex MoneyFigure();
}
