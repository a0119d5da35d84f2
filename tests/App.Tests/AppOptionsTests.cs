/*
 * Feeds AppOptions.Parse one option at a time and checks both sides of its contract. A good value
 * gives options and a null error; a bad one gives null options and an error that names the option,
 * so the user can tell which argument to correct.
 */
namespace SlotClient.App.Tests;

/// <summary>The window size, the launch push and the memory statistics' interval on the command line: well-formed values are taken, anything else is refused with a message.</summary>
public sealed class AppOptionsTests
{
    /// <summary>
    /// The separator is taken in either case, as the second row's capital X shows.
    /// </summary>
    [Theory]
    [InlineData("800x600", 800, 600)]
    [InlineData("1280X720", 1280, 720)]
    public void AWindowSize_IsTaken(string text, int width, int height)
    {
        var options = AppOptions.Parse(["--window", text], out var error);
        Assert.Null(error);
        Assert.Equal((width, height), options!.WindowSize);
    }

    /// <summary>
    /// The row 10x10 has the right form and is still refused, so the size itself is checked and not
    /// only its pattern.
    /// </summary>
    [Theory]
    [InlineData("800")]
    [InlineData("x600")]
    [InlineData("10x10")]
    [InlineData("-800x600")]
    public void AMalformedWindowSize_IsRefused(string text)
    {
        Assert.Null(AppOptions.Parse(["--window", text], out var error));
        Assert.Contains("--window", error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each pair splits at its first equals sign only: link=x=y gives the key link with the value
    /// x=y. An empty value is kept.
    /// </summary>
    [Theory]
    [InlineData("a=1", "a:1")]
    [InlineData("a=1&campaign=spring", "a:1|campaign:spring")]
    [InlineData("link=x=y&empty=", "link:x=y|empty:")]
    public void ThePushData_IsTakenInItsOrder(string text, string expected)
    {
        var options = AppOptions.Parse(["--push", text], out var error);
        Assert.Null(error);
        Assert.Equal(expected, string.Join('|', options!.LaunchPush!.Select(static entry => entry.Key + ":" + entry.Value)));
    }

    /// <summary>
    /// Refused are a piece with no equals sign, an empty key, and the empty piece between two
    /// ampersands.
    /// </summary>
    [Theory]
    [InlineData("a")]
    [InlineData("=1")]
    [InlineData("a=1&&b=2")]
    public void MalformedPushData_IsRefused(string text)
    {
        Assert.Null(AppOptions.Parse(["--push", text], out var error));
        Assert.Contains("--push", error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("5", 5.0)]
    [InlineData("0.5", 0.5)]
    public void MemoryStatsSeconds_AreTaken(string text, double seconds)
    {
        var options = AppOptions.Parse(["--memory-stats", text], out var error);
        Assert.Null(error);
        Assert.Equal(seconds, options!.MemoryStatsSeconds);
    }

    /// <summary>
    /// Zero is refused along with negatives, so an accepted interval is above zero.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-2")]
    [InlineData("often")]
    public void MalformedMemoryStatsSeconds_AreRefused(string text)
    {
        Assert.Null(AppOptions.Parse(["--memory-stats", text], out var error));
        Assert.Contains("--memory-stats", error, StringComparison.Ordinal);
    }
}
