namespace SlotClient.Game.Net.Models;

/// <summary>The three daily-bonus wheels.</summary>
public enum WheelType
{
    Red = 0,
    Yellow = 1,
    Blue = 2,
}
