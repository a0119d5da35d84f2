using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Core;
using SlotClient.Engine.Logging;
using SlotClient.Contracts.Slots;
using SlotClient.Engine.Core;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.State;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;
using SlotClient.LocalServer.SlotGames;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>
/// A themed machine on a client against a real local server that plays the theme's answer generator behind the
/// common spin endpoint; a guest logs in, the slot's state is asked for and its scene is loaded as the lobby does.
/// </summary>
public abstract class ThemeServerTestBase : LocalServerTestBase
{
    private protected ThemeServerTestBase(SlotThemeDefinition theme, ISlotThemeGame answers, string deviceHash, int seed = 7)
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = seed, SlotGame = new ThemedSlotGame(new CatalogueSlotGame(), [answers]) })
    {
        ArgumentNullException.ThrowIfNull(theme);
        ThemeName = theme.SlotName;
        DeviceHash = deviceHash;
        GlobalSlotMachineState.Reset();
        SlotBase.IsFastGameActivated = false;
        SlotThemeRegistry.Register(theme);
        var balanceObject = new GameObject("Balance");
        balanceObject.AddComponent<BalanceService>();
        EngineObject.DontDestroyOnLoad(balanceObject);
        EngineRuntime.Current.Resources.RegisterText("Reels/" + theme.SlotName, ReelStripSet.For(theme.SlotName).ToJsonString());
        SlotWiring.RegisterSlotResources(Host.Runtime.Resources);
        PlainSlotSceneBuilder.RegisterAll(Host.Runtime.Scenes);
        SlotActions.FinishBonusGame += CountFinishedBonus;

        // What the game's start-up gives every machine and the harness does not start: the music player and analytics.
        var music = new GameObject(nameof(CommonMusicController));
        music.AddComponent<CommonMusicController>();
        EngineObject.DontDestroyOnLoad(music);
        AnalyticsSink.Register(_analytics);
        Log.AddSink(Warnings);
    }

    private readonly HarnessAnalytics _analytics = new();

    /// <summary>The run's warning and error lines: the machine's main path logs none.</summary>
    protected WarningLines Warnings { get; } = new();

    protected override void VerifyAfterRun() => Warnings.AssertNone();

    /// <summary>How often the slot was told that its bonus game is over.</summary>
    protected int FinishedBonusGames { get; private set; }

    protected string ThemeName { get; }

    protected string DeviceHash { get; }

    protected SlotBase Machine => SlotBase.Instance!;

    /// <summary>The slot's bonus stages count as part of the build, so the bonus road loads them without a download.</summary>
    protected void PutStagesInBuild()
    {
        var queue = new GameObject(nameof(AssetBundleLoadingQueue));
        queue.AddComponent<AssetBundleLoadingQueue>();
        EngineObject.DontDestroyOnLoad(queue);
        VersionControlModel.SlotsInBuild.Add(ThemeName);
    }

    /// <summary>Collects the finish popup of a bonus and runs until the slot takes spins again.</summary>
    protected void CollectAndReturnToTheSlot()
    {
        Host.StepSeconds(1);
        FinishBgAndFsPopup.Instance!.OnCollectClick();
        RunUntil(() => SlotBase.Instance is not null && Host.Runtime.Scenes.ActiveScene.Name == ThemeName, 20);
        RunUntil(() => Machine.CanSpin(), 30);
        Host.StepSeconds(2);
    }

    /// <summary>Logs in, asks for the slot's state and enters its scene.</summary>
    protected void EnterThemedSlot()
    {
        LogInAsGuest(DeviceHash);
        AskStateAndLoadTheSlot();
    }

    /// <summary>Asks for the slot's state, as the lobby does before it opens a machine, and enters its scene.</summary>
    protected void AskStateAndLoadTheSlot()
    {
        var stateDone = false;
        new SendQueueRequest<SlotGetStateRequest>(new SlotGetStateRequest(ThemeName), false, true).Finish += () => stateDone = true;
        RunUntil(() => stateDone);
        Host.Runtime.Scenes.LoadScene(ThemeName);
        Host.Step(2);
        Assert.NotNull(SlotBase.Instance);
    }

    /// <summary>
    /// Spins as the player does and runs until the machine takes the next spin: a line cycle is tapped through, a level
    /// reached is collected, free spins play out. <paramref name="watch"/> looks at every frame on the way.
    /// </summary>
    protected void SpinToTheEnd(Action? watch = null) => SpinToTheEnd(watch, 180);

    /// <inheritdoc cref="SpinToTheEnd(Action?)"/>
    /// <param name="seconds">Engine seconds the spin may take to its end (a long free-spin series needs more).</param>
    protected void SpinToTheEnd(Action? watch, double seconds)
    {
        var slot = Machine;
        Assert.True(slot.CanSpin());
        slot.StartSpinClick(false);
        RunUntil(
            () =>
            {
                watch?.Invoke();
                if (LevelUpPopup.Instance is { IsClosing: false } levelUp)
                {
                    levelUp.OnCollectClick();
                }

                // The rate-us question may follow a series or a big win; the player closes it.
                RateusPopup.Instance?.HidePopup();

                // A long series may complete the slot's daily quest; its popup is collected as a player would.
                if (QuestCompletedPopup.Instance is { IsActive: true, IsCollected: false } quest)
                {
                    quest.Click();
                }

                if (slot.IsHighlightWinLinesEvent())
                {
                    slot.StopSpinClick();
                }

                return slot.IsSpinOver && slot.CanSpin();
            },
            seconds);
    }

    /// <summary>A line cycle that shows is tapped through, as a player ends it.</summary>
    protected void StopLines()
    {
        if (Machine.IsHighlightWinLinesEvent())
        {
            Machine.StopSpinClick();
        }
    }

    /// <summary>Runs until <paramref name="done"/>, doing <paramref name="each"/> first at every frame.</summary>
    protected void RunUntil(Func<bool> done, double seconds, Action each) => RunUntil(
        () =>
        {
            each();
            return done();
        },
        seconds);

    private void CountFinishedBonus() => FinishedBonusGames++;

    protected override void Cleanup()
    {
        // What the teardown logs (a popup left open, a scene unloaded) is no part of the run.
        Log.RemoveSink(Warnings);
        SlotActions.FinishBonusGame -= CountFinishedBonus;
        AnalyticsSink.Unregister(_analytics);
        VersionControlModel.SlotsInBuild.Clear();
        SlotThemeRegistry.Unregister(ThemeName);
        GlobalSlotMachineState.Reset();
        base.Cleanup();
    }
}
