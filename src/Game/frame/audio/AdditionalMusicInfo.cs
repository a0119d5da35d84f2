namespace SlotClient.Game.Frame.Audio;

/// <summary>A named extra music track.</summary>
public readonly record struct AdditionalMusicInfo(string Name, AudioClip? Music);
