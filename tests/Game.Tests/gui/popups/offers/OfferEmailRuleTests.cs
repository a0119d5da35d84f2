/*
 * Pins which typed texts OfferEmail.IsValidEmail takes and which it refuses, one row of data for
 * each case.
 */
using SlotClient.Game.Gui.Popups.Offers.Social;

namespace SlotClient.Game.Tests.Gui.Popups.Offers;

/// <summary>Which typed addresses the e-mail offer takes.</summary>
public sealed class OfferEmailRuleTests
{
    /// <summary>
    /// The rows fix odd edges too: 999 passes inside a bracketed address, Cyrillic letters fail at
    /// the start but pass after "p.", and a trailing space or newline spoils a good address.
    /// </summary>
    [Theory]
    [InlineData("player@example.com", true)]
    [InlineData("first.last+tag@mail.example.co", true)]
    [InlineData("\"a quoted name\"@example.com", true)]
    [InlineData("x@[999.1.22.3]", true)]
    [InlineData("игрок1@example.com", false)]
    [InlineData("p.игрок1@example.com", true)]
    [InlineData(".player@example.com", false)]
    [InlineData("player.@example.com", false)]
    [InlineData("pla..yer@example.com", false)]
    [InlineData("player@example.c", false)]
    [InlineData("player@example.abcdefg", false)]
    [InlineData("player@e.com", false)]
    [InlineData("player@example.com ", false)]
    [InlineData("player@example.com\n", false)]
    [InlineData("", false)]
    public void TakesExactlyTheWellFormedAddresses(string text, bool valid) => Assert.Equal(valid, OfferEmail.IsValidEmail(text));
}
