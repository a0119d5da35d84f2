namespace SlotClient.Game.Slots.Themes.Cascade;

/// <summary>Phase of one cascading reel's avalanche.</summary>
public enum AvalancheState
{
    /// <summary>No avalanche running.</summary>
    Idle = 0,

    /// <summary>The reel's icons are falling out of the window.</summary>
    StartAvalanche = 1,

    /// <summary>The window is empty (or the exploded icons are parked above it); the next icons drop in once known.</summary>
    DoingAvalanche = 2,

    /// <summary>The new icons have landed; the reel stops at the next fixed step.</summary>
    StoppingAvalanche = 3,
}
