/*
 * Pins how the parameter collection keeps its values in one map per type and joins them only on
 * conversion. The order of the output, the moment at which a repeated key fails and the reach of a
 * merge all follow from that split.
 */
using System.Globalization;
using SlotClient.Game.Analytics;

namespace SlotClient.Game.Tests.Analytics;

public sealed class TrackerParamsTests
{
    [Fact]
    public void Conversions_WalkLongsTextsDoublesInts_AndWriteDoublesInTheDevicesFormat()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes 0.5 as "0,5", which shows that the text conversion follows the current
            // culture; the old culture is restored in the finally block.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var parameters = new TrackerParams().AddParam("i", 7).AddParam("d", 0.5).AddParam("s", "x").AddParam("l", -5L).AddFlag("f", true);

            // The flag is added last but comes out after "s" and before the double, so it is kept
            // among the texts, as "True".
            Assert.Equal(["l", "s", "f", "d", "i"], parameters.GetRawDictionary().Select(static p => p.Key));
            Assert.Equal(["-5", "x", "True", "0,5", "7"], parameters.GetStringDictionary().Select(static p => p.Value));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void AKeyInTwoMaps_IsAccepted_ButFailsTheConversions()
    {
        // The int and the text go into different maps, so neither add throws; the clash appears
        // when the maps are joined.
        var parameters = new TrackerParams().AddParam("k", 1).AddParam("k", "one");

        Assert.Throws<ArgumentException>(parameters.GetRawDictionary);
    }

    [Fact]
    public void ANullKey_AndARepeatedKey_FailAtOnce()
    {
        var parameters = new TrackerParams().AddParam("k", 1L);

        var nullKey = Assert.Throws<ArgumentNullException>(() => parameters.AddParam(null!, 1));
        Assert.Equal("key", nullKey.ParamName);
        Assert.Throws<ArgumentException>(() => parameters.AddParam("k", 2L));
    }

    [Fact]
    public void ANullText_FailsOnlyTheTextConversion()
    {
        var parameters = new TrackerParams().AddParam("s", (string?)null);

        Assert.Single(parameters.GetRawDictionary());
        Assert.ThrowsAny<ArgumentException>(parameters.GetStringDictionary);
    }

    [Fact]
    public void Merge_OverwritesTheKeysOfTheSameType()
    {
        var parameters = new TrackerParams().AddParam("a", 1).AddParam("b", "x");

        parameters.MergeParams(new TrackerParams().AddParam("a", 2).AddParam("c", 3L));

        // The int under "a" goes from 1 to 2, "b" stays, and the new long comes out first.
        Assert.Equal([new("c", 3L), new("b", "x"), new("a", 2)], parameters.GetRawDictionary());
    }
}
