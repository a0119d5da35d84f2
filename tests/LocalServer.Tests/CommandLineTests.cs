/*
 * Checks CommandLine.TryParse through its three results: the success flag, the parsed options and
 * the error text.
 */
namespace SlotClient.LocalServer.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void AllOptions_AreRead()
    {
        // The seed's value starts with a dash and must still be taken as the value, not as another
        // option.
        Assert.True(CommandLine.TryParse(["--port", "5123", "--data-dir", "/tmp/x", "--seed", "-7"], out var options, out _));

        Assert.Equal(5123, options.Port);
        Assert.Equal("/tmp/x", options.DataDirectory);
        Assert.False(options.InMemory);
        Assert.Equal(-7, options.Seed);
    }

    [Fact]
    public void NoOptions_GiveFreePortInMemoryUnseeded()
    {
        Assert.True(CommandLine.TryParse([], out var options, out _));

        // Port 0 lets the operating system pick a free port.
        Assert.Equal(0, options.Port);
        Assert.True(options.InMemory);
        Assert.Null(options.Seed);
    }

    /// <summary>
    /// The message comes first because the params array must be last. The ports -1 and 70000 lie on
    /// either side of the valid range, which ends at 65535.
    /// </summary>
    [Theory]
    [InlineData("Missing value after --port", "--port")]
    [InlineData("Invalid port: -1", "--port", "-1")]
    [InlineData("Invalid port: 70000", "--port", "70000")]
    [InlineData("Invalid seed: x", "--seed", "x")]
    [InlineData("Unknown option: --host", "--host", "0.0.0.0")]
    [InlineData("Unknown option: --bogus", "--bogus")]
    public void BadArguments_AreRefused(string message, params string[] args)
    {
        Assert.False(CommandLine.TryParse(args, out _, out var error));
        Assert.Equal(message, error);
    }
}
