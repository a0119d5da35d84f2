/*
 * Pins the texts and small calculations that the game shows to players: shortened amounts,
 * countdowns, percentages, angles. The methods under test are static and need no host, so the
 * class stands apart from the frame test base. Several of them read the thread's current culture,
 * which the constructor sets to en-US and Dispose puts back. The theories list boundary values,
 * where rounding, truncation or a change of unit shows.
 */
using System.Numerics;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Settings;
using FrameMath = SlotClient.Game.Frame.Mathematics.Math;

namespace SlotClient.Game.Tests.Frame;

public sealed class FormatsTests : IDisposable
{
    /// <summary>
    /// Read by the field initializer, which runs before the constructor body replaces the culture.
    /// </summary>
    private readonly System.Globalization.CultureInfo _culture = System.Globalization.CultureInfo.CurrentCulture;

    public FormatsTests() => System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("en-US");

    public void Dispose() => System.Globalization.CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// The two overloads differ in the last digit shown: 999999 is cut to 999.99K as a long but
    /// rounds up to 1000K as an int, and 1239999 gives 1.23M against 1.24M. Negative values are not
    /// shortened, and T is the largest unit, so 5000T does not move on to another.
    /// </summary>
    [Theory]
    [InlineData(999L, "999", "999")]
    [InlineData(1000L, "1K", "1K")]
    [InlineData(1150L, "1.15K", "1.15K")]
    [InlineData(1234L, "1.23K", "1.23K")]
    [InlineData(999999L, "999.99K", "1000K")]
    [InlineData(1239999L, "1.23M", "1.24M")]
    [InlineData(1500000L, "1.5M", "1.5M")]
    [InlineData(2000000000L, "2B", "2B")]
    [InlineData(-5000L, "-5000", "-5000")]
    [InlineData(5000000000000L, "5T", null)]
    [InlineData(5000000000000000L, "5000T", null)]
    public void ShortFormTruncatesForLongsAndRoundsForInts(long value, string asLong, string? asInt)
    {
        Assert.Equal(asLong, ConvertUtil.ConvertK(value));
        // A null marks values beyond the int range, such as 5000000000000, where the cast would
        // wrap to a different number.
        if (asInt is not null)
        {
            Assert.Equal(asInt, ConvertUtil.ConvertK((int)value));
        }
    }

    [Theory]
    [InlineData("en-US", "1,234,567", "1.23M")]
    [InlineData("de-DE", "1.234.567", "1,23M")]
    public void ShownNumbersFollowTheCurrentCulture(string culture, string grouped, string shortened)
    {
        // Replaces the en-US set by the constructor. German swaps the separators, so grouping uses
        // a dot and the short form a comma.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);

        Assert.Equal(grouped, ConvertUtil.ConvertN0(1234567L));
        Assert.Equal(grouped, ConvertUtil.ConvertN0(1234567.4));
        Assert.Equal(shortened, ConvertUtil.ConvertK(1234567L));
    }

    /// <summary>
    /// The threshold itself is already shortened: 999999 stays grouped while 1000000 becomes 1M.
    /// With the flag off the size makes no difference.
    /// </summary>
    [Theory]
    [InlineData(999999L, true, "999,999")]
    [InlineData(1000000L, true, "1M")]
    [InlineData(1000000L, false, "1,000,000")]
    public void WinIsShortenedFromTheGivenThreshold(long value, bool shorten, string expected)
    {
        Assert.Equal(expected, WinFormatHelper.Format(value, shorten, WinFormatHelper.ShortenMinValue));
    }

    /// <summary>
    /// AN groups numbers below a million and shortens from there with one decimal, so 1234567 gives
    /// 1.2M. A space before AN is accepted, and other formats or plain text come out as usual.
    /// </summary>
    [Theory]
    [InlineData("{0:AN}", 999999, "999,999")]
    [InlineData("{0:AN}", 1234567, "1.2M")]
    [InlineData("{0:AN}", 1000000000, "1B")]
    [InlineData("{0: AN}", 2500000L, "2.5M")]
    [InlineData("{0:N2}", 1234.5, "1,234.50")]
    [InlineData("{0}", "ticket", "ticket")]
    public void AlphaNumericFormat(string format, object value, string expected)
    {
        Assert.Equal(expected, string.Format(new AlphaNumericReduc(), format, value));
    }

