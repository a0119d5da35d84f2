using System.Globalization;
using SlotClient.Contracts.Slots;
using SlotClient.Game.Slots.Themes.Magic;

namespace SlotClient.Game.Tests.Slots.Themes.Magic;

/// <summary>The Magic symbols page's text: gold counts after a leading blank, two of a kind only where it pays.</summary>
public sealed class MagicPaytableShowcaseTests
{
    [Theory]
    [InlineData(new[] { 0, 50, 180, 600 }, " <color=#FEC52E>5 - </color>600\n <color=#FEC52E>4 - </color>180\n <color=#FEC52E>3 - </color>50")]
    [InlineData(new[] { 5, 50, 180, 2500 }, " <color=#FEC52E>5 - </color>2,500\n <color=#FEC52E>4 - </color>180\n <color=#FEC52E>3 - </color>50\n <color=#FEC52E>2 - </color>5")]
    public void ARowShowsFiveFourAndThree_AndTwoOnlyWhereItPays(int[] entries, string expected)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("en-US");
        try
        {
            Assert.Equal(expected, MagicPaytableShowcase.MagicRowText(new PaytableItem { icon = 3, multipliers = [.. entries] }));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
