namespace SlotClient.Game.Frame.Audio;

/// <summary>A named <see cref="AudioItem"/>.</summary>
public sealed record AudioItemNameShell(string Name, AudioItem Item);
