namespace SlotClient.App.Tests;

/// <summary>The window size and the launch push on the command line: well-formed values are taken, anything else is refused with a message.</summary>
public sealed class AppOptionsTests
{
    [Theory]
    [InlineData("800x600", 800, 600)]
    [InlineData("1280X720", 1280, 720)]
    public void AWindowSize_IsTaken(string text, int width, int height)
    {
        var options = AppOptions.Parse(["--window", text], out var error);
        Assert.Null(error);
        Assert.Equal((width, height), options!.WindowSize);
    }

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

    [Theory]
    [InlineData("a")]
    [InlineData("=1")]
    [InlineData("a=1&&b=2")]
    public void MalformedPushData_IsRefused(string text)
    {
        Assert.Null(AppOptions.Parse(["--push", text], out var error));
        Assert.Contains("--push", error, StringComparison.Ordinal);
    }
}
