/*
 * Builds the shop window in code and wires its pieces into the ShopPopup, its ShopPopupShowcase
 * and the components on the rows. Register ties Fill to the path that ShopPopup.EnsureCached
 * loads, so the first load after registering finds a template. Fill sizes the window, places the
 * top row, then makes the coins page, the piggy bank and the two booster pages. BoosterTab and its
 * helpers append rows, cells and unlock hints to lists on the popup, showcase and hint that both
 * booster tabs share, so the first tab's entries come before the second's.
 */
using SlotClient.Game.Gui.Popups.Shop;
using SlotClient.Game.Shop.Cells;
using SlotClient.Game.Shop.Showcase;
using Booster = SlotClient.Game.Shop.Cells.Booster;

namespace SlotClient.Game.Gui.Popups;

/// <summary>
/// The built-in template of the shop: the tab buttons, the level and the premium-status cell on top; the coins tab with
/// six places for coin packs; the first booster tab with the x2, x3 and x4 rows and the booster packs; the second with
/// the x5, x10 and x20 rows.
/// </summary>
public static class ShopPopupTemplate
{
    public static readonly Vector2 WindowSize = new(1040f, 670f);

    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 PageSize = new(980f, 400f);
    private static readonly Color TabColor = new(0.38f, 0.24f, 0.62f);
    /// <summary>
    /// Each multiplier gives one row, one value in its page's list and one caption. Three is the
    /// limit on the first page: a fourth row would land at 150 - 3 * 100 = -150, where the booster
    /// packs stand.
    /// </summary>
    private static readonly int[] FirstTab = [2, 3, 4];
    private static readonly int[] SecondTab = [5, 10, 20];

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // The key must stay the same as the path EnsureCached builds, because after calling
        // Register it loads that path again and uses the result without a null check.
        registry.RegisterTemplate(PopupsManager.Path + nameof(ShopPopup), parent => AppearingTemplate.BuildPopup<ShopPopup>(parent, Fill));
    }

    /// <summary>
    /// Lays everything out around the centre of the content: the top row at y 230, the pages at -5
    /// and the piggy bank at -232. With a page 400 high, the three bands just clear each other
    /// inside the content's 520, so moving one means checking the others.
    /// </summary>
    private static void Fill(ShopPopup popup, RectTransform content)
    {
        // The content must already hang under the window's RectTransform, since the window is
        // reached only through this parent.
        var window = (RectTransform)content.Parent!;
        window.SizeDelta = WindowSize;
        content.SizeDelta = new Vector2(WindowSize.X - 60f, 520f);
        content.AnchoredPosition = new Vector2(0f, 290f);
        var showcase = content.GameObject.AddComponent<ShopPopupShowcase>();
        popup.Showcase = showcase;
        // One hint component serves both booster tabs; each BoosterTab call adds its three rows to
        // it.
        var hint = content.GameObject.AddComponent<BoosterHint>();

        popup.CoinsButton = UiBuilder.TextButton("CoinsTabButton", content, Middle, new Vector2(-290f, 230f), new Vector2(170f, 50f), nameof(ShopPopup), "CoinsTab", TabColor);
        popup.BoostersButton = UiBuilder.TextButton("BoostersTabButton", content, Middle, new Vector2(-110f, 230f), new Vector2(170f, 50f), nameof(ShopPopup), "BoostersTab", TabColor);
        popup.BoostersAdditionalButton = UiBuilder.TextButton("BoostersAdditionalTabButton", content, Middle, new Vector2(70f, 230f), new Vector2(170f, 50f), nameof(ShopPopup), "MoreBoostersTab", TabColor);
        popup.UserLevelLabel = UiBuilder.PlacedLabel("UserLevel", content, Middle, new Vector2(-440f, 230f), new Vector2(120f, 44f), string.Empty, 24f, UiBuilder.TitleColor);
        showcase.ShopPremiumTab = ShopCellTemplates.StatusCell(content, new Vector2(335f, 230f));

        var coins = Page(content, "Cells");
        // The index in TabPages decides which page a button or swipe shows, as ShopPopup.ShowTab
        // switches on the page whose index equals the tab and switches off the rest.
        popup.TabPages[ShopPopup.CoinsTab] = coins.GameObject;
        for (var i = 0; i < 6; i++)
        {
            // Three columns, two rows: i % 3 - 1 gives -1, 0 or 1 steps of a cell's width plus 30.
            // Cell 5, for example, has column 1 and row y -95, so it stands at the bottom right.
            var x = ((i % 3) - 1) * (ShopCellTemplates.CoinCellSize.X + 30f);
            var y = i < 3 ? 95f : -95f;
            showcase.CoinPositionRootList.Add(UiBuilder.Placed("Anchor" + i.ToString(CultureInfo.InvariantCulture), coins, Middle, new Vector2(x, y), ShopCellTemplates.CoinCellSize));
        }

        showcase.CoinCellTemplate = ShopCellTemplates.CoinCell;
        showcase.RewardedVideoCellTemplate = ShopVideoCellTemplate.Build;
        showcase.IsRewardedVideoAvailable = ShopVideoCellTemplate.IsAvailable;
        // Parented to the content and not to a page, so it stays in view whichever tab ShowTab
        // selects.
        PiggyBank(content);
        // Page index 1 matters: ShopPopup.TabFor sends a multiplier found on a page of index 1 to
        // the first booster tab and on any other to the second.
        var first = BoosterTab(popup, showcase, hint, content, "Boosters", 1, FirstTab);
        popup.TabPages[ShopPopup.BoostersTab] = first.GameObject;
        // Continues the 100-unit step of the rows at 150, 50 and -50. Multiplier 0 marks a row
        // that belongs to no multiplier and selects the packs caption in Row.
        var packs = Row(first, "Packs", -150f, "PacksRow", 0);
        for (var i = 0; i < 3; i++)
        {
            showcase.BoosterPackPositionList.Add(ShopCellTemplates.PackCell(packs, "Pack" + i.ToString(CultureInfo.InvariantCulture), new Vector2(-120f + (i * 240f), 0f)));
        }

        popup.TabPages[ShopPopup.BoostersAdditionalTab] = BoosterTab(popup, showcase, hint, content, "MoreBoosters", 2, SecondTab).GameObject;
    }

    // The hourly bonus's piggy bank under the tabs: the pig, what it holds of its ceiling, and its collect button.
    private static void PiggyBank(RectTransform content)
    {
        var row = UiBuilder.Placed("PiggyBank", content, Middle, new Vector2(0f, -232f), new Vector2(700f, 46f));
        var controller = row.GameObject.AddComponent<AccumulatedBonusController>();
        var pigRect = UiBuilder.Placed("Pig", row, Middle, new Vector2(-300f, 0f), new Vector2(60f, 44f));
        var pigImage = pigRect.GameObject.AddComponent<Engine.UI.Image>();
        pigImage.Sprite = Engine.Placeholders.PlaceholderArt.Button(null, 60, 44, new Color(0.95f, 0.55f, 0.7f));
        // Keeps the picture from catching the pointer, as it is only decoration.
        pigImage.RaycastTarget = false;
        var pig = row.GameObject.AddComponent<PigBonusController>();
        pig.PigObject = pigRect;
        // X2Look is the parent object of the text, so switching it takes the text along; it starts
        // switched off.
        pig.X2Look = UiBuilder.PlacedLabel("X2", pigRect, Middle, Vector2.Zero, new Vector2(60f, 44f), "x2", 22f, Color.White).Transform.Parent!.GameObject;
        pig.X2Look.SetActive(false);
        var view = row.GameObject.AddComponent<AccumulatedBonusView>();
        UiBuilder.PlacedLabel("Caption", row, Middle, new Vector2(-170f, 0f), new Vector2(180f, 40f), PopupTexts.Get(nameof(ShopPopup), "PiggyBank", "Piggy bank"), 24f, UiBuilder.LabelColor);
        view.CurrentMoneyLabel = UiBuilder.PlacedLabel("CurrentMoney", row, Middle, new Vector2(0f, 0f), new Vector2(160f, 40f), string.Empty, 26f, UiBuilder.TitleColor);
        view.MaxMoneyLabel = UiBuilder.PlacedLabel("MaxMoney", row, Middle, new Vector2(150f, 0f), new Vector2(140f, 40f), string.Empty, 22f, UiBuilder.LabelColor);
        view.GetCoinsButton = UiBuilder.TextButton("GetCoinsButton", row, Middle, new Vector2(300f, 0f), new Vector2(150f, 44f), nameof(ShopPopup), "Collect", new Color(0.3f, 0.7f, 0.4f));
        // Starts disabled, so the button can't collect anything until other code enables it.
        view.GetCoinsButton.Interactable = false;
        controller.View = view;
        controller.Pig = pig;
    }

    private static RectTransform Page(RectTransform content, string name) =>
        UiBuilder.Placed(name, content, Middle, new Vector2(0f, -5f), PageSize);

    /// <summary>
    /// Makes one booster page with a row of three cells per multiplier and registers each row three
    /// times: its value with the page container, its cells with the showcase, its unlock hint with
    /// the shared hint. Leaving one out would give a row that shows but isn't found, filled or
    /// marked as locked.
    /// </summary>
    private static RectTransform BoosterTab(ShopPopup popup, ShopPopupShowcase showcase, BoosterHint hint, RectTransform content, string name, int pageIndex, int[] multipliers)
    {
        var page = Page(content, name);
        var container = page.GameObject.AddComponent<BoosterPageContainer>();
        container.PageIndex = pageIndex;
        popup.BoosterPageList.Add(container);
        for (var r = 0; r < multipliers.Length; r++)
        {
            var multiplier = multipliers[r];
            container.BoosterValueList.Add(multiplier);
            var text = "x" + multiplier.ToString(CultureInfo.InvariantCulture);
            // Rows go down from 150 in steps of 100; at 90 high they keep a gap of 10.
            var row = Row(page, text, 150f - (r * 100f), "BoosterRow", multiplier);
            var cells = new List<BoosterPagePosition>();
            for (var i = 0; i < 3; i++)
            {
                cells.Add(ShopCellTemplates.BoosterCell(row, "Booster" + text + "_" + i.ToString(CultureInfo.InvariantCulture), new Vector2(-120f + (i * 240f), 0f)));
            }

            showcase.BoostersPages.Add(new BoosterPage(text, multiplier, cells));
            hint.BoosterList.Add(UnlockHint(row));
        }

        // Switched off only after its rows are complete; ShowTab switches it on when its tab is
        // chosen.
        page.GameObject.SetActive(false);
        return page;
    }

    // Under the row's caption, while the kind is still locked: the level it opens at.
    private static Booster UnlockHint(RectTransform row)
    {
        var booster = row.GameObject.AddComponent<Booster>();
        var locked = UiBuilder.Placed("Locked", row, Middle, new Vector2(-370f, -28f), new Vector2(220f, 26f));
        var warning = new Color(1f, 0.6f, 0.5f);
        UiBuilder.PlacedLabel("Prefix", locked, Middle, new Vector2(-20f, 0f), new Vector2(170f, 26f), PopupTexts.Get(nameof(ShopPopup), "OpensAtLevel", "Opens at level"), 18f, warning);
        booster.UnlockLevelTextField = UiBuilder.PlacedLabel("Level", locked, Middle, new Vector2(84f, 0f), new Vector2(40f, 26f), string.Empty, 18f, warning);
        // The whole box goes into the list, so the prefix and the level number are switched
        // together.
        booster.InactiveObjectList.Add(locked.GameObject);
        return booster;
    }

    private static RectTransform Row(RectTransform page, string name, float y, string label, int multiplier)
    {
        // Cells start at x -120, so the caption, centred at -370 and 220 wide, ends at -260 and
        // leaves them room.
        var row = UiBuilder.Placed(name, page, Middle, new Vector2(0f, y), new Vector2(PageSize.X, 90f));
        var caption = UiBuilder.PlacedLabel("Caption", row, Middle, new Vector2(-370f, 6f), new Vector2(220f, 50f), string.Empty, 28f, UiBuilder.TitleColor);
        caption.Value = PopupTexts.Format(nameof(ShopPopup), label, multiplier > 0 ? "x{0} boosters" : "Booster packs", multiplier);
        return row;
    }
}
