namespace Gearloft.Scenario.Tests.Shop;

public sealed class PriceLookTests
{
    [Fact]
    public void A_price_looks_payable_only_while_the_wallet_covers_it_and_follows_every_change()
    {
        using var play = Play.From(From.Mid);
        play.Click("Shop").Wait(0.5);
        Assert.Equal([true, false, false], Looks(play));
        Assert.Empty(play.Inside(() => PriceSight.MisleadingPrices()));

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
        Assert.False(play.Inside(() => PriceSight.LooksPayable("BuyBlock")));

        play.Inside(() => UserManager.Instance.AddMoney_Func(new UnitS(1_000_000))).Wait(0.1);
        Assert.True(play.Inside(() => PriceSight.LooksPayable("BuyBlock")));
        Assert.Empty(play.Inside(() => PriceSight.MisleadingPrices()));
    }

    /// <summary>The advanced, super and legendary boxes' prices, in gems.</summary>
    private static bool?[] Looks(Play play) => play.Inside(() => new[] { "Box1/Price", "Box2/Price", "Box3/Price" }.Select(PriceSight.LooksPayable).ToArray());
}
