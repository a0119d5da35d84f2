namespace SlotClient.Game.Frame.Audio;

/// <summary>Forwards the named sound operations to an <see cref="AudioHelperNamed"/> elsewhere in the scene.</summary>
public sealed class AudioHelperNamedProxy : SafeStartComponent
{
    public AudioHelperNamed? AudioHelper { get; set; }

    public void PlayAudioItem(string itemName) => AudioHelper?.PlayAudioItem(itemName);

    public void PlayAudioItemOneShot(string itemName) => AudioHelper?.PlayAudioItemOneShot(itemName);

    public void StopAudioItem(string itemName) => AudioHelper?.StopAudioItem(itemName);
}
