using SlotClient.Contracts;
using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>A remote picture popup of one answer: the picture's address and the file it is stored under.</summary>
public sealed class UniversalPopupModel : Model
{
    public UniversalPopupModel(DataMapper data, RawNode raw)
        : base(data, raw)
    {
    }

    public string Url { get; private set; } = string.Empty;

    /// <summary>The address's last path element.</summary>
    public string FileName { get; private set; } = string.Empty;

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        Url = data.notification?.popup?.url ?? string.Empty;
        FileName = Url[(Url.LastIndexOf('/') + 1)..];
    }
}
