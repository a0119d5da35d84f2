namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>The jackpot kinds, as the server names them.</summary>
public enum JackpotName
{
    minor = 0,
    major = 1,
    grand = 2,
    colossal = 3,
}
