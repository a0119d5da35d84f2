using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.ChangeBet;

/// <summary>The free bonuses a player out of coins can still play: the daily wheel, then each available mini-game.</summary>
public static class ReadyBonuses
{
    public const string WheelName = "daily_wheel";

    /// <summary>The mini-games, in the order they are offered.</summary>
    public static readonly IReadOnlyList<string> MiniGames = ["coindoser", "scratch", "lotto", "pachinko"];

    /// <summary>Fills the names of the ready bonuses in their order; returns how many there are.</summary>
    public static int Collect(List<string> names)
    {
        ArgumentNullException.ThrowIfNull(names);
        names.Clear();
        if (ModelContainer.Instance is not { } models)
        {
            return 0;
        }

        var now = TimeHelpers.GetTimeNow();
        if (now >= models.Bonus.DailyTimestamp.Value || models.Bonus.DailyBonusModel.PaidCount > 0)
        {
            names.Add(WheelName);
        }

        // A held ticket or a free one that came due opens the mini-games; each counts only when the server offers it.
        if (models.User.TicketCount.Value > 0 || models.Bonus.NextFreeMiniGameLeft.Value < 1)
        {
            for (var i = 0; i < MiniGames.Count; i++)
            {
                if (models.Bonus.MiniGameInfoModel.GetMiniGameByType(MiniGames[i]) is { available: true })
                {
                    names.Add(MiniGames[i]);
                }
            }
        }

        return names.Count;
    }

    /// <summary>The daily-bonus scene while a paid spin waits, the bonus scene otherwise.</summary>
    public static void LoadBonusScene()
    {
        if (Frame.Loading.LoadLevelSystem.Instance is not { } loader)
        {
            return;
        }

        if ((ModelContainer.Instance?.Bonus.DailyBonusModel.PaidCount ?? 0) < 1)
        {
            Net.Requests.SceneLoads.LoadBonusLevel(loader);
        }
        else
        {
            Net.Requests.SceneLoads.LoadDailyBonusLevel(loader);
        }
    }
}
