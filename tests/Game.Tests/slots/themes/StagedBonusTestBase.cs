using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames;

namespace SlotClient.Game.Tests.Slots.Themes;

/// <summary>A themed machine whose own bonus game is played: entered from a spin that wins it, left through the finish popup.</summary>
public abstract class StagedBonusTestBase : CascadeThemeServerTestBase
{
    private protected StagedBonusTestBase(SlotThemeDefinition theme, ISlotThemeGame answers, string deviceHash)
        : base(theme, answers, deviceHash) => PutStagesInBuild();

    /// <summary>Coins of a record's multiplier, cut as server and client cut them.</summary>
    protected static long Cut(double multiplier, long totalBet) => (long)(multiplier * totalBet);

    /// <summary>Enters the slot at a level, spins with the bonus won and runs until the first stage is up.</summary>
    protected void SpinIntoTheBonus(int level, Action winBonusNext, Func<bool> stageStarted)
    {
        ArgumentNullException.ThrowIfNull(winBonusNext);
        EnterAtLevel(level);
        winBonusNext();
        Machine.StartSpinClick(false);
        RunUntil(stageStarted, 60);
        Assert.Equal(ThemeName + "BonusGame1", Host.Runtime.Scenes.ActiveScene.Name);
        Host.Step(2);
    }

    /// <summary>Collects the finish popup: the slot comes back once, with the server's balance and no bonus left.</summary>
    protected void ReturnToTheSlot()
    {
        Assert.Equal(0, FinishedBonusGames);
        CollectAndReturnToTheSlot();
        Assert.Equal(1, FinishedBonusGames);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.False(Models.Slot.HasBonus.Value);
    }
}
