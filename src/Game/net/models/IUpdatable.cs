using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>Everything that takes an answer: its typed data record and its raw tree.</summary>
public interface IUpdatable
{
    void UpdateModel(DataMapper data, RawNode raw);
}
