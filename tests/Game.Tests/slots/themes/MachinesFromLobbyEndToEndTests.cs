/*
 * Starts the app against an in-memory local server and runs one theory case for each machine in
 * the table. The constructor opens the machines in the server's store before the test starts the
 * client, so the lobby icon can be entered. The test then checks the exact runtime types of
 * machine, reels and cells, and plays paid spins through the real spin button, clearing popups
 * after entry and after each spin. Last, it compares the balance in the server's store with both
 * balances the client holds.
 */
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;
using SlotClient.LocalServer.SlotGames;

namespace SlotClient.Game.Tests.Slots.Themes;

/// <summary>
/// Machines entered from their lobby icons as the App starts, against the local server's own answers for them (every
/// machine open, as for a player of an all-machines event): each shows its own reels and cells, and its paid spins end
/// on the machine's reels with the server's balance.
/// </summary>
public sealed class MachinesFromLobbyEndToEndTests : GameStartupTestBase
{
    public MachinesFromLobbyEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 5 }, "machines-lobby-device")
    {
        // Runs after the base constructor, which is given the server's options, and before
        // StartIntoTheLobby. A constructor cannot await, so it blocks here: the write is done, or
        // has thrown, before the test begins.
        Server.Store.WriteAsync(store => BonusOnEverySpin.OpenAllMachines(store, DateTimeOffset.UtcNow)).GetAwaiter().GetResult();
    }

    /// <summary>
    /// The columns follow the test's parameters in order: scene name, machine, reel and cell type.
    /// The scene name serves both to enter the machine and to recognise its scene after a spin.
    /// </summary>
    public static TheoryData<string, Type, Type, Type> Machines => new()
    {
        { SlotClient.Game.Slots.Themes.India.IndiaTheme.SlotName, typeof(SlotClient.Game.Slots.Themes.India.IndiaSlot), typeof(SlotClient.Game.Slots.Themes.India.IndiaReelStripe), typeof(SlotClient.Game.Slots.Themes.India.IndiaIcon) },
        { SlotClient.Game.Slots.Themes.Samba.SambaTheme.SlotName, typeof(SlotClient.Game.Slots.Themes.Samba.SambaSlot), typeof(SlotClient.Game.Slots.Themes.Samba.SambaReelStripe), typeof(SlotClient.Game.Slots.Themes.Samba.SambaIcon) },
        { SlotClient.Game.Slots.Themes.Ridinghood.RidinghoodTheme.SlotName, typeof(SlotClient.Game.Slots.Themes.Ridinghood.RidinghoodSlot), typeof(SlotClient.Game.Slots.Themes.Ridinghood.RidinghoodReelStripe), typeof(SlotClient.Game.Slots.Themes.Ridinghood.RidinghoodIcon) },
        { SlotClient.Game.Slots.Themes.Lightning.LightningTheme.SlotName, typeof(SlotClient.Game.Slots.Themes.Lightning.LightningSlot), typeof(SlotClient.Game.Slots.Themes.Lightning.LightningReelStripe), typeof(SlotClient.Game.Slots.Themes.Lightning.LightningIcon) },
        { SlotClient.Game.Slots.Themes.China.ChinaTheme.SlotName, typeof(SlotClient.Game.Slots.Themes.China.ChinaSlot), typeof(SlotClient.Game.Slots.Themes.China.ChinaReelStripe), typeof(SlotClient.Game.Slots.Themes.China.ChinaIcon) },
        { SlotClient.Game.Slots.Themes.Zeus.ZeusTheme.SlotName, typeof(SlotClient.Game.Slots.Themes.Zeus.ZeusSlot), typeof(SlotClient.Game.Slots.Themes.Zeus.ZeusReelStripe), typeof(SlotClient.Game.Slots.Themes.Zeus.ZeusIcon) },
        { SlotClient.Game.Slots.Themes.Bowling.BowlingTheme.SlotName, typeof(SlotClient.Game.Slots.Themes.Bowling.BowlingSlot), typeof(SlotClient.Game.Slots.Themes.Bowling.BowlingReelSpripe), typeof(SlotClient.Game.Slots.Themes.Bowling.BowlingIcon) },
        { SlotClient.Game.Slots.Themes.Caveman.CavemanTheme.SlotName, typeof(SlotClient.Game.Slots.Themes.Caveman.CavemanSlot), typeof(SlotClient.Game.Slots.Themes.Caveman.CavemanReelStripe), typeof(SlotClient.Game.Slots.Themes.Caveman.CavemanIcon) },
    };

    private const int Spins = 3;

    /// <summary>
    /// The null-forgiving operator only quiets the compiler: the value can be null while another
    /// scene is up, so the wait after a spin matches it against a pattern first.
    /// </summary>
    private static SlotBase Machine => SlotBase.Instance!;

    [Theory]
    [MemberData(nameof(Machines))]
    public void EnteredFromItsLobbyIcon_TheMachineIsItsOwn_AndItsPaidSpinsEndOnItsReelsWithTheServersBalance(string slot, Type slotType, Type reelType, Type cellType)
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby(slot);
        // The panel is tested first, so Machine.CanSpin() is not reached until the bottom panel
        // exists and is initialised.
        RunUntil(() => BottomPanelGui.Instance is { IsInited: true } && Machine.CanSpin(), 30);
        CloseWhatShows();
        // Assert.IsType demands the exact type, so a shared base machine or a derived class fails
        // here; the same holds for the reels and cells below.
        Assert.IsType(slotType, Machine);
        Assert.All(Machine.ReelGroup!.ReelStripes, reel => Assert.IsType(reelType, reel));
        Assert.All(Machine.ReelGroup.ReelStripes, reel => Assert.All(reel.Icons, cell => Assert.IsType(cellType, cell)));

        for (var spin = 0; spin < Spins; spin++)
        {
            // Taken before the press: the machine is idle and able to spin at this moment too, so
            // only a higher count tells that this spin has been played.
            var count = Models.Slot.SpinCount;
            Assert.True(Host.Click(BottomPanelGui.Instance!.SpinButton!.GameObject), "no spin button to press");
            // The condition also acts as the player each time it is polled, collecting a finish
            // popup and stopping the win lines; without those clicks the wait could stall on a
            // winning spin.
            RunUntil(
                () =>
                {
                    // The wins' lines go round until the player stops them, as the spin button does.
                    FinishBgAndFsPopup.Instance?.OnCollectClick();
                    if (Machine is { } machine && machine.IsHighlightWinLinesEvent())
                    {
                        machine.StopSpinClick();
                    }

                    // The scene test keeps waiting while a bonus game has its own scene up, the
                    // pattern guards CanSpin() against a missing machine, and the free-spin test
                    // holds on until a series won by this spin has been played out.
                    return Models.Slot.SpinCount > count && Host.ActiveSceneName == slot && Machine is { IsSpinOver: true } && Machine.CanSpin() && !GlobalSlotMachineState.IsFreeSpinActive.Value;
                },
                300);
            CloseWhatShows();
        }

        Assert.Equal(slot, Host.ActiveSceneName);
        Host.StepSeconds(5);
        // The query has no filter, so it relies on the in-memory store holding this test's one
        // player.
        var stored = Server.Store.Read(store => Convert.ToInt64(store.Scalar("SELECT balance FROM players;"), System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(stored, Models.User.Balance.Value);
        Assert.Equal(stored, Models.User.CachedBalance.Value);
    }

    // Greetings, level-ups and offers a spin may bring are closed as a player closes them.
    private void CloseWhatShows()
    {
        // Counts quiet seconds in a row, and a popup sets the count back to zero. With popup,
        // none, popup, none, none it goes 0, 1, 0, 1, 2 and ends after five seconds, so a popup
        // that follows shortly after another is closed too.
        for (var quiet = 0; quiet < 2;)
        {
            Host.StepSeconds(1);
            quiet = PopupsManager.IsPopupShown ? 0 : quiet + 1;
            Assert.True(Host.ClickEach("CloseButton", 10));
        }
    }
}
