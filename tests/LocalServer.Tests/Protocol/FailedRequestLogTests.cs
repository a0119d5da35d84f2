using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.Protocol;

/// <summary>
/// A request that fails on the server logs where it failed (the exception's stack trace), so a rare fault can be traced,
/// and still leaves out the request's path and what the player sent. The log is the server's console, which this
/// collection alone redirects.
/// </summary>
[Collection(ConsoleCollection.Name)]
public sealed class FailedRequestLogTests
{
    private const string Device = "log-device-4f3a9c";

    [Fact]
    public async Task AFailedSpin_LogsItsStackTrace_WithoutThePathOrTheDevice()
    {
        using var log = new StringWriter();
        var console = Console.Out;
        ServerHarness harness;
        try
        {
            // The console logger takes the console's writer when the server is built.
            Console.SetOut(TextWriter.Synchronized(log));
            harness = await ServerHarness.StartAsync(slotGame: new FailingSpinGame());
        }
        finally
        {
            Console.SetOut(console);
        }

        await using (harness)
        {
            var token = await harness.LoginAsync("guest", Device);
            var answer = await harness.GameAsync(token, "slot/pharaoh/spin/100/0");
            Assert.Equal(LocalServer.Protocol.RouteTable.ServerErrorMessage, (string)answer["message"]!);
        }

        // Stopping the server empties the logger's queue.
        var text = log.ToString();
        Assert.Contains("[RouteTable] Request failed: InvalidOperationException: " + FailingSpinGame.Failure, text, StringComparison.Ordinal);
        Assert.Contains(nameof(FailingSpinGame) + "." + nameof(FailingSpinGame.Spin), text, StringComparison.Ordinal);
        Assert.DoesNotContain("slot/pharaoh", text, StringComparison.Ordinal);
        Assert.DoesNotContain(Device, text, StringComparison.Ordinal);
    }

    // The catalogue's machines, whose every spin throws.
    private sealed class FailingSpinGame : ISlotGame
    {
        public const string Failure = "a spin that cannot be drawn";

        private readonly CatalogueSlotGame _inner = new();

        public IReadOnlyList<SlotDefinition> Catalogue => _inner.Catalogue;

        public SlotDefinition? Find(string slotName) => _inner.Find(slotName);

        public List<PaytableItem> Paytable(SlotDefinition slot) => _inner.Paytable(slot);

        public SlotSession NewSession(SlotDefinition slot, ServerRandom random) => _inner.NewSession(slot, random);

        public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, ServerRandom random) =>
            throw new InvalidOperationException(Failure);

        public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, ServerRandom random) =>
            _inner.PlayBonusGame(slot, session, betPerLine, random);

        public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => null;
    }
}
