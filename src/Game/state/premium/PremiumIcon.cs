namespace SlotClient.Game.State.Premium;

/// <summary>The pictures and colour the panels and popups show for one of the server's premium statuses.</summary>
public sealed record PremiumIcon(
    string StatusName,
    Color PremiumColor,
    Sprite? SpriteBig,
    Sprite? ShopSmallTab,
    Sprite? ShopTabBig,
    Sprite? Circle,
    Sprite? ShopLabel);
