/*
 * Builds the column as a tree of UI objects: a card that carries the VipLobbyBanner and takes the
 * taps, its title, picture and caption, then the closed overlay and the locked notice. The last
 * two start hidden and are handed to the banner, which switches them by the player's status and by
 * taps. The column comes back without a position, which is left to the caller.
 */
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Scenes.Lobby.Vip;

/// <summary>The column of the main lobby's strip that leads to the VIP lobby, with its closed overlay.</summary>
public static class VipLobbyBannerTemplate
{
    public static RectTransform Build(Transform parent)
    {
        var column = GameObject.CreateUi(nameof(VipLobbyBanner), parent).RectTransform!;
        // Both anchors are the same point, the middle of the parent's left edge, so SizeDelta is
        // the column's full size.
        column.AnchorMin = new Vector2(0f, 0.5f);
        column.AnchorMax = new Vector2(0f, 0.5f);
        column.SizeDelta = new Vector2(LobbyIconTemplate.ColumnWidth, LobbyIconTemplate.ColumnHeight);
        var card = UiBuilder.Placed("Card", column, new Vector2(0.5f, 0.5f), Vector2.Zero, LobbyIconTemplate.BigIconSize - new Vector2(8f, 8f));
        var back = card.GameObject.AddComponent<Image>();
        back.Sprite = PlaceholderArt.Panel(232, 460, new Color(0.3f, 0.12f, 0.42f));
        back.Type = ImageType.Sliced;
        back.Border = new Vector4(PlaceholderArt.PanelSliceBorder, PlaceholderArt.PanelSliceBorder, PlaceholderArt.PanelSliceBorder, PlaceholderArt.PanelSliceBorder);
        // The banner is on this same object, so a hit on the card reaches its OnPointerClick; the
        // picture and the overlay's images are no raycast targets and let taps through to it.
        back.RaycastTarget = true;
        var banner = card.GameObject.AddComponent<VipLobbyBanner>();
        var title = UiBuilder.Placed("Title", card, new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(210f, 56f));
        UiBuilder.FittedLabel("Text", title, "VIP LOBBY", 34f, UiBuilder.TitleColor, 14f);
        var picture = UiBuilder.Placed("Picture", card, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(180f, 180f));
        var image = picture.GameObject.AddComponent<Image>();
        image.Sprite = PlaceholderArt.Sprite("vip crown", 180, 180);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var line = UiBuilder.Placed("Line", card, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(210f, 40f));
        UiBuilder.FittedLabel("Text", line, "EXCLUSIVE MACHINES", 18f, UiBuilder.LabelColor, 10f);

        var closed = UiBuilder.Stretched("VipBannerClosed", card);
        var dim = closed.GameObject.AddComponent<Image>();
        dim.Sprite = LobbyArt.Pill(64, 64, Color.White);
        dim.Type = ImageType.Sliced;
        dim.Border = new Vector4(20f, 20f, 20f, 20f);
        dim.Color = new Color(0.03f, 0.01f, 0.08f, 0.62f);
        // A tap on the closed door must still land on the card, because the banner answers it by
        // toggling the locked notice.
        dim.RaycastTarget = false;
        // At the picture's corner, where it hides neither the picture's middle nor a text.
        var padlock = UiBuilder.Placed("Lock", closed, new Vector2(0.5f, 0.5f), new Vector2(78f, 92f), new Vector2(64f, 64f));
        var lockImage = padlock.GameObject.AddComponent<Image>();
        lockImage.Sprite = LobbyArt.Padlock(128);
        lockImage.RaycastTarget = false;
        var need = UiBuilder.Placed("Needed", closed, new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(200f, 40f));
        UiBuilder.FittedLabel("Text", need, "SILVER STATUS AND UP", 18f, Color.White, 10f);
        var info = UiBuilder.Box("LockedInfo", card, new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), new Vector2(210f, 96f), new Color(0.12f, 0.2f, 0.42f, 0.98f));
        UiBuilder.FittedLabel("InfoText", info, VipLobbyBanner.LockedText, 22f, Color.White, 12f);
        // When the banner toggles the notice it looks for this component and sets its IsClick;
        // without it the notice would only fold on another tap on the card.
        info.GameObject.AddComponent<HideOnClick>();
        info.GameObject.SetActive(false);
        banner.LockedInfo = info.GameObject;
        closed.GameObject.SetActive(false);
        // Needed by the banner's Start, which repeats the status check; the one in OnEnable ran
        // while this was still null and changed nothing.
        banner.VipBannerClosed = closed.GameObject;
        return column;
    }
}
