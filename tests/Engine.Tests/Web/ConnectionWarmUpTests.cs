/*
 * Points the warm-up at a LoopbackServer and judges it from outside: the hit count shows that one
 * request arrived, and the awaited task ending without an exception shows that a failure stays
 * inside the warm-up.
 */
using SlotClient.Engine.Web;
using SlotClient.TestSupport;

namespace SlotClient.Engine.Tests.Web;

public sealed class ConnectionWarmUpTests
{
    [Fact]
    public async Task TheWarmUpSendsOneGetToTheAddress()
    {
        using var server = new LoopbackServer();
        server.MapText("reception/", "{}");

        await ConnectionWarmUp.BeginAsync(new Uri(server.Url("reception/")));

        Assert.Equal(1, server.Hits("reception/"));
    }

    [Theory]
    [InlineData(404)]
    [InlineData(500)]
    public async Task AnErrorStatusEndsTheWarmUpQuietly(int status)
    {
        using var server = new LoopbackServer();
        server.MapText("reception/", "no", status);

        await ConnectionWarmUp.BeginAsync(new Uri(server.Url("reception/")));

        Assert.Equal(1, server.Hits("reception/"));
    }

    [Fact]
    public async Task AServerThatIsGoneEndsTheWarmUpQuietly()
    {
        Uri address;
        using (var server = new LoopbackServer())
        {
            // Leaving the block disposes the server, so the address stays well formed but its
            // listener is gone.
            address = new Uri(server.Url("reception/"));
        }

        // The await is the whole check: an exception would fail the test.
        await ConnectionWarmUp.BeginAsync(address);
    }
}
