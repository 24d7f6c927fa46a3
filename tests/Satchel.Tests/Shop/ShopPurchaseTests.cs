/*
 * Buys vehicle one with points through the shop's real buttons and checks three things together:
 * which panels show, the stored total and the ownership flag. A case seeds the store through the
 * callback given to ShopFixture.Open, then clicks "next" to reach vehicle one, where "buy" opens
 * an outcome panel and "BUYCAR" settles the purchase. The chosen vehicle is read from the static
 * gameplay.count, so the class sits in the "ProcessState" collection, whose test classes xUnit
 * does not run in parallel with each other.
 */
namespace Satchel.Tests.Shop;

[Collection("ProcessState")]
public sealed class ShopPurchaseTests
{
    /// <summary>
    /// The price is inclusive: 1499 leads to the not-enough panel and 1500 to the confirmation.
    /// Either way "buy" charges nothing, so the total and the ownership flag must still hold their
    /// seeded values.
    /// </summary>
    [Theory]
    [InlineData(1499, false)]
    [InlineData(1500, true)]
    public void Buying_vehicle_one_needs_1500_points(int points, bool enough)
    {
        var f = ShopFixture.Open(st => st.SetInt(StoreKeys.TotalScore, points));
        var s = f.Shop;
        f.Click("next");
        f.Click("buy");

        Assert.False(f.Shown(s.maincanvas));
        Assert.Equal(enough, f.Shown(s.buycar));
        Assert.Equal(!enough, f.Shown(s.notEnoughscr));
        Assert.Equal(enough ? 1 : 0, f.Engine.Log.Count("Ye chez"));
        Assert.Equal(points, f.Store.GetInt(StoreKeys.TotalScore));
        Assert.Equal(0, f.Store.GetInt(StoreKeys.Car(1)));
    }

    [Fact]
    public void A_confirmed_purchase_at_1500_points_leaves_0_and_owns_vehicle_one()
    {
        var f = ShopFixture.Open(st => st.SetInt(StoreKeys.TotalScore, 1500));
        var s = f.Shop;
        f.Click("next");
        f.Click("buy");
        f.Click("BUYCAR");

        Assert.Equal(0, f.Store.GetInt(StoreKeys.TotalScore));
        Assert.Equal(1, f.Store.GetInt(StoreKeys.Car(1)));
        Assert.Equal("0", s.score!.Text);
        Assert.True(f.Shown(s.maincanvas) && f.Shown(s.play));
        Assert.False(f.Shown(s.buycar) || f.Shown(s.buy) || f.Shown(s.prices));
        f.Click("play");
        Assert.Equal(1, gameplay.count);
    }

    [Fact]
    public void Declining_or_acknowledging_goes_back_to_the_shop_and_stores_nothing()
    {
        var f = ShopFixture.Open(st => st.SetInt(StoreKeys.TotalScore, 1500));
        var s = f.Shop;
        f.Click("next");
        f.Click("buy");
        f.Click("DNTBUYCAR");
        Assert.True(f.Shown(s.maincanvas));
        Assert.False(f.Shown(s.buycar));

        f.Store.SetInt(StoreKeys.TotalScore, 10);
        // The shop keeps its own score next to the stored one, so both drop to 10 before "buy" is
        // pressed again.
        s.scorecount = 10;
        f.Click("buy");
        f.Click("OK");
        Assert.True(f.Shown(s.maincanvas));
        Assert.False(f.Shown(s.notEnoughscr) || f.Shown(s.buycar));
        Assert.Equal(0, f.Store.GetInt(StoreKeys.Car(1)));
        Assert.Equal(10, f.Store.GetInt(StoreKeys.TotalScore));
    }

    [Fact]
    public void The_confirmation_charges_only_points_that_are_there_and_never_charges_an_owned_vehicle_twice()
    {
        var f = ShopFixture.Open(st => st.SetInt(StoreKeys.TotalScore, 1500));
        var s = f.Shop;
        f.Click("next");
        f.Click("buy");
        // The total fell while the confirmation was open.
        f.Store.SetInt(StoreKeys.TotalScore, 400);
        // Just the stored total was lowered, so this refusal shows that confirming checks the
        // store again instead of relying on the earlier check.
        f.Click("BUYCAR");
        Assert.Equal(400, f.Store.GetInt(StoreKeys.TotalScore));
        Assert.Equal(0, f.Store.GetInt(StoreKeys.Car(1)));
        Assert.True(f.Shown(s.notEnoughscr));

        f.Store.SetInt(StoreKeys.TotalScore, 3000);
        f.Store.SetInt(StoreKeys.Car(1), 1);
        // Calling the handler directly tests its own ownership check: 3000 would cover the price
        // of 1500, yet nothing is taken.
        s.BUYCAR();
        Assert.Equal(3000, f.Store.GetInt(StoreKeys.TotalScore));
        Assert.True(f.Shown(s.play));
    }

    [Fact]
    public void After_winning_level_3_vehicle_one_is_ready_to_play_without_a_price()
    {
        // What the level run's win of level 3 stores.
        var f = ShopFixture.Open(st => st.SetInt(StoreKeys.Car(1), 1));
        var s = f.Shop;
        f.Click("next");
        Assert.False(f.Shown(s.prices) || f.Shown(s.buy) || f.Shown(s.next));
        Assert.True(f.CanClick("play"));
        f.Click("play");
        Assert.Equal(1, gameplay.count);
    }
}
