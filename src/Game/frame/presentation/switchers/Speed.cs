namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>How often a group animator switcher looks for changes: every frame's end, 0.05 s, 0.25 s or 1 s.</summary>
public enum Speed
{
    Instant = 0,
    Fast = 1,
    Normal = 2,
    Slow = 3,
}
