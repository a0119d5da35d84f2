namespace SlotClient.Game.Frame.Loading;

/// <summary>A record of sound fields that a live-ops event's own sounds may replace, each field known by name.</summary>
public interface IEventSoundResource
{
    /// <summary>The names of the replaceable sound fields.</summary>
    IReadOnlyList<string> GetAudioNameList();

    /// <summary>Puts a sound into the field of that name.</summary>
    void SetAudioClip(string fieldName, AudioClip? clip);
}
