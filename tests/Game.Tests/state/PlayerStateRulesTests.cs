/*
 * Checks small player-state rules by calling their static helpers and data classes directly,
 * without starting a game. It covers where a jackpot bet is inserted, how the record of shown
 * offers is written and read back, and which object and label a mission type yields.
 */
using SlotClient.Game.State;

namespace SlotClient.Game.Tests.State;

/// <summary>The player-state rules that need no running game: bet insertion, the rotation history's text, the mission types.</summary>
public sealed class PlayerStateRulesTests
{
    [Theory]
    [InlineData(new long[] { 100, 500, 1000 }, 300L, new long[] { 100, 300, 500, 1000 })]
    [InlineData(new long[] { 100, 500, 1000 }, 2000L, new long[] { 100, 500, 1000, 2000 })]
    [InlineData(new long[] { 500, 1000 }, 300L, new long[] { 500, 1000 })]
    [InlineData(new long[] { }, 300L, new long[] { })]
    public void AJackpotBetGoesRightAfterTheLastSmallerBet(long[] bets, long value, long[] expected)
    {
        var list = new List<long>(bets);
        // The list is changed in place. 300 goes between 100 and 500, but with 500 and 1000 there
        // is no smaller bet to follow, so nothing is added; the same holds for an empty list.
        JackpotBetHelper.AddBet(list, value);
        Assert.Equal(expected, list);
    }

    [Fact]
    public void TheRotationHistoryReadsBackWhatItWrote_AndAnUnreadableFlagIsFalse()
    {
        var data = new SocialOfferData { CoinsOfferShowed = true };
        data.ShowedSocialOffers.AddRange(["fan_page", "email"]);

        var back = SocialOfferData.Parse(data.ToString());

        // The text is the flag on the first line and then one offer per line, each ended by a line
        // break. Parsing must not turn the last break into an empty offer.
        Assert.Equal("True\nfan_page\nemail\n", data.ToString());
        Assert.True(back.CoinsOfferShowed && back.PreviousDataExists);
        Assert.Equal(["fan_page", "email"], back.ShowedSocialOffers);
        Assert.False(SocialOfferData.Parse("maybe\n\nx\n").CoinsOfferShowed);
    }

    /// <summary>
    /// The subject becomes part of the label for a payment ("coins" gives "payment_coins_label"),
    /// while for spins it only selects the general subject label.
    /// </summary>
    [Theory]
    [InlineData("spins", "pharaoh", typeof(MissionSlot), "spins_subject_label")]
    [InlineData("spins_vip", "", typeof(MissionVipSlot), "spins_vip_label")]
    [InlineData("mini_game", "", typeof(MissionBonusScene), "mini_game_label")]
    [InlineData("tournament", "", typeof(MissionTournament), "tournament_label")]
    [InlineData("payment", "coins", typeof(MissionPayment), "payment_coins_label")]
    public void EachMissionTypeHasItsObject(string type, string subject, Type expected, string label)
    {
        var mission = MissionFactory.GetInstance(type, subject);
        Assert.IsType(expected, mission);
        Assert.Equal(label, mission!.GetLocalizationLabel());
    }

    [Fact]
    public void AnUnknownMissionTypeHasNoObject() => Assert.Null(MissionFactory.GetInstance("dance", string.Empty));

    [Fact]
    public void TheOfferTableHoldsEveryPopupPath() => Assert.Equal(56, OfferPopupTable.Count);
}
