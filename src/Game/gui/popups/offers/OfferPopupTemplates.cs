/*
 * Registers a fill method for each coins offer popup and builds the widgets those popups expect.
 * Every fill goes through Fill, which creates the countdown and the sale tabs and stores them on
 * the popup; the happy-hour and first huge variants add their extra widgets afterwards. The texts
 * that depend on an offer start empty: OfferPopup.Start fills each tab from its sale item, and the
 * time-left subscription writes the countdown.
 */
namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>
/// Built-in templates of the coins offers: a countdown over a row of sale tabs, each with its total coins, its bonus
/// percent and a buy button that carries the price. A downloaded template of the same name wins over these.
/// </summary>
public static class OfferPopupTemplates
{
    /// <summary>
    /// The number of sale items a built-in template can show; OfferPopup.Start logs an error on a
    /// fourth item and keeps the first three.
    /// </summary>
    public const int TabCount = 3;

    private static readonly Color TabColor = new(0.22f, 0.14f, 0.42f);
    private static readonly Color BuyColor = new(0.3f, 0.7f, 0.4f);
    private static readonly Color PercentColor = new(1f, 0.55f, 0.25f);

    /// <summary>
    /// Each popup type needs its own line, since registration is per type; one with extra widgets
    /// names its own fill method instead of Fill.
    /// </summary>
    public static void Register(ResourceRegistry registry)
    {
        AppearingTemplate.RegisterPopup<OfferHappyHourPopup>(registry, FillHappyHour);
        AppearingTemplate.RegisterPopup<OfferWinningCardPopup>(registry, Fill);
        AppearingTemplate.RegisterPopup<OfferBasicTenDollars>(registry, Fill);
        AppearingTemplate.RegisterPopup<OfferBasicV2Specially>(registry, Fill);
        AppearingTemplate.RegisterPopup<OfferHighSpecial>(registry, Fill);
        AppearingTemplate.RegisterPopup<OfferHuge>(registry, Fill);
        AppearingTemplate.RegisterPopup<OfferHugeA>(registry, FillHugeA);
        AppearingTemplate.RegisterPopup<OfferHugeB>(registry, Fill);
        AppearingTemplate.RegisterPopup<OfferHugeC>(registry, Fill);
        AppearingTemplate.RegisterPopup<OfferLow>(registry, Fill);
        AppearingTemplate.RegisterPopup<OfferLowA>(registry, Fill);
        AppearingTemplate.RegisterPopup<OfferHighA>(registry, Fill);
    }

    private static void FillHappyHour(OfferHappyHourPopup popup, RectTransform content)
    {
        Fill(popup, content);
        // Looked up by path in the popup's frame, so renaming those objects breaks the link
        // without an error: the property becomes null and the popup's setter does nothing. Girl is
        // not set here.
        popup.OfferTitle = popup.Transform.Find("Window/Title")?.GameObject;
        popup.OfferBackground = popup.Transform.Find("Window/Panel")?.GameObject.GetComponent<Image>();
    }

    private static void FillHugeA(OfferHugeA popup, RectTransform content)
    {
        Fill(popup, content);
        // Same anchor, offset and size as the timer in Fill, because OfferHugeA.SetActiveTimer
        // shows one exactly when it hides the other.
        var header = UiBuilder.Placed("WithoutTimer", content, new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(400f, 34f));
        UiBuilder.Label("WithoutTimerText", header, "Best value!", 26f, UiBuilder.TitleColor);
        popup.WithoutTimerRoot = header.GameObject;
    }

    /// <summary>The countdown over a row of sale tabs, as every coins offer shows them.</summary>
    internal static void Fill<T>(OfferPopup<T> popup, RectTransform content)
        where T : OfferPopup<T>
    {
        var timer = UiBuilder.Placed("Timer", content, new Vector2(0.5f, 1f), new Vector2(0f, -18f), new Vector2(400f, 34f));
        popup.OfferTimerRoot = timer.GameObject;
        popup.OfferTimer = UiBuilder.Label("TimerText", timer, string.Empty, 28f, Color.Yellow);
        for (var i = 0; i < TabCount; i++)
        {
            // Tab i receives sale item i, so the order matters. Tabs are appended without clearing
            // the list, so this runs once per popup.
            popup.OfferTabs.Add(Tab(content, i));
        }
    }

    private static OfferTab Tab(RectTransform content, int index)
    {
        const float width = 200f;
        // Centres the row with gaps of 12: for three tabs x is -212, 0 and 212. Dividing by 2f
        // keeps an even count centred too; four tabs would start at -1.5 steps.
        var x = (index - ((TabCount - 1) / 2f)) * (width + 12f);
        var tab = UiBuilder.Box("Tab" + index, content, new Vector2(0.5f, 0.5f), new Vector2(x, -20f), new Vector2(width, 240f), TabColor);
        var total = UiBuilder.PlacedLabel("CoinsTotal", tab, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(width - 16f, 44f), string.Empty, 34f, UiBuilder.TitleColor);
        var coins = UiBuilder.PlacedLabel("Coins", tab, new Vector2(0.5f, 1f), new Vector2(0f, -78f), new Vector2(width - 16f, 28f), string.Empty, 20f, UiBuilder.LabelColor);
        var percent = UiBuilder.PlacedLabel("FreePercent", tab, new Vector2(0.5f, 1f), new Vector2(0f, -112f), new Vector2(width - 16f, 32f), string.Empty, 28f, PercentColor);
        var size = new Vector2(width - 36f, 64f);
        // Anchored to the tab's bottom edge while the labels hang from its top, so a change of tab
        // height moves the two groups apart or together.
        var buy = UiBuilder.Placed("BuyButton", tab, new Vector2(0.5f, 0f), new Vector2(0f, 46f), size);
        UiBuilder.AddButtonFace(buy.GameObject, size, BuyColor);
        // Has no listener yet; OfferTab.FillOfferTab attaches the purchase once the item is known.
        var button = buy.GameObject.AddComponent<Button>();
        var price = UiBuilder.Label("Price", buy, string.Empty, 30f, Color.White);
        // Status points, tickets and boosters are left null, and FillOfferTab skips widgets that
        // are null.
        return new OfferTab { Root = tab.GameObject, CoinsTotal = total, Coins = coins, FreePercent = percent, Price = price, BuyButton = button };
    }
}
