namespace SlotClient.Game.Slots.Themes.RichWheels.Bonus;

/// <summary>A coin of the road: its place in its column picks the money clip it rings when the car takes it.</summary>
public sealed class RWCollectObject : Component
{
    /// <summary>The coin's place in its column, from 0.</summary>
    public int Index { get; private set; }

    public void SetIndex(int index) => Index = index;

    /// <summary>The car took the coin: its money clip, when there is one.</summary>
    public void Collect() => CarsBGSoundController.Instance?.PlayMoney(Index);
}
