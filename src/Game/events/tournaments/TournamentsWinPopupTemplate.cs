/*
 * Builds the win popup's content in code. Register hands Fill to AppearingTemplate, and Fill
 * places the title, place, prize and button, then stores the two labels on the popup. Their text
 * starts empty because the popup's own Start writes it from the win data.
 */
using System.Numerics;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Resources;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Events;

/// <summary>The built-in window of the tournament win popup.</summary>
public static class TournamentsWinPopupTemplate
{
    private static readonly Color WinColor = new(1f, 0.85f, 0.3f);
    private static readonly Color Accept = new(0.3f, 0.7f, 0.4f);

    public static void Register(ResourceRegistry registry) =>
        AppearingTemplate.RegisterPopup<TournamentsWinPopup>(registry, Fill);

    private static void Fill(TournamentsWinPopup popup, Engine.Core.RectTransform content)
    {
        popup.DelayForClose = 0.3f;
        // The three text rows share one anchor and step by 80 units, at 130, 50 and -30, so a new
        // row needs the others moved.
        var title = UiBuilder.Placed("Title", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 130f), new Vector2(600f, 60f));
        UiBuilder.LocalizedLabel("TitleText", title, nameof(TournamentsWinPopup), "Title", 40f, UiBuilder.TitleColor);
        var place = UiBuilder.Placed("Place", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 50f), new Vector2(600f, 60f));
        // Without this assignment Start would skip the place without an error.
        popup.PlaceLabel = UiBuilder.Label("PlaceText", place, string.Empty, 36f, UiBuilder.LabelColor);
        var prize = UiBuilder.Placed("Prize", content, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(600f, 90f));
        popup.PrizeLabel = UiBuilder.Label("PrizeText", prize, string.Empty, 64f, WinColor);
        UiBuilder.TextButton("OkButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(260f, 80f), "Common", "Ok", Accept)
            .OnClick.AddListener(popup.OnOkClick);
    }
}
