using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>Which mini-games are open, by their type.</summary>
public sealed class MiniGameInfoModel : Model
{
    private readonly Dictionary<string, MiniGameInfo> _miniGames = new(StringComparer.Ordinal);

    public int Period { get; private set; }

    public MiniGameList? MiniGameInfoList { get; private set; }

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        if (data.bonus?.minigame is not { } miniGame)
        {
            return;
        }

        Period = miniGame.period;
        MiniGameInfoList = miniGame.list;
        _miniGames.Clear();
        if (miniGame.list is { } list)
        {
            // An entry without a type cannot be looked up; of two entries with one type the later wins.
            Add(list.lotto);
            Add(list.scratch);
            Add(list.pachinko);
            Add(list.coindoser);
        }
    }

    /// <summary>The entry stored under that type, or null.</summary>
    public MiniGameInfo? GetMiniGameByType(string type) => _miniGames.GetValueOrDefault(type);

    private void Add(MiniGameInfo? info)
    {
        if (info is { type.Length: > 0 })
        {
            _miniGames[info.type] = info;
        }
    }
}
