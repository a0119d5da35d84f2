using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>A mini-game has opened; its input is the mini-game's name, whose picture alone shows.</summary>
public sealed class UnlockMiniGamePopup : UnlockPopup<UnlockMiniGamePopup>
{
    /// <summary>The mini-games' pictures (set in the template).</summary>
    public List<MiniGame> MiniGameList { get; } = [];

    /// <summary>A player who never paid for a daily wheel spin goes to the bonus scene's hub, any other to the daily wheels.</summary>
    public override void GoButtonClick()
    {
        if (LoadLevelSystem.Instance is { } loader)
        {
            if ((ModelContainer.Instance?.Bonus.DailyBonusModel.PaidCount ?? 0) < 1)
            {
                loader.LoadBonusLevel();
            }
            else
            {
                loader.LoadDailyBonusLevel();
            }
        }

        base.GoButtonClick();
    }

    protected override void Start()
    {
        base.Start();
        var name = InputData as string;
        for (var i = 0; i < MiniGameList.Count; i++)
        {
            MiniGameList[i].Object.SetActive(string.Equals(MiniGameList[i].Name, name, StringComparison.Ordinal));
        }
    }
}
