/*
 * Builds the rate-us popup's message, star row and two answer buttons, and wires them straight to
 * the popup's handlers. Register passes Fill to the popup registration. Fill stores each star's
 * button and lit part in two parallel lists, which RateUsPopup.OnStarClick walks by index to lock
 * the row and light the chosen stars.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Resources;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Popups.RateUs;

/// <summary>Built-in template of the rate-us popup: a row of five stars over the later button.</summary>
public static class RateUsPopupTemplate
{
    public const int StarCount = 5;

    private static readonly Color StarOff = new(0.32f, 0.28f, 0.48f);
    private static readonly Color StarOn = new(1f, 0.8f, 0.2f);

    public static void Register(ResourceRegistry registry) => AppearingTemplate.RegisterPopup<RateUsPopup>(registry, Fill);

    private static void Fill(RateUsPopup popup, RectTransform content)
    {
        popup.DelayForClose = 0.3f;
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(600f, 60f));
        UiBuilder.LocalizedLabel("MessageText", message, nameof(RateUsPopup), "Message", 30f, UiBuilder.LabelColor);
        for (var i = 0; i < StarCount; i++)
        {
            // A fresh variable for each pass: the click handler below captures it. Capturing i
            // instead would make each star report 5, the value of i after the loop.
            var stars = i + 1;
            var size = new Vector2(84f, 84f);
            // Index 2 is the centre, so the stars stand at -192, -96, 0, 96 and 192, and 84-wide
            // faces leave gaps of 12. The 2 fits five stars only; another StarCount needs another
            // centre.
            var star = UiBuilder.Placed("Star" + stars, content, new Vector2(0.5f, 0.5f), new Vector2((i - 2) * 96f, 10f), size);
            UiBuilder.AddButtonFace(star.GameObject, size, StarOff);
            var button = star.GameObject.AddComponent<Button>();
            UiBuilder.Label("Number", star, stars.ToString(System.Globalization.CultureInfo.CurrentCulture), 40f, Color.White);
            // The lit face covers the unlit one completely, number included, which is why it
            // carries a number of its own.
            var lit = UiBuilder.Box("Lit", star, new Vector2(0.5f, 0.5f), Vector2.Zero, size, StarOn);
            UiBuilder.Label("Number", lit, stars.ToString(System.Globalization.CultureInfo.CurrentCulture), 40f, Color.White);
            lit.GameObject.SetActive(false);
            button.OnClick.AddListener(() => popup.OnStarClick(stars));
            // Both lists must grow together: a click on star 3 shows the lit parts at indexes 0 to
            // 2 and hides the rest.
            popup.Stars.Add(button);
            popup.LitStars.Add(lit.GameObject);
        }

        UiBuilder.TextButton("LaterButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(240f, 72f), nameof(RateUsPopup), "Later", new Color(0.3f, 0.7f, 0.4f))
            .OnClick.AddListener(popup.OnLaterClick);

        // A player with a complaint rather than a rating writes to support; that counts as answering the request.
        UiBuilder.TextButton("SupportButton", content, new Vector2(1f, 0f), new Vector2(-110f, 50f), new Vector2(180f, 56f), nameof(RateUsPopup), "Support", new Color(0.35f, 0.4f, 0.75f))
            .OnClick.AddListener(popup.OpenSupport);
    }
}
