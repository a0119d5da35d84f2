using SlotClient.Contracts;

namespace SlotClient.Game.Net;

/// <summary>Everything that takes an answer: its typed data record and its raw tree.</summary>
public interface IUpdatable
{
    void UpdateModel(DataMapper data, RawNode raw);
}
