/*
 * Turns a list of named shells into playable sounds: the safe start gives the items their sources,
 * and later calls look them up by name. Fill the list beforehand, since an item added afterwards
 * gets no source here and its Play returns at once.
 */
namespace SlotClient.Game.Frame.Audio;

/// <summary>An <see cref="AudioHelper"/> whose items are played and stopped by name (animation events and buttons).</summary>
public sealed class AudioHelperNamed : AudioHelper
{
    public List<AudioItemNameShell> AudioItemNameShellList { get; } = [];

    public void PlayAudioItem(string itemName) => ForEachNamed(itemName, 0);

    public void PlayAudioItemOneShot(string itemName) => ForEachNamed(itemName, 1);

    public void StopAudioItem(string itemName) => ForEachNamed(itemName, 2);

    protected override void SafeStart()
    {
        var items = new List<AudioItem>(AudioItemNameShellList.Count);
        for (var i = 0; i < AudioItemNameShellList.Count; i++)
        {
            items.Add(AudioItemNameShellList[i].Item);
        }

        // Must precede InitSoundSources, which reads this property and only logs an error when it
        // is null or empty.
        AudioItemList = items;
        InitSoundSources();
    }

    /// <summary>
    /// Scans on after a match, so shells sharing a name all respond; an unknown name does nothing.
    /// </summary>
    private void ForEachNamed(string itemName, int operation)
    {
        for (var i = 0; i < AudioItemNameShellList.Count; i++)
        {
            var shell = AudioItemNameShellList[i];
            if (!string.Equals(shell.Name, itemName, StringComparison.Ordinal))
            {
                continue;
            }

            switch (operation)
            {
                case 0:
                    shell.Item.Play(false);
                    break;
                case 1:
                    shell.Item.Play(true);
                    break;
                default:
                    shell.Item.Stop();
                    break;
            }
        }
    }
}
