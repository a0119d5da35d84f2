using SlotClient.Engine.Logging;
using SlotClient.Game.Tests.Slots.Harness;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Slots.Themes;

/// <summary>
/// The App's own start-up against a local server that lands every paid spin of a themed machine on its bonus game,
/// as a player sees it with the bonus-every-spin switch: log in, enter the machine from its lobby icon, spin.
/// </summary>
public abstract class BonusEverySpinTestBase : GameStartupTestBase
{
    protected BonusEverySpinTestBase(string deviceId)
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1, BonusOnEverySpin = true }, deviceId)
    {
        Log.AddSink(Warnings);
    }

    /// <summary>The run's warning and error lines: the machine's main path logs none.</summary>
    protected WarningLines Warnings { get; } = new();

    protected override void VerifyAfterRun() => Warnings.AssertNone();

    // What the teardown logs (a popup left open, a scene unloaded) is no part of the run.
    protected override void Cleanup()
    {
        Log.RemoveSink(Warnings);
        base.Cleanup();
    }

    protected static SlotBase Machine => SlotBase.Instance!;

    /// <summary>Enters the machine from the lobby and waits until it takes a spin, with no popup in the way.</summary>
    protected void EnterTheMachine(string slot)
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby(slot);
        RunUntil(() => BottomPanelGui.Instance is { IsInited: true } && Machine.CanSpin(), 30);
        for (var quiet = 0; quiet < 2;)
        {
            Host.StepSeconds(1);
            quiet = PopupsManager.IsPopupShown ? 0 : quiet + 1;
            Assert.True(Host.ClickEach("CloseButton", 10));
        }
    }

    /// <summary>Collects the finish popup as a player does: the machine comes back and shows the server's stored balance.</summary>
    protected void CollectBackToTheReels(string slot)
    {
        Host.StepSeconds(1);
        Assert.True(Host.Click(Host.Find("CollectButton")!));
        RunUntil(() => Host.ActiveSceneName == slot && Machine is not null && Machine.CanSpin(), 30);
        Host.StepSeconds(2);
        var stored = Server.Store.Read(store => Convert.ToInt64(store.Scalar("SELECT balance FROM players;"), System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(stored, Models.User.Balance.Value);
        Assert.Equal(stored, Models.User.CachedBalance.Value);
    }

    /// <summary>Presses the spin button as a player does.</summary>
    protected void PressSpin() => Assert.True(Host.Click(BottomPanelGui.Instance!.SpinButton!.GameObject), "no spin button to press");
}
