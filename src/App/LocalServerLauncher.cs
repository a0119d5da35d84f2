using SlotClient.LocalServer;

namespace SlotClient.App;

/// <summary>Starts the local game server inside this process.</summary>
internal sealed class LocalServerLauncher : IServerLauncher
{
    /// <summary>Set to "1" to have every paid spin of a themed machine win its bonus game, to reach the bonus stages by hand.</summary>
    public const string BonusOnEverySpinVariable = "SLOTCLIENT_BONUS_EVERY_SPIN";

    public async Task<IRunningServer> StartAsync(ServerLaunchOptions options, CancellationToken cancellationToken = default)
    {
        // A developer walking into the bonus games is spared the first-start tutorials.
        var bonusOnEverySpin = Environment.GetEnvironmentVariable(BonusOnEverySpinVariable) == "1";
        var server = await LocalGameServer.StartAsync(
            new LocalServerOptions
            {
                Port = options.Port,
                DataDirectory = options.DataDirectory,
                InMemory = options.InMemory,
                Seed = options.Seed,
                Tutorials = !bonusOnEverySpin,
                HolidayCalendar = true,
                BonusOnEverySpin = bonusOnEverySpin,
                ReceiptKey = options.ReceiptKey,
            },
            cancellationToken);
        return new LocalServerHandle(server);
    }
}
