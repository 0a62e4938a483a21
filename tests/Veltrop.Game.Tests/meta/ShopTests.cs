/*
 * Checks how shop prices are tested, paid and shown for three currencies, and how watched
 * advertisements become a balance. The constructor runs the currencies system beside a booted game
 * and hands it the same config objects that the tests later put into prices. Buy turns a purchase
 * into a word, so a test can compare outcomes as text. Two further tests cover the button that
 * earns currency and a bouncing decoration.
 */
namespace Veltrop.Game.Tests;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// Level 9 and top score 5 are the balances that the first test meets exactly and then exceeds
    /// by one.
    /// </summary>
    private readonly HeadlessGame _game =
        HeadlessGame.Boot(new() { Level = 9, Store = store => store.SetInt("vlt.meta.topScore", 5) });

    private readonly HighscoreCurrencyConfig _score = new();
    private readonly StageCurrencyConfig _level = new();
    private readonly AdCurrencyConfig _ads = new();

    public ShopTests() => _game.RunBeside(
        new CurrenciesSystem(_game.Contexts), new CurrenciesInstaller { currenciesConfigs = [_score, _level, _ads] });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Score_and_level_are_only_checked_and_never_spent()
    {
        // Paying the same amount twice shows that the first purchase took nothing away.
        Assert.Equal("paid paid refused", $"{Buy(_score, 5)} {Buy(_score, 5)} {Buy(_score, 6)}");
        Assert.Equal("paid paid refused", $"{Buy(_level, 9)} {Buy(_level, 9)} {Buy(_level, 10)}");

        var price = new Price { currency = _level, value = 10 };
        // The given colour is used only for a price that is not affordable: red (1, 0, 0) becomes
        // FF0000, while an affordable price stays white.
        Assert.Equal("<color=#FF0000>Level 10</color>", price.GetPriceString(price.IsAffordable(), new(1f, 0f, 0f)));
        Assert.Equal("<color=#FFFFFF>Level 10</color>", price.GetPriceString(true, new(1f, 0f, 0f)));
    }

    [Fact]
    public void Advertisements_watched_for_skins_are_counted_stored_and_spent()
    {
        Assert.Equal(0, Stored());
        // Three advertisements are watched but only the two for Skin count, so the balance is 2.
        foreach (var placement in (string[])["Skin", "Revive", "Skin"])
            _game.Contexts.meta.CreateEntity().AddRewardedAdWatched(placement);
        _game.RunFrames(2);

        // Tuple elements are evaluated from left to right, so Stored reads the balance after the
        // purchase.
        Assert.Equal(("refused", 2), (Buy(_ads, 3), Stored()));
        Assert.Equal(("paid", 0), (Buy(_ads, 2), Stored()));
        Assert.Equal("refused", Buy(_ads, 1));

        // The default of -1 tells a stored zero from a missing key.
        int Stored() => _game.Store.GetInt("vlt.meta.adsWatched", -1);
    }

    [Fact]
    public void The_currency_button_asks_for_a_rewarded_video()
    {
        _game.Host.Load(scene => scene.Add(Elements.ScreenCanvas("Shop", 500).Holding(
            Elements.Element("Earn", new Button(), new AddAdCurrencyButtonView()))));

        _game.Click(new(270f, 480f));

        Assert.Equal(AdKinds.Rewarded, _game.Platform.Ads.ShownCard);
        Assert.Contains("""rewarded_ad_request {"placement":"Skin"}""", _game.EventsIn("engine"));
    }

    [Fact]
    public void The_decoration_bounces_only_while_it_is_enabled()
    {
        var bounce = new BounceBehaviour();
        _game.Host.Load(scene => scene.Add(new SceneObject("Arrow").With(bounce)));
        List<float> heights = [];
        _game.Stepped += () => heights.Add(bounce.Transform.LocalPosition.Y);

        _game.Run(0.3f);
        bounce.Enabled = false;
        _game.Run(0.3f);

        Assert.InRange(heights.Max(), 4.5f, 5f);
        // One distinct height among the last ten samples means the arrow stands still once
        // disabled.
        Assert.InRange(Assert.Single(heights.TakeLast(10).Distinct()), 1.5f, 3.5f);
    }

    /// <summary>
    /// Outcomes are appended, so calling both callbacks would give "paidrefused" and fail the
    /// comparison. They must run before Purchase returns.
    /// </summary>
    private static string Buy(Currency currency, int value)
    {
        var outcome = "";
        new SkinShopItem { item = new SkinItem(), price = new() { currency = currency, value = value } }
            .Purchase(() => outcome += "paid", () => outcome += "refused");
        return outcome;
    }
}
