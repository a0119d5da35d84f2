using SlotClient.Engine.Audio;

namespace SlotClient.Game.Frame;

/// <summary>A named extra music track.</summary>
public readonly record struct AdditionalMusicInfo(string Name, AudioClip? Music);
