/*
 * Spins a player across the level that opens a feature, collects the level-up popup, then works
 * through the unlock popups that follow until the wanted one can be clicked. The tournament test
 * expects its panel to open in the slot, and the mini-game test expects the bonus scene to load.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Panels.Tournaments;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Rules;

namespace SlotClient.Game.Tests.Gui.Popups.Flow;

/// <summary>The go buttons of the unlock popups take the player to the feature the level opened.</summary>
public sealed class UnlockGoEndToEndTests : StartedGameTestBase
{
    public UnlockGoEndToEndTests()
        : base("e2e-device-unlock-go")
    {
        // xUnit builds a new instance for each test, so neither test starts with a bonus value the
        // other one stored.
        Engine.Preferences.Preferences.DeleteKey(LevelUpNotificationHelper.BonusValueKey);
    }

    [Fact]
    public void TheTournamentUnlock_OpensTheSlotsTournamentsPanel()
    {
        SpinToTheNextLevelAndCollect(LevelTable.TournamentsLevel - 1);

        // The client last knew level 1, so every feature up to the tournaments announces itself; the others are closed.
        for (var i = 0; i < 20 && UnlockTournamentPopup.Instance is not { IsActive: true }; i++)
        {
            // Either popup ends the wait, so popups ahead of the tournaments one are closed one
            // per pass; the limit of 20 passes keeps a popup that never comes from looping
            // forever.
            RunUntil(() => UnlockTournamentPopup.Instance is { IsActive: true } || Host.Find("CloseButton") is { ActiveInHierarchy: true }, 30);
            Host.StepSeconds(0.5);
            if (UnlockTournamentPopup.Instance is not { IsActive: true })
            {
                Host.Click("CloseButton");
                Host.StepSeconds(0.5);
            }
        }

        Assert.True(UnlockTournamentPopup.Instance is { IsActive: true });
        Assert.False(TournamentsPanel.Instance!.IsOpen);
        Host.StepSeconds(0.5);

        Click(UnlockTournamentPopup.Instance!.GoButton!.GameObject);

        RunUntil(() => !EngineObject.IsAlive(UnlockTournamentPopup.Instance), 5);
        Assert.True(TournamentsPanel.Instance.IsOpen);
    }

    [Fact]
    public void AMiniGameUnlock_TakesAPlayerWhoNeverPaidForTheWheels_ToTheBonusScene()
    {
        SpinToTheNextLevelAndCollect(BonusRules.MiniGameLevel - 1);
        RunUntil(() => UnlockMiniGamePopup.Instance is { IsActive: true } || UnlockBoosterPopup.Instance is { IsActive: true }, 30);
        // Booster popups may come first. The pattern keeps the clicked instance, so the wait below
        // follows that popup and not a later one in the static property.
        while (UnlockBoosterPopup.Instance is { IsActive: true } booster)
        {
            Host.StepSeconds(0.5);
            Click(booster.GoButton!.GameObject);
            RunUntil(() => !EngineObject.IsAlive(booster), 5);
            RunUntil(() => UnlockMiniGamePopup.Instance is { IsActive: true }, 30);
        }

        Host.StepSeconds(0.5);
        Click(UnlockMiniGamePopup.Instance!.GoButton!.GameObject);

        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive, 30);
    }

    private void SpinToTheNextLevelAndCollect(int level)
    {
        // Takes the level before the unlock, so the level gained is the one that opens the
        // feature.
        SpinIntoTheLevelUpPopup(level);
        Click(LevelUpPopup.Instance!.CollectButton!.GameObject);
    }
}
