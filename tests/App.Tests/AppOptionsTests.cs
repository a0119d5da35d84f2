namespace SlotClient.App.Tests;

/// <summary>The window size on the command line: a well-formed size is taken, anything else is refused with a message.</summary>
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
}
