using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Banners;

/// <summary>The coin safe's banner: an empty or a full safe, and a click opens the safe.</summary>
public sealed class LobbySafeBanner : LobbyAbstractBanner
{
    public const string Place = "lobby_commonbanner";

    /// <summary>The empty safe (0) and the full one (1).</summary>
    public List<Sprite> SafeSprites { get; } = [];

    public override void Init()
    {
        base.Init();
        var full = (ModelContainer.Instance?.User.Safe.Value?.percent ?? 0f) >= 100f;
        if (Images.Count > 0 && SafeSprites.Count > 1)
        {
            Images[0].Sprite = SafeSprites[full ? 1 : 0];
        }
    }

    public override void Click() => StateLinks.Safe(Place);
}
