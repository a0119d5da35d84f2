namespace SlotClient.Game.Frame.Audio;

/// <summary>Makes one audio source per configured item, on child objects; derived helpers fill the list at their safe start.</summary>
public class AudioHelper : SafeStartComponent
{
    public List<AudioItem>? AudioItemList { get; set; }

    /// <summary>Creates a child object with a source for each item, in list order.</summary>
    public void InitSoundSources()
    {
        var items = AudioItemList;
        if (items is null || items.Count == 0)
        {
            Log.Error("[AudioHelper] Can't spawn soundSources, SoundItemList is not set yet.");
            return;
        }

        for (var i = 0; i < items.Count; i++)
        {
            var child = new GameObject("AudioItem" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), Transform);
            var source = child.AddComponent<AudioSource>();
            source.PlayOnAwake = false;
            items[i].Init(source);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        var items = AudioItemList;
        if (items is null)
        {
            return;
        }

        for (var i = 0; i < items.Count; i++)
        {
            items[i].ClearListeners();
        }
    }
}
