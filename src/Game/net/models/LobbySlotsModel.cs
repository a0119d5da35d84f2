using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The lobby's slots in the server's order, and by name.</summary>
public sealed class LobbySlotsModel : Model
{
    private static readonly TextInfo TitleCase = CultureInfo.GetCultureInfo("en-US").TextInfo;

    /// <summary>Called after the list has been replaced.</summary>
    public event Action? OnLobbySlotListUpdated;

    public List<SlotMapper>? LobbySlotList { get; private set; }

    /// <summary>The slots by "slotName"; of two with one name the later is kept.</summary>
    public Dictionary<string, SlotMapper> LobbySlotDictionary { get; private set; } = new(StringComparer.Ordinal);

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        var list = data.slotList is null ? [] : new List<SlotMapper>(data.slotList);
        var map = new Dictionary<string, SlotMapper>(StringComparer.Ordinal);
        for (var i = 0; i < list.Count; i++)
        {
            map[list[i].slotName] = list[i];
        }

        LobbySlotList = list;
        LobbySlotDictionary = map;
        OnLobbySlotListUpdated?.Invoke();
    }

    /// <summary>The name shown for the slot; a slot the lobby lacks gets its key name in title case.</summary>
    public string GetSlotRealName(string slotName) =>
        LobbySlotDictionary.TryGetValue(slotName, out var slot) ? slot.realName : TitleCase.ToTitleCase(slotName);

    /// <summary>The first slot of the list with exactly that name, or null.</summary>
    public SlotMapper? GetSlotMapperByName(string slotName)
    {
        if (LobbySlotList is null)
        {
            return null;
        }

        for (var i = 0; i < LobbySlotList.Count; i++)
        {
            if (LobbySlotList[i].slotName == slotName)
            {
                return LobbySlotList[i];
            }
        }

        return null;
    }
}
