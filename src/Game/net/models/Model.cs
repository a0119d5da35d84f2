using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>Base of every model: one area of the server state, refreshed from answers.</summary>
public abstract class Model : IUpdatable
{
    protected Model()
    {
    }

    /// <summary>A per-answer model: updates from the answer at once when both forms are given.</summary>
    protected Model(DataMapper? data, RawNode raw)
    {
        if (data is not null && raw.Exists)
        {
            UpdateModel(data, raw);
        }
    }

    public abstract void UpdateModel(DataMapper data, RawNode raw);
}
