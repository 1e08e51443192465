/*
 * Checks that prices look payable just when the wallet covers them, and that cash prices wear a
 * coin. The first tests change the wallet and ask PriceSight how the prices look; the others
 * gather labels that start with a dollar sign, climb from each to its PriceTag with Ancestry, and
 * list the texts of those without a coin.
 */
namespace Gearloft.Scenario.Tests.Shop;

public sealed class PriceLookTests
{
    [Fact]
    public void A_price_looks_payable_only_while_the_wallet_covers_it_and_follows_every_change()
    {
        using var play = Play.From(From.Mid);
        play.Click("Shop").Wait(0.5);
        // The save's 400 gems cover only the first price. With 1,500 more all three are covered,
        // and at 900 the legendary box is out of reach again.
        Assert.Equal([true, false, false], Looks(play));
        Assert.Empty(play.Inside(() => PriceSight.MisleadingPrices()));

        // The short wait lets the screen take up the new amount before it is read.
        play.Inside(() => UserManager.Instance.Add_Gem(1500)).Wait(0.1);
        Assert.Equal([true, true, true], Looks(play));

        play.Inside(() => UserManager.Instance.Add_Gem(-1000)).Wait(0.1);
        Assert.Equal([true, true, false], Looks(play));
        Assert.Empty(play.Inside(() => PriceSight.MisleadingPrices()));
    }

    [Fact]
    public void A_plot_for_sale_in_the_world_follows_the_wallet_too()
    {
        using var play = Play.From(From.Mid);
        play.Click("NextBlock").Wait(1.2);
        // Checked before any money is added, so that the change to payable below is due to the
        // wallet.
        Assert.False(play.Inside(() => PriceSight.LooksPayable("BuyBlock")));

        play.Inside(() => UserManager.Instance.AddMoney_Func(new UnitS(1_000_000))).Wait(0.1);
        Assert.True(play.Inside(() => PriceSight.LooksPayable("BuyBlock")));
        Assert.Empty(play.Inside(() => PriceSight.MisleadingPrices()));
    }

    [Theory]
    [InlineData("Factory")]
    [InlineData("Expand")]
    [InlineData("UpgradeZone")]
    [InlineData("UpgradeSupply")]
    [InlineData("Shop")]
    public void A_price_in_cash_on_a_screen_wears_the_coin(string opens)
    {
        using var play = Play.From(From.Mid);
        play.Wait(1.2).Click(opens).Wait(1);
        // Labels drawn at one pixel per unit are taken, and each is paired with the nearest tag
        // found on the way up. A label without a tag, or whose tag is free, in another currency or
        // no price, is passed over; the rest need an image on a node named "coin".
        var bare = play.Inside(() => Sight.Labels()
            .Where(label => label.PixelsPerUnit == 1 && label.PlainText.StartsWith('$'))
            .Select(label => (label, tag: Ancestry(label.Node).Select(node => node.Find<PriceTag>()).FirstOrDefault(tag => tag is not null)))
            .Where(price => price.tag is { IsPrice: true, IsFree: false, Currency: Currency.Money }
                && !price.tag.Node.FindAll<Image>().Any(image => image.Node.Name == "coin"))
            .Select(price => price.label.PlainText).ToArray());
        Assert.Empty(bare);
    }

    [Fact]
    public void A_price_in_cash_in_the_world_wears_the_coin()
    {
        // The wall's knock-through and the plot for sale beside the first block.
        using var play = Play.From(From.Mid).Wait(1);
        // Inactive prices are gathered too, so one that is hidden at the moment is still checked.
        // Here a label without any tag counts as bare, unlike on the screens above, and the coin
        // may be an image or a sprite.
        var bare = play.Inside(() => Stage.FindAll<NextZonePrice>(includeInactive: true).Select(price => price.priceText)
            .Concat(Stage.FindAll<BlockLock>(includeInactive: true).Select(plot => plot.priceText))
            .Where(label => label.PlainText.StartsWith('$'))
            .Where(label => Ancestry(label.Node).Select(node => node.Find<PriceTag>()).FirstOrDefault(tag => tag is not null) is not { } tag
                || !tag.Node.FindAll<Image>().Select(image => image.Node).Concat(tag.Node.FindAll<SpriteRenderer>().Select(sprite => sprite.Node)).Any(node => node.Name == "coin"))
            .Select(label => label.PlainText).ToArray());
        Assert.Empty(bare);
    }

    /// <summary>
    /// Yields the node itself first and then each parent up to the root, so the first match in the
    /// sequence is the nearest one.
    /// </summary>
    private static IEnumerable<Node> Ancestry(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            yield return at;
        }
    }

    /// <summary>The advanced, super and legendary boxes' prices, in gems.</summary>
    private static bool?[] Looks(Play play) => play.Inside(() => new[] { "Box1/Price", "Box2/Price", "Box3/Price" }.Select(PriceSight.LooksPayable).ToArray());
}
