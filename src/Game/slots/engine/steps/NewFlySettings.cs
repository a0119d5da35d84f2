namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>One plus-one fly-up: the reel and icon it starts from, where it ends, and what runs when it has landed.</summary>
public readonly record struct NewFlySettings(int Reel, int IconId, Vector2 EndPosition, Action? Callback);
