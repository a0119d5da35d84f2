namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>A daily wheel whose win sectors stand side by side.</summary>
public sealed class MainWheel : Wheel
{
    public override void IncreaseNextWinSectorIndex(ref int index) => index += 1;
}
