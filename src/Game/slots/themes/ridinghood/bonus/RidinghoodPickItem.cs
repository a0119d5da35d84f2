namespace SlotClient.Game.Slots.Themes.Ridinghood.Bonus;

/// <summary>One item of the free-spin pick: its number (1 basket, 2 key, 3 axe) is the choice sent to the server.</summary>
public sealed class RidinghoodPickItem : Component
{
    public int Number { get; set; }

    /// <summary>The item's picture, which grows when it is taken and fades when another is.</summary>
    public Transform? Picture { get; set; }
}
