using SlotClient.Engine.Logging;

namespace SlotClient.Game.Gui.Popups.Flow;

/// <summary>A mini-game has opened; its input is the mini-game's name, whose picture alone shows.</summary>
public sealed class UnlockMiniGamePopup : UnlockPopup<UnlockMiniGamePopup>
{
    /// <summary>The mini-games' pictures (set in the template).</summary>
    public List<MiniGame> MiniGameList { get; } = [];

    // The bonus-scene hub and the daily-bonus scene do not ship yet, so go has nowhere further to take the player.
    public override void GoButtonClick()
    {
        Log.Info("[UnlockMiniGamePopup] No mini-game scene to open yet");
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
