namespace SlotClient.Engine.Audio;

/// <summary>Where a voice of the audio system stands.</summary>
internal enum AudioVoiceState
{
    Free,
    Scheduled,
    Playing,
    Paused,
}
