namespace SlotClient.Game.Slots.Themes.Hawaii;

/// <summary>Where a Hawaii reel is in its drop: at rest, falling empty, showing the new icons, or stopping after the trades.</summary>
public enum AvalancheState
{
    Idle = 0,
    StartAvalanche = 1,
    DoingAvalanche = 2,
    StoppingAvalanche = 3,
}
