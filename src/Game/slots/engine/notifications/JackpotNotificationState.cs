namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>The moments the jackpot notification plays a sound at; the names are the sounds' names.</summary>
public enum JackpotNotificationState
{
    Start = 0,
    Hide = 1,
}
