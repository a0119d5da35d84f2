namespace SlotClient.Game.Slots.Themes.Space;

/// <summary>
/// The Space machine's table of change frames: for each icon id, the frames of its going out (the picture breaking
/// into starlight) and of its coming in (the same, backwards). An id's entry is painted the first time it changes.
/// </summary>
public sealed class SpaceIconsData : Component
{
    private readonly List<SpaceSequenceItem> _data = [];

    /// <summary>The still pictures by icon id the frames are painted from.</summary>
    public IReadOnlyDictionary<int, Sprite>? Sprites { get; set; }

    /// <summary>The entries made so far.</summary>
    public IReadOnlyList<SpaceSequenceItem> Data => _data;

    /// <summary>The frames of the id coming in; none for an id without a picture.</summary>
    public Sprite[] GetAppearSequence(int iconId) => Entry(iconId)?.AppearSeq ?? [];

    /// <summary>The frames of the id going out; none for an id without a picture.</summary>
    public Sprite[] GetDisappearSequence(int iconId) => Entry(iconId)?.DisappearSeq ?? [];

    /// <summary>The going-out frames of <paramref name="oldId"/> followed by the coming-in frames of <paramref name="newId"/>.</summary>
    public Sprite[] ChangeFrames(int oldId, int newId)
    {
        var gone = GetDisappearSequence(oldId);
        var come = GetAppearSequence(newId);
        var frames = new Sprite[gone.Length + come.Length];
        gone.CopyTo(frames, 0);
        come.CopyTo(frames, gone.Length);
        return frames;
    }

    protected override void OnDestroy()
    {
        _data.Clear();
        Sprites = null;
    }

    private SpaceSequenceItem? Entry(int iconId)
    {
        for (var i = 0; i < _data.Count; i++)
        {
            if (_data[i].IconId == iconId)
            {
                return _data[i];
            }
        }

        if (Sprites is null || !Sprites.TryGetValue(iconId, out var still))
        {
            return null;
        }

        var gone = SpaceArt.DisappearFrames(still, iconId);
        var come = new Sprite[gone.Length];
        for (var i = 0; i < gone.Length; i++)
        {
            come[i] = gone[gone.Length - 1 - i];
        }

        var entry = new SpaceSequenceItem(iconId, come, gone);
        _data.Add(entry);
        return entry;
    }
}
