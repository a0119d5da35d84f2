using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Scenes.Lobby.Featured;

/// <summary>
/// Remembers which featured slots the lobby scrolled to and when it may do so again, so the lobby scrolls to a
/// featured slot only when it is new to the player or its set was last shown more than 12 hours ago.
/// </summary>
public sealed class FeatureDataStorage
{
    public const string FeatureKey = "SavedFeatureSlot";
    public const int NextShowHours = 12;

    private static readonly TimeSpan NextFeatureSpan = TimeSpan.FromHours(NextShowHours);

    private List<FeatureSlotElement>? _shownFeatureSlotList;
    private List<FeatureSlotElement> _newSlots = [];

    /// <summary>The featured slot the last decision scrolled to, or null.</summary>
    public FeatureSlotData? LastScrollTarget { get; private set; }

    /// <summary>Forgets what was shown (a debugging option).</summary>
    public static void ClearFeatureSlotData() => PlayerPrefsCrypted.DeleteKey(FeatureKey);

    /// <summary>The stored list; null when nothing is stored, empty when what is stored cannot be read.</summary>
    public static List<FeatureSlotElement>? LoadFeatureData()
    {
        if (!PlayerPrefsCrypted.HasKey(FeatureKey))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<List<FeatureSlotElement>>(PlayerPrefsCrypted.GetValue(FeatureKey)) ?? [];
        }
        catch (JsonException)
        {
            Log.Warning("[FeatureDataStorage] The stored featured slots cannot be read; they count as none shown");
            return [];
        }
    }

    public List<FeatureSlotElement> FindNewFeatureSlots(List<FeatureSlotData> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var found = new List<FeatureSlotElement>();
        foreach (var entry in list)
        {
            if (_shownFeatureSlotList?.Exists(shown => shown.SlotName == entry.SlotName) != true)
            {
                found.Add(new FeatureSlotElement { SlotName = entry.SlotName });
            }
        }

        return found;
    }

    /// <summary>Decides whether (and to which featured slot) the lobby scrolls, and stores the set when it is new.</summary>
    public void ScrollToFeatured(List<FeatureSlotData> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        LastScrollTarget = null;
        if (list.Count == 0)
        {
            return;
        }

        var now = TimeHelpers.GetTimeNow();
        _shownFeatureSlotList = LoadFeatureData();
        if (_shownFeatureSlotList is { Count: > 0 })
        {
            _newSlots = FindNewFeatureSlots(list);
            if (_newSlots.Count == 0)
            {
                if (_shownFeatureSlotList[0].NextShowTime < now)
                {
                    ScrollToFeature(list[0]);
                }
            }
            else
            {
                var first = _newSlots[0].SlotName;
                var target = list.Find(entry => entry.SlotName == first);
                if (target is not null)
                {
                    ScrollToFeature(target);
                }
            }
        }
        else
        {
            ScrollToFeature(list[0]);
        }

        if (_newSlots.Count > 0 || _shownFeatureSlotList is not { Count: > 0 })
        {
            SaveFeatureData(list);
        }

        _newSlots = [];
    }

    /// <summary>Scrolls the strip to the entry's copy when the global queue reaches it.</summary>
    public void ScrollToFeature(FeatureSlotData slotData)
    {
        ArgumentNullException.ThrowIfNull(slotData);
        LastScrollTarget = slotData;
        GameEventsSystem.AddEvent(new ActionEvent(() =>
        {
            if (LobbyContent.Instance?.ScrollingRect is { } scroll && slotData.DuplicateFeatureIcon is { } copy && Engine.Core.EngineObject.IsAlive(copy))
            {
                scroll.MoveToTarget(copy);
            }
        }));
    }

    public static void SaveFeatureData(List<FeatureSlotData> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var next = TimeHelpers.GetFutureTime(NextFeatureSpan);
        var elements = list.ConvertAll(entry => new FeatureSlotElement { SlotName = entry.SlotName, NextShowTime = next });
        PlayerPrefsCrypted.SaveValue(FeatureKey, JsonSerializer.Serialize(elements));
        PlayerPrefsCrypted.Save();
    }
}
