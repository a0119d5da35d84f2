/*
 * Checks which bonuses the lobby's bonus entry counts on its badge and which scene its button
 * leads to. SetModels writes the shared models directly, then Build makes a bare entry with only a
 * button, a counter and a label and steps one frame so that it starts. The models have to be
 * filled before Build, since the checks read the badge straight after that frame.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Net.Json;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>The bonus entry's badge and its way out, on hand-made model values.</summary>
public sealed class LobbyBonusEntryTests : Net.TransportTestBase
{
    /// <summary>
    /// A kind counts once whatever its amount: in the second row a paid daily spin, two tickets and
    /// a free mini-game that is due give 3, not 4. The last row shows that a mini-game time already
    /// five seconds past still counts as waiting.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 100, 1)]
    [InlineData(50, true, 2, 0, 3)]
    [InlineData(50, false, 1, 100, 1)]
    [InlineData(50, false, 0, -5, 1)]
    public void TheBadgeCountsEachKindOfBonusOnce(int dailyLeft, bool paidDaily, int tickets, int miniGameIn, int expected)
    {
        SetModels(dailyLeft, paidDaily, tickets, miniGameIn);

        var entry = Build();

        Assert.Equal(expected, entry.BonusCount);
        Assert.True(LobbyBonusEntry.HasBonus);
        Assert.True(entry.BonusCounter!.ActiveSelf);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), entry.BonusCounterLabel!.Value);
    }

    [Fact]
    public void WithNothingWaitingTheBadgeStaysHidden()
    {
        SetModels(50, false, 0, 100);

        var entry = Build();

        Assert.Equal(0, entry.BonusCount);
        Assert.False(LobbyBonusEntry.HasBonus);
        Assert.False(entry.BonusCounter!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, SceneName.BonusScene)]
    [InlineData(1, SceneName.DailyBonus)]
    public void AWaitingPaidSpinLeadsStraightToTheDailyWheel(int paid, string scene)
    {
        // Registers both scenes with empty builders, so that either choice can be loaded and the
        // result depends on the paid count alone.
        foreach (var name in new[] { SceneName.BonusScene, SceneName.DailyBonus })
        {
            Host.Runtime.Scenes.Register(name, static _ => { });
        }

        // The click goes through LoadLevelSystem, whose instance must exist before the button is
        // used.
        var frame = new GameObject("Frame");
        frame.AddComponent<BaseApplication>();
        frame.AddComponent<LoadLevelSystem>();
        frame.AddComponent<PlayerGameTimeController>();
        Models.UpdateModel(ServerAnswer.Parse(Answer("\"bonus\": {\"daily\": {\"paid\": " + paid + ", \"total\": 0}}")));
        var entry = Build();

        entry.OnBonusSceneClicked();

        Assert.Equal(scene, entry.LoadedScene);
        Assert.Equal(scene, LoadLevelSystem.Instance!.GetSceneToLoad());
        // The button is locked once a scene has been chosen, so a second tap cannot start another
        // load.
        Assert.False(entry.BonusSceneButton!.Interactable);
    }

    private void SetModels(int dailyLeft, bool paidDaily, int tickets, int miniGameIn)
    {
        Models.Bonus.DailyLeft.Value = dailyLeft;
        Models.User.IsPaidDailyAvailable.Value = paidDaily;
        Models.User.TicketCount.Value = tickets;
        // Turns the offset in seconds into an absolute time on the engine's clock: 100 lies ahead
        // and is not yet due, 0 and -5 are due.
        Models.Bonus.NextFreeMiniGameTimestamp.Value = (int)(Engine.Timing.Time.UtcNow.ToUnixTimeSeconds() + miniGameIn);
    }

    private LobbyBonusEntry Build()
    {
        var entry = new GameObject(nameof(LobbyBonusEntry)).AddComponent<LobbyBonusEntry>();
        entry.BonusSceneButton = GameObject.CreateUi("BonusButton", entry.Transform).AddComponent<Button>();
        entry.BonusCounter = new GameObject("BonusCounter", entry.Transform);
        entry.BonusCounterLabel = entry.BonusCounter.AddComponent<Text>();
        Host.Step();
        return entry;
    }
}
