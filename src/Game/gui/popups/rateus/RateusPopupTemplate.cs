/*
 * Builds the two-page rate-us popup. Fill creates the star page, with the coins strip as its
 * child, and a hidden support page beside it, and stores the page components on the popup. Apart
 * from the support link, no button gets its action here: the popup's Start passes callbacks to the
 * pages through Init, and the pages attach them to the buttons assigned below. A button left
 * unassigned is simply skipped.
 */
using SlotClient.Game.Frame.Effects.Flights;

namespace SlotClient.Game.Gui.Popups.RateUs;

/// <summary>
/// Built-in template of the rate-us popup: the star page with the coins a rating brings under its stars, and a support
/// page that the star page's support button turns to.
/// </summary>
public static class RateusPopupTemplate
{
    public const int StarCount = 5;

    private static readonly Color StarOff = new(0.32f, 0.28f, 0.48f);
    private static readonly Color StarOn = new(1f, 0.8f, 0.2f);
    private static readonly Color Green = new(0.3f, 0.7f, 0.4f);
    private static readonly Color Blue = new(0.35f, 0.4f, 0.75f);
    private static readonly Color Gold = new(1f, 0.85f, 0.3f);

    public static void Register(ResourceRegistry registry) => AppearingTemplate.RegisterPopup<RateusPopup>(registry, Fill);

    private static void Fill(RateusPopup popup, RectTransform content)
    {
        popup.DelayForClose = 0.3f;
        var starPage = UiBuilder.Stretched("SelectStarPage", content);
        popup.SelectStarPage = StarPage(starPage);
        // The strip is parented to the star page rather than to the content, so it disappears
        // together with the stars when that page is switched off.
        popup.GetCoinsPage = GetCoinsPage(starPage);
        var supportPage = UiBuilder.Stretched("SupportPage", content);
        popup.SupportPage = SupportPage(supportPage);
        supportPage.GameObject.SetActive(false);

        // A player with a complaint rather than a rating turns to the support page.
        UiBuilder.TextButton("SupportLink", starPage, new Vector2(1f, 0f), new Vector2(-110f, 36f), new Vector2(180f, 56f), nameof(RateusPopup), "Support", Blue)
            .OnClick.AddListener(() =>
            {
                // The pages fill the same area, so one goes off before the other comes on. This is
                // a one-way turn: the popup gives the support page HidePopup as its close action,
                // which closes the popup instead of returning to the stars.
                starPage.GameObject.SetActive(false);
                popup.SupportPage.Show();
            });
    }

    private static RateusSelectStarPage StarPage(RectTransform page)
    {
        // The component sits on the page's root object, so its Hide switches off the stars, the
        // later button and the coins strip in one go.
        var starPage = page.GameObject.AddComponent<RateusSelectStarPage>();
        var message = UiBuilder.Placed("Message", page, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(600f, 44f));
        UiBuilder.LocalizedLabel("MessageText", message, nameof(RateusPopup), "Message", 28f, UiBuilder.LabelColor);
        var row = UiBuilder.Placed("StarRow", page, new Vector2(0.5f, 0.5f), new Vector2(0f, 46f), new Vector2(480f, 84f));
        // Handlers are collected here because the star list is still incomplete while the loop
        // below runs.
        var swipes = new List<RateUsSwipeHandler>(StarCount);
        for (var i = 0; i < StarCount; i++)
        {
            var number = i + 1;
            var size = new Vector2(84f, 84f);
            // With index 2 as the centre, the offsets run from -192 to 192 in steps of 96. The
            // outer edges of the 84-wide stars span 468 units, which fits the row's 480; more or
            // larger stars need a wider row and a new centre.
            var rect = UiBuilder.Placed("Star" + number, row, new Vector2(0.5f, 0.5f), new Vector2((i - 2) * 96f, 0f), size);
            UiBuilder.AddButtonFace(rect.GameObject, size, StarOff);
            var button = rect.GameObject.AddComponent<Button>();
            var label = number.ToString(CultureInfo.CurrentCulture);
            UiBuilder.Label("Number", rect, label, 40f, Color.White);
            // Same size as the star and hidden at first; it covers the unlit face and its number
            // once shown, so it repeats the number.
            var lit = UiBuilder.Box("Lit", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, size, StarOn);
            UiBuilder.Label("Number", lit, label, 40f, Color.White);
            lit.GameObject.SetActive(false);
            var star = rect.GameObject.AddComponent<RateusStar>();
            star.Button = button;
            star.LitStar = lit.GameObject;
            // Counted from one, not from zero: SelectStar lights the stars whose Number is at most
            // the chosen one, so choosing 3 lights 1, 2 and 3.
            star.Number = number;
            // No click listener is added to the button here; the page's Start gives each star in
            // this list its click action, so a star left out of it would not respond.
            starPage.StarList.Add(star);

            // A press on a star stops at the star's own object, so the swipe handler sits there beside its button.
            swipes.Add(rect.GameObject.AddComponent<RateUsSwipeHandler>());
        }

        // Runs only after all the stars exist, so that each handler knows the full row; filled
        // inside the loop above, the first handler would know star 1 alone. AddRange copies the
        // entries, so stars added to the page later would not reach the handlers.
        for (var i = 0; i < swipes.Count; i++)
        {
            swipes[i].StarList.AddRange(starPage.StarList);
        }

        starPage.LaterButton = UiBuilder.TextButton("LaterButton", page, new Vector2(0f, 0f), new Vector2(110f, 36f), new Vector2(180f, 56f), nameof(RateusPopup), "Later", Green);
        return starPage;
    }

