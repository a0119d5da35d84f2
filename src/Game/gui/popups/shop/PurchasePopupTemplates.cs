/*
 * Registers one fill callback per purchase popup; each builds its widgets below the content
 * rectangle and hands them over through the popup's properties. No click listeners are added here,
 * because the popups hook their buttons in their own Start. The success lines may overlap:
 * PurchaseSuccesfullPopup hides them, then shows those the bought position calls for.
 */
namespace SlotClient.Game.Gui.Popups.Shop;

/// <summary>Built-in templates of the purchase results: the success popup with its lines of goods, and the failure popup.</summary>
public static class PurchasePopupTemplates
{
    private static readonly Color Accept = new(0.3f, 0.7f, 0.4f);
    private static readonly Color Retry = new(0.85f, 0.5f, 0.15f);
    private static readonly Color Support = new(0.38f, 0.24f, 0.62f);
    private static readonly Color GoodsColor = new(1f, 0.85f, 0.3f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    /// <summary>
    /// Each multiplier here becomes one badge. A bought multiplier missing from the list finds no
    /// icon in BoostersItem.UpdateIcons, so it is neither shown nor counted in the total.
    /// </summary>
    private static readonly int[] BoosterKinds = [2, 3, 4, 5, 10, 20];

    // The default window shrinks out in a quarter second; a longer wait would leave an invisible popup holding the queue.
    private const float CloseSeconds = 0.3f;

    public static void Register(ResourceRegistry registry)
    {
        AppearingTemplate.RegisterPopup<PurchaseSuccesfullPopup>(registry, FillSuccess);
        AppearingTemplate.RegisterPopup<PurchaseFailedPopup>(registry, FillFailed);
    }

    private static void FillSuccess(PurchaseSuccesfullPopup popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        var lines = UiBuilder.Placed("Lines", content, Middle, new Vector2(0f, 60f), new Vector2(620f, 190f));

        // Lines of one kind of goods never come together with most others, so they share the rows.
        popup.CoinsItem = Line(lines, "CoinsItem", 70f, 48f);
        popup.BoostItem = Boosters(lines, 16f);
        // Tickets need a height of their own, since one coin purchase can show coins, boosters and
        // tickets together.
        popup.TicketsItem = Line(lines, "TicketsItem", -22f, 28f);
        // The lines at height 70 reuse the coins row: the popup's Fill runs one switch case per
        // position, so at most one of them shows.
        popup.DailyBonusItem = Line(lines, "DailyBonusItem", 70f, 34f);
        popup.LottoItem = Line(lines, "LottoItem", 70f, 34f);
        popup.PachinkoItem = Line(lines, "PachinkoItem", 70f, 34f);
        popup.ScratchItem = Line(lines, "ScratchItem", 70f, 34f);
        popup.CoindoserItem = Line(lines, "CoindoserItem", 70f, 34f);
        popup.SPItem = Line(lines, "SPItem", -60f, 26f);
        popup.HalfHourlyItem = Line(lines, "HalfHourlyItem", -92f, 24f);
        var safe = UiBuilder.Placed("SafeItem", lines, Middle, new Vector2(0f, 70f), new Vector2(600f, 50f));
        UiBuilder.LocalizedLabel("Label", safe, PurchaseSuccesfullPopup.Category, "SafeLabel", 34f, GoodsColor);
        // A plain object is enough, because the safe line has a fixed text and is only switched on
        // or off.
        popup.SafeItem = safe.GameObject;
        popup.ButtonOk = UiBuilder.TextButton("OkButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(240f, 76f), "Common", "Ok", Accept);
    }

    private static void FillFailed(PurchaseFailedPopup popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(620f, 110f));
        UiBuilder.LocalizedLabel("MessageText", message, nameof(PurchaseFailedPopup), "Message", 28f, UiBuilder.LabelColor);
        // Offsets of -140 and 140 with a width of 240 leave 40 units between the two buttons.
        popup.RetryButton = UiBuilder.TextButton("RetryButton", content, new Vector2(0.5f, 0f), new Vector2(-140f, 60f), new Vector2(240f, 76f), nameof(PurchaseFailedPopup), "Retry", Retry);
        popup.SupportButton = UiBuilder.TextButton("SupportButton", content, new Vector2(0.5f, 0f), new Vector2(140f, 60f), new Vector2(240f, 76f), nameof(PurchaseFailedPopup), "Support", Support);
    }

    /// <summary>
    /// The row is 10 units taller than its font, so 58 for the coins' 48. Icon stays null, which
    /// makes SetSprite do nothing on these lines.
    /// </summary>
    private static CheckItem Line(RectTransform lines, string name, float y, float fontSize)
    {
        var rect = UiBuilder.Placed(name, lines, Middle, new Vector2(0f, y), new Vector2(600f, fontSize + 10f));
        var item = rect.GameObject.AddComponent<CheckItem>();
        item.Label = UiBuilder.Label("Label", rect, string.Empty, fontSize, GoodsColor);
        return item;
    }

    private static BoostersItem Boosters(RectTransform lines, float y)
    {
        var rect = UiBuilder.Placed("BoostItem", lines, Middle, new Vector2(0f, y), new Vector2(600f, 44f));
        var item = rect.GameObject.AddComponent<BoostersItem>();
        item.Label = UiBuilder.PlacedLabel("Label", rect, Middle, new Vector2(120f, 0f), new Vector2(300f, 40f), string.Empty, 28f, GoodsColor);
        for (var i = 0; i < BoosterKinds.Length; i++)
        {
            // Badges step 46 units to the right, from -250 for x2 to -20 for x20.
            var text = UiBuilder.Badge("x" + BoosterKinds[i].ToString(CultureInfo.InvariantCulture), rect, Middle, new Vector2(-250f + (i * 46f), 0f), 42f, new Color(0.2f, 0.36f, 0.7f), out var badge);
            text.Value = "x" + BoosterKinds[i].ToString(CultureInfo.InvariantCulture);
            var icon = badge.AddComponent<BoosterIcon>();
            icon.Key = BoosterKinds[i];
            // Value is the object the component itself sits on, so switching it off hides the
            // whole badge; BoosterIcons still reaches it while inactive.
            icon.Value = badge;
            item.BoosterIcons.Add(icon);
        }

        var pack = UiBuilder.Placed("PackIcon", rect, Middle, new Vector2(-160f, 0f), new Vector2(120f, 42f));
        var image = pack.GameObject.AddComponent<Image>();
        image.Sprite = Engine.Placeholders.PlaceholderArt.Button(null, 120, 42, new Color(0.45f, 0.25f, 0.65f));
        image.RaycastTarget = false;
        UiBuilder.LocalizedLabel("PackLabel", pack, PurchaseSuccesfullPopup.Category, "PackLabel", 20f, Color.White);
        // ResetBoosters switches this picture off and UpdateIcons switches it on for a pack, whose
        // badges stay hidden, so both can use the same space.
        item.Icon = image;
        return item;
    }
}
