using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>The lottery tile's launch: no record and no paid flag; the scene loader's lottery entry fetches the ticket first.</summary>
public sealed class LaunchSlottery : LaunchMiniGameBase
{
    public override void Launch(bool isPaidGame) => LoadLevelSystem.Instance?.LoadLotteryLevel();
}
