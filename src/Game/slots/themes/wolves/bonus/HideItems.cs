namespace SlotClient.Game.Slots.Themes.Wolves.Bonus;

/// <summary>Scene objects hidden as the ice field ends.</summary>
public sealed class HideItems : Component
{
    public List<GameObject> Items { get; } = [];

    public void Hide()
    {
        foreach (var item in Items)
        {
            item.SetActive(false);
        }
    }
}
