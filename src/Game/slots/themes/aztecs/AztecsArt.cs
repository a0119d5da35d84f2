using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Aztecs;

/// <summary>Pictures and sounds the Aztecs machine adds to the plain machine's: merged and wild-state faces, lock frames, labels, flames.</summary>
public static class AztecsArt
{
    /// <summary>The spin-start sounds, one drawn at random per spin.</summary>
    public static readonly string[] SpinStartSounds = ["spin_start_0", "spin_start_1", "spin_start_2", "spin_start_3", "spin_start_4"];

    /// <summary>The landing sounds, one drawn at random per reel and spin.</summary>
    public static readonly string[] SpinStopSounds = ["spin_stop_0", "spin_stop_1", "spin_stop_2", "spin_stop_3", "spin_stop_4", "spin_stop_5"];

    private static readonly string[] OtherSounds = ["icon_lock", "icon_unlock", "wild_x2", "wild_x3", "wild_x4", "wild_x5"];

    /// <summary>Adds the machine's named sounds to the slot's sound controller.</summary>
    public static void AddSounds(SlotSoundController? sounds)
    {
        if (sounds is null)
        {
            return;
        }

        for (var i = 0; i < SpinStartSounds.Length; i++)
        {
            sounds.AdditionalSounds.Add(new AdditionalSoundInfo(SpinStartSounds[i], PlaceholderSound.Clip("aztecs " + SpinStartSounds[i])));
        }

        for (var i = 0; i < SpinStopSounds.Length; i++)
        {
            sounds.AdditionalSounds.Add(new AdditionalSoundInfo(SpinStopSounds[i], PlaceholderSound.Clip("aztecs " + SpinStopSounds[i])));
        }

        for (var i = 0; i < OtherSounds.Length; i++)
        {
            sounds.AdditionalSounds.Add(new AdditionalSoundInfo(OtherSounds[i], PlaceholderSound.Clip("aztecs " + OtherSounds[i])));
        }
    }

    /// <summary>
    /// The cells' pictures: the plain ones, the wild's state faces (20 to 23), and for every id that merges, its
    /// two-row face (id + 100, drawn up from the lower cell) and its three-row face (id + 200, drawn round the middle).
    /// Id 10, the covered part of a tall icon, has no picture.
    /// </summary>
    public static Dictionary<int, Sprite> CellSprites(string slotName, IReadOnlyDictionary<int, Sprite> plain, IReadOnlyList<int> merged)
    {
        ArgumentNullException.ThrowIfNull(plain);
        ArgumentNullException.ThrowIfNull(merged);
        var sprites = new Dictionary<int, Sprite>(plain);
        sprites.Remove(AztecsSlot.EmptyIconId);
        for (var id = AztecsSlot.WildFirstTransformationIconId; id <= AztecsSlot.WildThirdStateIconId; id++)
        {
            sprites[id] = PlaceholderArt.ReelIcon(slotName, id);
        }

        void AddMerged(int id)
        {
            var two = PlaceholderArt.TallReelIcon(slotName, id, 2);
            sprites[id + 100] = new Sprite(two.Texture, two.Rect, new Vector2(0.5f, 0.25f), two.PixelsPerUnit, two.Name);
            sprites[id + 200] = PlaceholderArt.TallReelIcon(slotName, id, 3);
        }

        for (var i = 0; i < merged.Count; i++)
        {
            AddMerged(merged[i]);
        }

        for (var id = AztecsSlot.WildFirstTransformationIconId; id <= AztecsSlot.WildThirdStateIconId; id++)
        {
            AddMerged(id);
        }

        return sprites;
    }

    /// <summary>A golden frame round a locked cell, a multiplier label and the reel's flames.</summary>
    public static void DressCell(AztecsIcon cell, float cellSize)
    {
        ArgumentNullException.ThrowIfNull(cell);
        cell.CellSize = cellSize;
        var lockObject = new GameObject("Lock", cell.Transform);
        var frame = lockObject.AddComponent<SpriteRenderer>();
        frame.Sprite = PlainSlotArt.WinFrame(164);
        frame.Color = new Color(1f, 0.78f, 0.2f);
        frame.SortingOrder = 8;
        lockObject.SetActive(false);
        cell.LockElement = lockObject;

        var labelObject = new GameObject("Multiplier", cell.Transform);
        labelObject.Transform.LocalPosition = new Vector3(cellSize * 0.28f, -cellSize * 0.3f, -0.02f);
        var text = labelObject.AddComponent<TextLabel>();
        text.Size = 0.36f;
        text.Color = new Color(1f, 0.92f, 0.3f);
        text.SortingOrder = 11;
        var label = labelObject.AddComponent<AztecsMultiplier>();
        label.MultiplierTextField = text;
        labelObject.SetActive(false);
        cell.SetMult(label);
    }

    /// <summary>A flame effect of a reel, hidden until a split shows it.</summary>
    public static GameObject Fire(Transform reel, string name, float y, float height)
    {
        var fire = new GameObject(name, reel);
        fire.Transform.LocalPosition = new Vector3(0f, y, -0.03f);
        var renderer = fire.AddComponent<SpriteRenderer>();
        renderer.Sprite = PlaceholderArt.Panel(150, (int)(height * 100f), new Color(1f, 0.45f, 0.1f));
        renderer.Color = new Color(1f, 0.6f, 0.2f, 0.55f);
        renderer.SortingOrder = 12;
        fire.SetActive(false);
        return fire;
    }

    /// <summary>Name of a reel's object, for the flames' names.</summary>
    public static string ReelName(int reel) => "Reel " + reel.ToString(CultureInfo.InvariantCulture);
}
