namespace SlotClient.Game.Frame.Effects.Flights;

/// <summary>How a flight's objects go: the time a burst is spread over, each one's flight time, scale and ease.</summary>
public sealed record FlightTimes(ErrorFloat Spawn, ErrorFloat Fly, ErrorFloat Scale, Ease Ease);
