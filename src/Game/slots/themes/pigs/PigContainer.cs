namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>One pig of the free-spin choice: its symbol id (the value sent and the key of its free spins), its button, highlight, count and picture.</summary>
public sealed class PigContainer
{
    /// <summary>The pig's symbol id.</summary>
    public int IconId { get; init; }

    public Button? Button { get; init; }

    /// <summary>The glow behind the pig while the idle cycle or the choice lights it.</summary>
    public Image? ImageHighlight { get; init; }

    /// <summary>Free spins this pig gives.</summary>
    public Text? TextCount { get; init; }

    /// <summary>The pig's picture, which dances once it is chosen.</summary>
    public RectTransform? Pig { get; init; }

    /// <summary>The pig dances: it was chosen.</summary>
    public bool PigAnimatorEnabled { get; set; }
}
