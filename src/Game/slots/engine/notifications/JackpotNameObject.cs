namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>One jackpot kind of the jackpot notification's template: its count-up time and its title object.</summary>
public readonly record struct JackpotNameObject(JackpotName Name, float Duration, GameObject? Object);