    // The coins strip sits on the star page; its rate button is a shortcut to the store without choosing stars.
    private static RateusGetCoinsPage GetCoinsPage(RectTransform starPage)
    {
        var rect = UiBuilder.Placed("GetCoinsPage", starPage, new Vector2(0.5f, 0.5f), new Vector2(0f, -44f), new Vector2(420f, 52f));
        // CloseButton stays unset on this page, so the hide action the popup passes it has no
        // button to run it.
        var page = rect.GameObject.AddComponent<RateusGetCoinsPage>();
        var coin = UiBuilder.Placed("CoinsImage", rect, new Vector2(0f, 0.5f), new Vector2(26f, 0f), new Vector2(44f, 44f));
        page.CoinsImage = coin.GameObject.AddComponent<Image>();
        page.CoinsImage.Sprite = FlightBuilder.CoinSprite();
        // Starts empty; the page's Start writes the reward of the player's level, or 0 when there
        // is none, and fades it in with the coin.
        page.CoinsText = UiBuilder.PlacedLabel("CoinsText", rect, new Vector2(0f, 0.5f), new Vector2(140f, 0f), new Vector2(180f, 44f), string.Empty, 30f, Gold);
        // This button and a chosen star both end in the popup's GoToStore, whose completed flag
        // lets only the first of them report and open the store.
        page.RateButton = UiBuilder.TextButton("RateButton", rect, new Vector2(1f, 0.5f), new Vector2(-75f, 0f), new Vector2(150f, 50f), nameof(RateusPopup), "Rate", Green);
        return page;
    }

    private static RateusSupportPage SupportPage(RectTransform rect)
    {
        var page = rect.GameObject.AddComponent<RateusSupportPage>();
        var message = UiBuilder.Placed("Message", rect, new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(600f, 90f));
        UiBuilder.LocalizedLabel("MessageText", message, nameof(RateusPopup), "SupportMessage", 28f, UiBuilder.LabelColor);
        // The two buttons mirror each other at -110 and 110; at 200 wide they leave 20 units
        // between them.
        page.SupportButton = UiBuilder.TextButton("SupportButton", rect, new Vector2(0.5f, 0f), new Vector2(-110f, 50f), new Vector2(200f, 64f), nameof(RateusPopup), "WriteUs", Blue);
        page.CloseButton = UiBuilder.TextButton("CloseButton", rect, new Vector2(0.5f, 0f), new Vector2(110f, 50f), new Vector2(200f, 64f), nameof(RateusPopup), "Close", Green);
        return page;
    }
}
