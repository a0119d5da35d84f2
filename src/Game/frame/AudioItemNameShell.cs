namespace SlotClient.Game.Frame;

/// <summary>A named <see cref="AudioItem"/>.</summary>
public sealed record AudioItemNameShell(string Name, AudioItem Item);
