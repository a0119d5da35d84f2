namespace SlotClient.Game.Frame.Audio;

/// <summary>A named extra sound.</summary>
public readonly record struct AdditionalSoundInfo(string Name, AudioClip? Sound);
