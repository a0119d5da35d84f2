/*
 * Builds the window in code and hands its parts to the popup. Register passes Fill to the
 * registry; Fill places the parts under the content, stores them in the popup's properties and
 * wires both buttons. Texts that depend on the win are left blank, because the popup's Start
 * writes them from its input. Fill must therefore run before Start, which passes over parts that
 * are still null.
 */
using SlotClient.Engine.Text;

namespace SlotClient.Game.Gui.Popups.Tournament;

/// <summary>The built-in window of the tournament-win popup: the player, his place on its medal, the prize and the round's length.</summary>
public static class TournamentsWinPopupTemplate
{
    private static readonly Color WinColor = new(1f, 0.85f, 0.3f);
    private static readonly Color Accept = new(0.3f, 0.7f, 0.4f);
    private static readonly Color ShareColor = new(0.3f, 0.45f, 0.85f);
    private static readonly Color AvatarColor = new(0.45f, 0.35f, 0.75f);

    // Gold, silver and bronze for the top three; every later place wears the plain medal.
    private static readonly Color[] MedalColors =
    [
        new(0.95f, 0.75f, 0.2f),
        new(0.75f, 0.78f, 0.85f),
        new(0.8f, 0.5f, 0.25f),
        new(0.3f, 0.5f, 0.8f),
    ];

    public static void Register(ResourceRegistry registry) =>
        AppearingTemplate.RegisterPopup<TournamentsWinPopup>(registry, Fill);

    private static void Fill(TournamentsWinPopup popup, RectTransform content)
    {
        // Start assigns the same constant again, so a different delay belongs in HideDelay, not
        // here.
        popup.DelayForClose = TournamentsWinPopup.HideDelay;
        var centre = new Vector2(0.5f, 0.5f);

        var avatar = UiBuilder.Placed("Avatar", content, centre, new Vector2(-230f, 55f), new Vector2(120f, 120f));
        popup.Avatar = avatar.GameObject.AddComponent<Image>();
        // This plain face shows until Start has the avatar helper replace the sprite.
        popup.Avatar.Sprite = UiBuilder.ButtonFace(avatar.SizeDelta, AvatarColor);
        popup.Avatar.RaycastTarget = false;
        UiBuilder.Label("AvatarText", avatar, "YOU", 30f, UiBuilder.LabelColor);

        var placeCaption = UiBuilder.Placed("PlaceCaption", content, centre, new Vector2(0f, 128f), new Vector2(260f, 34f));
        UiBuilder.LocalizedLabel("PlaceCaptionText", placeCaption, nameof(TournamentsWinPopup), "Place", 24f, UiBuilder.LabelColor);
        var medal = UiBuilder.Placed("Medal", content, centre, new Vector2(0f, 55f), new Vector2(100f, 100f));
        // The faces share one spot and start hidden; Start switches on the last entry whose place
        // is not above the player's, capped at LastRankedPlace. Place 2 shows Medal2 and place 7
        // becomes 4 and shows Medal4. The search runs from the end, so entries must be added in
        // ascending order.
        for (var i = 0; i < MedalColors.Length; i++)
        {
            var face = UiBuilder.Stretched("Medal" + (i + 1), medal);
            var image = face.GameObject.AddComponent<Image>();
            image.Sprite = UiBuilder.ButtonFace(medal.SizeDelta, MedalColors[i]);
            image.RaycastTarget = false;
            face.GameObject.SetActive(false);
            popup.WinPlaces.Add(new TournamentsWinPlace(i + 1, [face.GameObject]));
        }

        // A sibling of the faces, so the number stays visible whichever of them is hidden.
        popup.PlaceText = UiBuilder.Label("PlaceText", medal, string.Empty, 48f, Color.White);

        var prize = UiBuilder.Placed("Prize", content, centre, new Vector2(200f, 55f), new Vector2(240f, 90f));
        popup.WinValueText = UiBuilder.Label("WinValueText", prize, string.Empty, 64f, WinColor);

        // The number ends at x = -90 (-130 + 40) and the unit begins at -80 (80 - 160), so right
        // and left alignment make them read as one phrase.
        var time = UiBuilder.Placed("Time", content, centre, new Vector2(-130f, -35f), new Vector2(80f, 44f));
        popup.TimeText = UiBuilder.Label("TimeText", time, string.Empty, 32f, WinColor, TextAnchor.MiddleRight);
        var unit = UiBuilder.Placed("TimeUnit", content, centre, new Vector2(80f, -35f), new Vector2(320f, 44f));
        // The key is chosen in Start from the round type: "15m" gives MultipleMinuteLabel, "1d"
        // SingleDayLabel. Start then copies the connector's result into the text itself.
        var connector = UiBuilder.LocalizedLabel("TimeUnitText", unit, TournamentsWinPopup.UnitCategory, string.Empty, 28f, UiBuilder.LabelColor);
        connector.Manualupdate = true;
        popup.TimeUnitConnector = connector;
        popup.TimeUnitText = connector.GameObject.GetComponent<Text>();
        if (popup.TimeUnitText is not null)
        {
            popup.TimeUnitText.Alignment = TextAnchor.MiddleLeft;
        }

        popup.CollectButton = UiBuilder.TextButton(
            "CollectButton", content, new Vector2(0.5f, 0f), new Vector2(-140f, 60f), new Vector2(240f, 76f), nameof(TournamentsWinPopup), "Collect", Accept);
        popup.CollectButton.OnClick.AddListener(popup.Collect);
        popup.ShareButton = UiBuilder.TextButton(
            "ShareButton", content, new Vector2(0.5f, 0f), new Vector2(140f, 60f), new Vector2(240f, 76f), nameof(TournamentsWinPopup), "Share", ShareColor);
        popup.ShareButton.OnClick.AddListener(popup.Share);
    }
}
