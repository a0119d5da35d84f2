/*
 * Plays whole lightning rounds on machines connected to a local server whose answers are scripted.
 * The base class holds three scenarios: a full round, a round that must start without a tap, and a
 * round resumed after the scene is loaded again. Each sets flags on the scripted answers, starts a
 * spin, waits on model and machine state, and compares what was shown with the server's payout and
 * balance. The sealed classes choose the theme, slot name and scenario. Panels, bolts and locks
 * are gone by the end of a round, so their values are collected while it runs.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.China;
using SlotClient.Game.Slots.Themes.Lightning;
using SlotClient.Game.Slots.Themes.Zeus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Lightning;

/// <summary>
/// A lightning round against the local server: coins show their value, lock and stay while the rest respins, the
/// respin label follows the server's count, the strikes count the server's win up below the reels, and the balance
/// shown at the end is the server's.
/// </summary>
public abstract class LightningRoundTestBase : CascadeThemeServerTestBase
{
    /// <summary>
    /// The same object is handed to the base class as the server's game, so a flag set here changes
    /// the answers to later spins.
    /// </summary>
    private readonly LightningRoundAnswers _answers;

    private protected LightningRoundTestBase(SlotThemeDefinition theme, LightningRoundAnswers answers, string deviceHash)
        : base(theme, answers, deviceHash) => _answers = answers;

    protected void PlaysARound(bool fill, bool shortTable = false)
    {
        EnterAtLevel(45);
        var slot = (LightningSlot)Machine;
        var system = slot.LightSystem!;
        Assert.True(Models.Slot.IsLightningSlot);
        // The flags have to be set before the spin is sent, because the answers read them when the
        // server resolves it.
        _answers.StartRoundNext();
        if (fill)
        {
            _answers.FillTheMachine();
        }

        if (shortTable)
        {
            _answers.CutTheTable();
        }

        // These gather what is visible only for a while; the assertions after the round read them
        // once the panels are hidden.
        var groupLines = new List<string>();
        long amountAtLastGroup = 0;
        var coinShown = false;
        var respinLabels = new HashSet<string>();
        var mostLocked = 0;
        var boltsSeen = 0;
        var panelsHidden = false;
        long shownWin = 0;
        SpinToTheEnd(() =>
        {
            coinShown |= CoinShowsItsValue();
            // The respin label is sampled only while the panel is up and free spins are active,
            // which is also when the black shade must cover the reels.
            if (system.TopJackpotPanel!.GameObject.ActiveSelf && GlobalSlotMachineState.IsFreeSpinActive.Value)
            {
                respinLabels.Add(system.TopJackpotPanel.RespinIndicator!.Text);
                panelsHidden |= BottomPanelGui.Instance is not { GameObject.ActiveSelf: true };
                Assert.True(system.BlackShade!.GameObject.ActiveSelf);
            }

            // The locks are released at the end, so the highest count seen is kept rather than the
            // final one.
            mostLocked = Math.Max(mostLocked, Locked());
            boltsSeen = Math.Max(boltsSeen, system.LightningParent!.ChildCount);
            if (system.BottomWinPanel!.GameObject.ActiveSelf)
            {
                // Hiding the panel sets its amount back to zero, so the last amount seen while it
                // was active is kept as the shown win.
                shownWin = system.BottomWinPanel.CurrentAmount;
                // A group's strike adds its pay to the panel at once: its line is read then.
                if (system.BottomWinPanel.CurrentAmount != amountAtLastGroup)
                {
                    groupLines.Add(system.BottomWinPanel.GroupLabel!.Text);
                    amountAtLastGroup = system.BottomWinPanel.CurrentAmount;
                }
            }
        });
        // The spin's end is not yet the round's end: the free spin state must clear and the
        // machine must accept a new spin before the final state is read.
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 120);
        Host.StepSeconds(5);

        Assert.True(coinShown, "no coin showed its value in coins");
        Assert.Contains("3", respinLabels);
        Assert.True(panelsHidden, "the game's bottom panel stayed during the round");
        Assert.True(mostLocked >= 6, "the round's coins did not lock");
        Assert.True(boltsSeen > 0, "no bolt struck");
        Assert.True(shownWin > 0, "the win panel counted nothing");
        Assert.Equal(Models.Slot.Payout.Value, shownWin);
        if (fill)
        {
            // Fifteen locked coins are a full machine of five reels with three rows. It pays the
            // grand value of 200 total bets in place of the groups' pays, and the same holds when
            // the table is cut short.
            Assert.Equal(15, mostLocked);
            Assert.Equal(Models.Slot.TotalBet * 200, shownWin);
        }
        else
        {
            // Each kind struck says what it pays, and those pays are the round's win.
            Assert.NotEmpty(groupLines);
            // A line such as "2 COINS: 2 × 1,000 ÷ 10 = 200" matches. The division is optional
            // because it applies only to groups of fewer than three.
            Assert.All(groupLines, line => Assert.Matches(@"^\d+ COINS?: \d+ × \S+( ÷ 10)? = [\d,]+$", line));
            // The pay is the text two characters after the equals sign, with its commas removed:
            // "= 1,200" adds 1200 to the sum.
            Assert.Equal(shownWin, groupLines.Sum(line => long.Parse(line[(line.IndexOf('=') + 2)..].Replace(",", string.Empty, StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture)));
        }

        Assert.False(system.TopJackpotPanel!.GameObject.ActiveSelf);
        Assert.False(system.BottomWinPanel!.GameObject.ActiveSelf);
        Assert.False(system.BlackShade!.GameObject.ActiveSelf);
        Assert.Equal(0, Locked());
        Assert.Equal(0, system.LightningParent!.ChildCount);
        Assert.True(BottomPanelGui.Instance is { GameObject.ActiveSelf: true }, "the bottom panel did not come back");
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);

        // The game's win label shows what the round paid, neither its opening spin's win nor an invitation to spin.
        Assert.Equal(ConvertUtil.ConvertN0(shownWin), BottomPanelGui.Instance!.WinLabel!.Value);
        Assert.DoesNotContain(Warnings.Unexpected(), line => line.Contains("[Routines]", StringComparison.Ordinal));
    }

    /// <summary>A spin that opens a round and pays a line shows its lines once; the respins follow with no tap.</summary>
    protected void StartsTheRoundWithoutATap()
    {
        EnterAtLevel(45);
        var system = ((LightningSlot)Machine).LightSystem!;
        _answers.StartRoundNext();
        // The answers draw the opening spin again while it wins nothing, up to 500 times. The
        // payline assertion below catches a run of draws that never paid.
        _answers.PayALineOnTheTrigger();
        Machine.StartSpinClick(false);
        // Respins left in the model show that the opening answer has arrived; before that, the
        // current spin's paylines could not be judged.
        RunUntil(() => Models.Slot.Freespins.Value > 0, 30);
        Assert.True(Models.Slot.SpinSteps.GetCurrentSpin().Paylines.Count > 0, "the opening spin paid no line");
        // Taken after the opening spin, so any later rise in the count is a respin the machine
        // asked for itself.
        var spins = Models.Slot.SpinCount;

        // No tap: the round's first respin is asked for by itself.
        RunUntil(() => Models.Slot.SpinCount > spins && system.TopJackpotPanel!.GameObject.ActiveSelf, 30);
        RunUntil(() => !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin(), 180);
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    protected void ResumesARound()
    {
        EnterAtLevel(45);
        _answers.StartRoundNext();
        Machine.StartSpinClick(false);
        // The round must be open on the server before leaving, otherwise there would be nothing to
        // resume.
        RunUntil(() => Models.Slot.Freespins.Value > 0, 30);

        // The player leaves for the lobby's loading and comes back: the state answer names the respins left.
        Host.StepSeconds(1);
        var stateDone = false;
        new SendQueueRequest<SlotGetStateRequest>(new SlotGetStateRequest(ThemeName), false, true).Finish += () => stateDone = true;
        // The scene is loaded only after the state answer is in, so the machine is built from a
        // model that knows the respins left.
        RunUntil(() => stateDone);
        Host.Runtime.Scenes.LoadScene(ThemeName);
        Host.Step(2);
        // Loading the scene builds a new machine, so its light system has to be fetched here and
        // not before.
        var system = ((LightningSlot)Machine).LightSystem!;
        RunUntil(() => system.TopJackpotPanel!.GameObject.ActiveSelf && system.BlackShade!.GameObject.ActiveSelf, 30);
        long shownWin = 0;
        RunUntil(
            () =>
            {
                // The panel is hidden again by the time the wait ends, so its amount is picked up
                // inside the condition, which is evaluated as the round runs.
                if (system.BottomWinPanel!.GameObject.ActiveSelf)
                {
                    shownWin = system.BottomWinPanel.CurrentAmount;
                }

                return Models.Slot.Freespins.Value == 0 && !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.CanSpin();
            },
            120);
        Host.StepSeconds(5);
        Assert.True(shownWin > 0, "the resumed round struck nothing");
        Assert.True(BottomPanelGui.Instance is { GameObject.ActiveSelf: true }, "the bottom panel did not come after the resumed round");
        Assert.Equal(Models.Slot.Payout.Value, shownWin);
        Assert.Equal(0, Locked());
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    /// <summary>
    /// Adds up the locked icons of all reels. The cast throws on a stripe that cannot lock icons,
    /// so this works only for themes built on lockable reels.
    /// </summary>
    private int Locked() => Machine.ReelGroup!.ReelStripes.Sum(r => ((LockIconReelStripe)r).LockedIcons.Count);

    private bool CoinShowsItsValue()
    {
        foreach (var reel in Machine.ReelGroup!.ReelStripes)
        {
            foreach (var icon in reel.Icons)
            {
                // Ids 101 to 105 are the plain coins; jackpot symbols from 110 up are passed over.
                // A coin counts only if its text is active and equals its table value times the
                // total bet: a value of 4 at a total bet of 500 must read as ConvertK(2000).
                if (icon is LightningIcon { IconId: >= 101 and <= 105 } coin && coin.CoinsText is { ActiveSelf: true } text
                    && text.GetComponent<CoinValue>()!.CoinText!.Text == ConvertUtil.ConvertK(coin.GetIconCoinsValue(coin.IconId) * Models.Slot.TotalBet))
                {
                    return true;
                }
            }
        }

        return false;
    }
}

public sealed class LightningEndToEndTests : LightningRoundTestBase
{
    public LightningEndToEndTests()
        : base(LightningTheme.Definition(), new LightningRoundAnswers("lightning"), "e2e-device-hash-lightning")
    {
    }

    [Fact]
    public void ARound_LocksTheCoins_StrikesThemByKind_AndEndsOnTheServersBalance() => PlaysARound(fill: false);
}

public sealed class LightningLineOnTheTriggerEndToEndTests : LightningRoundTestBase
{
    public LightningLineOnTheTriggerEndToEndTests()
        : base(LightningTheme.Definition(), new LightningRoundAnswers("lightning"), "e2e-device-hash-lightning-line")
    {
    }

    [Fact]
    public void ASpinThatOpensARoundAndPaysALine_StartsTheRoundWithoutATap() => StartsTheRoundWithoutATap();
}

/// <summary>
/// Uses the Zeus theme. During respins the answers turn each cell that holds no coin into coin 101
/// before the game spins, which fills the machine.
/// </summary>
public sealed class LightningGrandEndToEndTests : LightningRoundTestBase
{
    public LightningGrandEndToEndTests()
        : base(ZeusTheme.Definition(), new LightningRoundAnswers("zeus"), "e2e-device-hash-zeus-grand")
    {
    }

    [Fact]
    public void AFullMachine_StrikesOnceForTheGrandJackpot() => PlaysARound(fill: true);
}

public sealed class LightningShortTableEndToEndTests : LightningRoundTestBase
{
    public LightningShortTableEndToEndTests()
        : base(LightningTheme.Definition(), new LightningRoundAnswers("lightning"), "e2e-device-hash-lightning-short")
    {
    }

    /// <summary>A record without the jackpots' values strikes the grand for nothing of its own: the panel shows what the server paid.</summary>
    [Fact]
    public void ARecordWithoutTheJackpots_StillEndsTheGrandOnTheServersWin()
    {
        // The warning must be announced before the round that causes it. The cut table keeps its
        // first five rows, so the grand has no value and the strikes add up to 0.
        Warnings.Expect("[LightningSpinsEndEvent] The strikes came to 0, the server paid");
        PlaysARound(fill: true, shortTable: true);
    }
}

public sealed class LightningResumedEndToEndTests : LightningRoundTestBase
{
    public LightningResumedEndToEndTests()
        : base(LightningTheme.Definition(), new LightningRoundAnswers("lightning"), "e2e-device-hash-lightning-resumed")
    {
    }

    /// <summary>Entering the machine with respins left opens the round again: the shade, the jackpot panel, and the round plays to its strikes.</summary>
    [Fact]
    public void EnteringWithRespinsLeft_OpensTheRoundAgain() => ResumesARound();
}

/// <summary>
/// The shared scenario casts the machine to LightningSlot and needs its light system, so China's
/// theme has to be built on that slot.
/// </summary>
public sealed class ChinaEndToEndTests : LightningRoundTestBase
{
    public ChinaEndToEndTests()
        : base(ChinaTheme.Definition(), new LightningRoundAnswers("china"), "e2e-device-hash-china")
    {
    }

    [Fact]
    public void ChinasRound_PlaysAsTheLightningMachines() => PlaysARound(fill: false);
}
