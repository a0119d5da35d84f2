namespace SlotClient.Game.Events.Pancake;

/// <summary>One offered slot of a slot prize: its place, its picture's anchor and its play button, when it has one.</summary>
public sealed class RewardSlotInfo(int index, string name, Transform position, Button? playButton)
{
    /// <summary>Run with the slot's name when its play button is pressed.</summary>
    public List<Action<string>> OnSlotClicked { get; } = [];

    public int Index { get; } = index;

    public string Name { get; } = name;

    public Transform Position { get; } = position;

    public Button? PlayButton { get; } = playButton;
}
