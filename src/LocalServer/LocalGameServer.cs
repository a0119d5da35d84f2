using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using SlotClient.LocalServer.Endpoints;
using SlotClient.LocalServer.SlotGames;

namespace SlotClient.LocalServer;

/// <summary>The game's reception and game server on 127.0.0.1, started in-process by the client or by tests.</summary>
public sealed class LocalGameServer : IAsyncDisposable
{
    private const long MaxRequestBodyBytes = 1L << 20;

    private readonly WebApplication _app;
    private readonly PlayerStore _store;
    private int _stopped;

    private LocalGameServer(WebApplication app, PlayerStore store, ServerAddresses addresses)
    {
        _app = app;
        _store = store;
        BaseAddress = addresses.Base;
        ReceptionAddress = addresses.Reception;
        GameAddress = addresses.Game;
    }

    /// <summary>The players' store, for tests that set a player up as the game would.</summary>
    internal PlayerStore Store => _store;

    /// <summary>The stand-in social network, for tests that read what it was asked to post.</summary>
    internal Social.FakeSocialNetwork SocialNetwork { get; private init; } = null!;

    /// <summary>The opened-push reports devices sent, for tests that read them.</summary>
    internal Endpoints.OpenedPushReports OpenedPushes { get; private init; } = null!;

    /// <summary>The credentials of the desktop's own account of the stand-in social network, drawn at this start; never logged.</summary>
    public Social.SocialCredentials DesktopSocialAccount { get; private init; } = null!;

    /// <summary>Root of the server, "http://127.0.0.1:PORT/".</summary>
    public Uri BaseAddress { get; }

    /// <summary>Base the client posts "auth/..." to; ends in "/".</summary>
    public Uri ReceptionAddress { get; }

    /// <summary>The game server address the reception answer names as "url"; ends in "/".</summary>
    public Uri GameAddress { get; }

    /// <summary>Opens the store, binds 127.0.0.1 (a free port when <see cref="LocalServerOptions.Port"/> is 0) and starts serving.</summary>
    public static async Task<LocalGameServer> StartAsync(LocalServerOptions options, CancellationToken ct = default)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentOutOfRangeException.ThrowIfLessThan(options.Port, IPEndPoint.MinPort, nameof(options));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(options.Port, IPEndPoint.MaxPort, nameof(options));
        var receiptKey = options.ReceiptKey is { } keyText ? StoreReceiptKey.Parse(keyText) : null;
        if (!options.InMemory && string.IsNullOrWhiteSpace(options.DataDirectory))
        {
            throw new ArgumentException("Either a data directory or the in-memory store is required.", nameof(options));
        }

        var store = options.InMemory ? PlayerStore.OpenInMemory(options.Counters) : PlayerStore.OpenFile(options.DataDirectory!, options.Counters);
        WebApplication? app = null;
        try
        {
            await store.WriteAsync(tx => ServerFlagRows.SetTutorials(tx, options.Tutorials));
            if (options.HolidayCalendar)
            {
                await store.WriteAsync(tx => HolidayCalendar.Schedule(tx, options.TimeProvider.GetUtcNow()));
            }
            if (options.BonusOnEverySpin)
            {
                await store.WriteAsync(tx => BonusOnEverySpin.OpenAllMachines(tx, options.TimeProvider.GetUtcNow()));
            }

            (app, var context) = Build(options, store, receiptKey);
            await app.StartAsync(ct);
            var addresses = ServerAddresses.ForPort(BoundPort(app));
            return new LocalGameServer(app, store, addresses) 
            {
                DesktopSocialAccount = context.SocialNetwork.Credentials(Social.FakeSocialNetwork.DefaultAccountId)!,
                SocialNetwork = context.SocialNetwork,
                OpenedPushes = context.OpenedPushes,
            };
        }
        catch
        {
            if (app is not null)
            {
                await app.DisposeAsync();
            }

            store.Dispose();
            throw;
        }
    }

    /// <summary>Stops listening, lets running requests finish and closes the store; later calls do nothing.</summary>
    public async Task StopAsync()
    {
        if (Interlocked.Exchange(ref _stopped, 1) != 0)
        {
            return;
        }

        try
        {
            await _app.StopAsync();
            await _app.DisposeAsync();
        }
        finally
        {
            _store.Dispose();
        }
    }

    /// <summary>Same as <see cref="StopAsync"/>.</summary>
    public async ValueTask DisposeAsync() => await StopAsync();

    private static (WebApplication App, ServerContext Server) Build(LocalServerOptions options, PlayerStore store, StoreReceiptKey? receiptKey)
    {
        // The empty builder reads no appsettings, environment URLs or command line, so nothing can move the
        // server off loopback or turn its logging up inside the client's process.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions
        {
            ApplicationName = typeof(LocalGameServer).Assembly.GetName().Name,
        });
        builder.WebHost.UseKestrelCore();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBodyBytes;
            kestrel.Listen(IPAddress.Loopback, options.Port, listen => listen.Protocols = HttpProtocols.Http1);
        });
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, EmbeddedHostLifetime>();
        builder.Logging.ClearProviders();
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true);

        var app = builder.Build();
        var logger = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger<LocalGameServer>();
        var server = new ServerContext(
            store, options.TimeProvider, new ServerRandom(options.Seed), options.SlotGame ?? new ThemedSlotGame(new CatalogueSlotGame(), options.BonusOnEverySpin ? BonusOnEverySpin.Wrap(SlotThemeGames.All) : SlotThemeGames.All), logger)
        {
            UpdateMode = options.UpdateMode,
            PlayerLocks = new PlayerLocks(options.Counters),
            ReceiptKey = receiptKey,
            NetworkTestControls = options.NetworkTestControls,
            SocialSettings = options.Social,
        };

        ReceptionEndpoints.Map(app.MapGroup("/" + ServerAddresses.ReceptionPath.TrimEnd('/')), server);

        var game = app.MapGroup("/" + ServerAddresses.GamePath.TrimEnd('/'));
        UserEndpoints.Map(game, server);
        SlotEndpoints.Map(game, server);
        BonusEndpoints.Map(game, server);
        ShopEndpoints.Map(game, server);
        Social.CanvasPaymentEndpoints.MapGame(game, server);
        Ads.AdsEndpoints.Map(game, server);
        ConfigEndpoints.Map(game, server);
        MissionEndpoints.Map(game, server);
        SocialEndpoints.Map(game, server);
        EventEndpoints.Map(game, server);
        LiveEvents.EventArchiveEndpoints.Map(app, server);
        RemotePopups.RemotePopupEndpoints.Map(app, server);
        MiniGameEndpoints.Map(game, server);
        ShareEndpoints.Map(app.MapGroup("/" + ServerAddresses.SharePath.TrimEnd('/')), server);
        PushStatisticsEndpoints.Map(app.MapGroup("/" + ServerAddresses.PushStatisticsPath.TrimEnd('/')), server);
        Bundles.BundleEndpoints.Map(app, server);
        var network = app.MapGroup("/" + Social.SocialNetworkEndpoints.Path);
        Social.SocialNetworkEndpoints.Map(network, server);
        Social.CanvasPaymentEndpoints.Map(network, server);
        app.MapUnknownRequests(server);
        return (app, server);
    }

    private static int BoundPort(WebApplication app)
    {
        var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()
            ?? throw new InvalidOperationException("The server reports no address.");
        foreach (var address in addresses.Addresses)
        {
            return new Uri(address).Port;
        }

        throw new InvalidOperationException("The server reports no address.");
    }
}
