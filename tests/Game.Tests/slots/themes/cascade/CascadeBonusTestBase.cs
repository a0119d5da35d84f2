using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.LocalServer.SlotGames;

namespace SlotClient.Game.Tests.Slots.Themes.Cascade;

/// <summary>A cascading machine's own bonus game, won by a real spin against the local server and played to its finish popup.</summary>
public abstract class CascadeBonusTestBase : CascadeThemeServerTestBase
{
    private protected CascadeBonusTestBase(SlotThemeDefinition theme, ISlotThemeGame answers, string deviceHash, int level)
        : this(theme, new CannedBonusCascadeAnswers(answers), deviceHash, level)
    {
    }

    private CascadeBonusTestBase(SlotThemeDefinition theme, CannedBonusCascadeAnswers answers, string deviceHash, int level)
        : base(theme, answers, deviceHash)
    {
        Answers = answers;
        Level = level;
        PutStagesInBuild();
    }

    private protected CannedBonusCascadeAnswers Answers { get; }

    protected int Level { get; }

    /// <summary>What the server credited for the bonus: its multiplier times the total bet, fraction dropped.</summary>
    protected long ServersTotal => (long)(Models.Slot.BonusGame!.multiplier * Models.Slot.TotalBet);

    /// <summary>Enters the machine, spins into the bonus and runs until its first stage is up.</summary>
    protected TStage SpinIntoTheBonus<TStage>()
        where TStage : BonusGameBase
    {
        EnterAtLevel(Level);
        Answers.WinBonusNext();
        Machine.StartSpinClick(false);
        RunUntil(() => BonusGameBase.Instance is TStage, 60);
        Host.StepSeconds(0.5);
        return (TStage)BonusGameBase.Instance!;
    }

    /// <summary>The finish popup shows the coins the server credited, its record's total; collecting it returns to the slot with the server's balance shown.</summary>
    protected void FinishWithTheServersTotal()
    {
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 30);
        Assert.Equal(Answers.LastCreditedWin, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(ServersTotal, FinishBgAndFsPopup.Instance.Info.TotalWin);
        CollectAndReturnToTheSlot();
        Assert.Equal(1, FinishedBonusGames);
        var stored = Server.Store.Read(store => Convert.ToInt64(store.Scalar("SELECT balance FROM players;"), System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(stored, Models.User.Balance.Value);
        Assert.Equal(stored, Models.User.CachedBalance.Value);
        Assert.False(Models.Slot.HasBonus.Value);
    }
}