    /// <summary>
    /// The unit changes at an hour and at a day: 3725 is 1 h, 2 min and 5 s, while 190800 is 2 *
    /// 86400 + 18000, shown as 2d 5h with the minutes dropped. Negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(59L, "0:59")]
    [InlineData(245L, "4:05")]
    [InlineData(3600L, "1:00:00")]
    [InlineData(3725L, "1:02:05")]
    [InlineData(86400L, "1d 0h")]
    [InlineData(190800L, "2d 5h")]
    [InlineData(0L, "0:00")]
    [InlineData(-1L, "0:00")]
    public void CountdownTexts(long seconds, string expected)
    {
        Assert.Equal(expected, DateTimeUtil.GetDateTimeStringFormat(seconds));
    }

    [Theory]
    [InlineData(-3, "00")]
    [InlineData(7, "07")]
    [InlineData(123, "123")]
    public void TwoDigitTimeFields(int n, string expected) => Assert.Equal(expected, DateTimeUtil.AddTimeToString(n));

    [Fact]
    public void UnixTimeIgnoresTheDatesKind()
    {
        // The date is marked Local but must count as if it were UTC, so the result does not depend
        // on the machine's time zone.
        Assert.Equal(1609459199, DateTimeUtil.ConvertToUnixTime(new DateTime(2020, 12, 31, 23, 59, 59, DateTimeKind.Local)));
        Assert.Equal(0, DateTimeUtil.ConvertToUnixTime(new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc)));
    }

    /// <summary>
    /// As a float 1.05 lies slightly below its decimal value, so (1.05 - 1) * 100 comes to about
    /// 4.999995 and is cut to 4. Rounding, or working in decimals, would give 5.
    /// </summary>
    [Theory]
    [InlineData(2f, 100)]
    [InlineData(1.5f, 50)]
    [InlineData(1.05f, 4)]
    public void PercentOfAMultiplierIsCutInSinglePrecision(float multiplier, int expected) =>
        Assert.Equal(expected, FrameMath.GetPercentFromMultiplier(multiplier));

    /// <summary>
    /// The angle is that of the line from the first point to the second, plus the offset. In the
    /// last row (1,1) to (0,1) points left, which is 180, and 90 on top makes 270.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 45f)]
    [InlineData(0f, 0f, 1f, -1f, 0f, -45f)]
    [InlineData(1f, 1f, 0f, 1f, 90f, 270f)]
    public void AngleFromTheRightAxis(float fx, float fy, float tx, float ty, float offset, float expected) =>
        Assert.Equal(expected, FrameMath.AngleBetweenVector2(new Vector2(fx, fy), new Vector2(tx, ty), offset), 3);

    [Fact]
    public void SignedAngleAndDirectionCorrection()
    {
        Assert.Equal(90f, FrameMath.GetSignedAngleBetweenTwoObjects(Vector3.Zero, new Vector3(-1, 0, 5), new Vector3(0, -1, 0)), 3);
        Assert.Equal(-90f, FrameMath.GetSignedAngleBetweenTwoObjects(Vector3.Zero, new Vector3(0, -1, 0), new Vector3(-1, 0, 0)), 3);
        // With true the result is brought to the positive side and with false to the negative
        // side, by a full turn where the sign does not fit: -30 + 360 = 330 and 30 - 360 = -330.
        Assert.Equal((30f, 330f, -30f, -330f), (
            FrameMath.GetCorrectAngleBasedOnDirection(30f, true),
            FrameMath.GetCorrectAngleBasedOnDirection(-30f, true),
            FrameMath.GetCorrectAngleBasedOnDirection(-30f, false),
            FrameMath.GetCorrectAngleBasedOnDirection(30f, false)));
        Assert.Equal((1, 5, 3), (FrameMath.Clamp(-2, 1, 5), FrameMath.Clamp(9, 1, 5), FrameMath.Clamp(3, 1, 5)));
    }

    [Fact]
    public void SmallValueTypes()
    {
        Assert.Equal("[1, 2]", new Limit(1, 2).ToString());
        Assert.Equal(new PVector2(2, 4), new PVector2(2, 4));
        // Floor cuts after the given number of decimals, so 1.239 becomes 1.23 and not 1.24.
        Assert.Equal(1.23f, ConvertUtil.Floor(1.239f, 2), 5);
    }
}
