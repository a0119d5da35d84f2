/*
 * Checks how theme lists in server answers reach the theme model and how themes are looked up
 * there. A list can come at the top level of the data or inside the notification, and the tests
 * feed both to show which one is used and when the old list stays. Summer carries nearly every
 * option, while Shop has only what a shop sale needs.
 */
namespace SlotClient.Game.Tests.Net;

public sealed class ThemeModelTests : NetTestBase
{
    /// <summary>
    /// Names the lobby twice among its targets and has two expireAt values, one outside and one
    /// inside the options; the assertions depend on both.
    /// </summary>
    private const string Summer = """
        {"name": "summer", "type": "pancake", "target": ["lobby", "shop", "lobby"], "expireAt": 1800000000,
         "hasOffer": true, "offerName": "summer_offer",
         "options": {"premium": true, "offer_chain": [{"percent": 10, "sale": 0.5}, {"percent": 20, "sale": 0.25}],
                     "expireAt": 1800003600, "betsCount": 3, "multiplier": 2, "minBet": 500, "duration": 60,
                     "hourlyLeft": 30, "collected": false, "resource": "summer_res",
                     "missionList": [{"type": "spins", "count": 0, "progress": 5}, {"type": "win", "count": 3, "progress": 3}],
                     "prize": {"type": "coins", "count": 1000}}}
        """;

    private const string Shop = """{"name": "shop_sale", "type": "sale", "target": ["shop"], "options": {"shopMultiplier": [1.5, 2]}}""";

    [Fact]
    public void ThemesOnlyInTheNotificationReplaceTheList()
    {
        Feed(""" "themeList": [ """ + Shop + "]");
        Feed(""" "notification": {"themeList": [ """ + Summer + "]}");

        var theme = Assert.Single(Models.Theme.ThemeList);
        // ExpireAt comes from the theme itself and ActivatedExpireAt from its options, 3600
        // seconds later.
        Assert.Equal(("summer", "pancake", 1_800_000_000L, 1_800_003_600L), (theme.Name, theme.Type, theme.ExpireAt, theme.ActivatedExpireAt));
        Assert.Equal((3, 2, 500L, 60, true, true), (theme.BetsCount, theme.Multiplier, theme.MinBet, theme.Duration, theme.IsPremium, theme.HasOffer));
        Assert.Equal(("summer_offer", "summer_res"), (theme.OfferName, theme.Resource));
        Assert.Equal([new(10, 0.5f), new Game.Net.Models.ChainOption(20, 0.25f)], theme.Options);
        Assert.Equal((30, 1000), (theme.PancakeQuestPack.hourlyLeft, theme.PancakeQuestPack.prize!.count));
        // A mission with count 0 is not complete even at progress 5, whereas 3 of 3 is.
        Assert.Equal([false, true], theme.PancakeQuestPack.missionList.Select(q => q.IsCompleted));

        // A theme whose options lack the shop multipliers still gets them, empty, and so counts as the shop theme.
        Assert.Same(theme, Models.Theme.GetActiveTheme());
        // Only one theme is loaded, so the count of 2 comes from its two lobby entries: a theme is
        // returned once per matching target.
        Assert.Equal(2, Models.Theme.GetThemesByTarget("lobby").Count);
    }

    [Fact]
    public void TopLevelThemesWinAndAnAnswerWithoutThemesChangesNothing()
    {
        Feed(""" "themeList": [ """ + Shop + "], \"notification\": {\"themeList\": [" + Summer + "]}");
        Assert.Equal("shop_sale", Assert.Single(Models.Theme.ThemeList).Name);
        Assert.Equal([1.5f, 2f], Models.Theme.GetActiveTheme()!.ShopMultiplier!);

        // An empty top-level list counts as no themes and does not clear the model.
        Feed(""" "themeList": [], "notification": {"slot": "cats"} """);
        Assert.Equal("shop_sale", Assert.Single(Models.Theme.ThemeList).Name);

        Models.Theme.ClearThemes();
        // With the list cleared, GetThemeList still yields one nameless placeholder, but a lookup
        // by name finds nothing.
        var fallback = Assert.Single(Models.Theme.GetThemeList());
        Assert.Equal((string.Empty, (long)int.MaxValue), (fallback.Name, fallback.ExpireAt));
        Assert.Null(Models.Theme.GetThemeByName("shop_sale"));
    }
}
