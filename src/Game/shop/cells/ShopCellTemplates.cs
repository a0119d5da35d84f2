/*
 * Builds the shop's cells in code: each builder places a rectangle under its parent, gives it a
 * button face, adds the cell component and hands that component its labels, buttons and stickers.
 * The texts start empty and no shop data is read here; the cells show amounts and prices only once
 * their own FillPosition runs. A coin cell is the most layered: it also gets a reward strip on its
 * face and a hidden back side, both driven by one RewardPanel, plus hidden marks and percent
 * stickers that CoinPosition switches on.
 */
namespace SlotClient.Game.Shop.Cells;

/// <summary>The built-in looks of the shop's cells: a coin pack, a booster cell, a booster-pack cell and the status cell.</summary>
public static class ShopCellTemplates
{
    /// <summary>
    /// Also sets the size of the coin cell's back side and, less a margin, the width of its labels
    /// and reward rows, so a change here moves them together.
    /// </summary>
    public static readonly Vector2 CoinCellSize = new(280f, 168f);
    /// <summary>
    /// Shared by the single-booster cell and the pack cell, whose label offsets are fixed numbers
    /// chosen within this size.
    /// </summary>
    public static readonly Vector2 BoosterCellSize = new(220f, 84f);

    private static readonly Color CoinColor = new(0.16f, 0.52f, 0.26f);
    private static readonly Color BoosterColor = new(0.2f, 0.36f, 0.7f);
    private static readonly Color PackColor = new(0.45f, 0.25f, 0.65f);
    private static readonly Color BonusSticker = new(0.9f, 0.3f, 0.25f);
    private static readonly Color StatusSticker = new(0.75f, 0.55f, 0.1f);
    private static readonly Color MarkColor = new(0.95f, 0.5f, 0.12f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>A coin cell on its anchor, named "Cell" + its place.</summary>
    public static CoinPosition CoinCell(Transform anchor, int index)
    {
        // The index goes only into the object's name; CoinPosition.Index is not set here and must
        // be set before FillPosition, which picks the picture and the skin's labels by it.
        ArgumentNullException.ThrowIfNull(anchor);
        var rect = UiBuilder.Placed("Cell" + index.ToString(CultureInfo.InvariantCulture), anchor, Middle, Vector2.Zero, CoinCellSize);
        UiBuilder.AddButtonFace(rect.GameObject, CoinCellSize, CoinColor);
        var cell = rect.GameObject.AddComponent<CoinPosition>();
        // Left without a listener: filling the cell removes all listeners from this button and
        // adds the purchase, so one added here would be lost at the first fill.
        cell.BuyButton = rect.GameObject.AddComponent<Button>();
        cell.CoinsTotal = UiBuilder.PlacedLabel("CoinsTotal", rect, Middle, new Vector2(0f, 34f), new Vector2(CoinCellSize.X - 20f, 44f), string.Empty, 36f, UiBuilder.TitleColor);
        // The base amount under the total; FillPosition hides it when both amounts read the same.
        cell.CoinsCount = UiBuilder.PlacedLabel("CoinsCount", rect, Middle, new Vector2(0f, -2f), new Vector2(CoinCellSize.X - 20f, 24f), string.Empty, 20f, new Color(0.8f, 0.9f, 0.8f));
        cell.CoinsPrice = UiBuilder.PlacedLabel("CoinsPrice", rect, Middle, new Vector2(0f, -58f), new Vector2(CoinCellSize.X - 20f, 36f), string.Empty, 30f, Color.White);
        cell.RewardPanel = RewardStrip(rect, new Vector2(0f, -28f));
        // The badge yields two things the cell needs apart: the label for the percent text and the
        // sticker object that is switched on and off.
        cell.FreePercent = UiBuilder.Badge("ExtraPercent", rect, new Vector2(1f, 1f), new Vector2(-10f, -10f), 66f, BonusSticker, out var extra);
        cell.ExtraPercentSticker = extra;
        cell.PremiumFreePercent = UiBuilder.Badge("StatusPercent", rect, new Vector2(0f, 1f), new Vector2(10f, -10f), 66f, StatusSticker, out var status);
        cell.StatusPercentSticker = status;
        // Sits on the sticker itself, so each time the sticker is shown it looks up the picture of
        // the player's current status on that same object.
        status.AddComponent<StatusShopPercent>();
        extra.SetActive(false);
        status.SetActive(false);
        cell.MostPopular = Mark(rect, "MostPopular", "MostPopular");
        cell.BestValue = Mark(rect, "BestValue", "BestValue");
        // Needs the panel made for the strip above: the back side joins it as a second layout, so
        // one Initialize call on the panel serves both.
        RewardBack(rect, cell.RewardPanel);
        return cell;
    }

    public static BoosterPagePosition BoosterCell(Transform parent, string name, Vector2 position)
    {
        var rect = UiBuilder.Placed(name, parent, Middle, position, BoosterCellSize);
        UiBuilder.AddButtonFace(rect.GameObject, BoosterCellSize, BoosterColor);
        var cell = rect.GameObject.AddComponent<BoosterPagePosition>();
        cell.BuyButton = rect.GameObject.AddComponent<Button>();
        cell.BoostersCount = UiBuilder.PlacedLabel("BoostersCount", rect, Middle, new Vector2(-48f, 0f), new Vector2(110f, 50f), string.Empty, 34f, UiBuilder.TitleColor);
        cell.BoostersPrice = UiBuilder.PlacedLabel("BoostersPrice", rect, Middle, new Vector2(56f, 0f), new Vector2(100f, 40f), string.Empty, 26f, Color.White);
        return cell;
    }

    public static BoosterPackPagePosition PackCell(Transform parent, string name, Vector2 position)
    {
        var rect = UiBuilder.Placed(name, parent, Middle, position, BoosterCellSize);
        UiBuilder.AddButtonFace(rect.GameObject, BoosterCellSize, PackColor);
        var cell = rect.GameObject.AddComponent<BoosterPackPagePosition>();
        cell.BuyButton = rect.GameObject.AddComponent<Button>();
        // Three lines at heights 24, 0 and -24. FillPosition fills them in order and hides the
        // unused ones; a pack with more than three kinds shows only its first three.
        for (var i = 0; i < 3; i++)
        {
            cell.BoostersCount.Add(UiBuilder.PlacedLabel("BoostersCount" + i.ToString(CultureInfo.InvariantCulture), rect, Middle, new Vector2(-50f, 24f - (i * 24f)), new Vector2(110f, 24f), string.Empty, 19f, UiBuilder.TitleColor));
        }

        cell.BoosterPackPrice = UiBuilder.PlacedLabel("BoosterPackPrice", rect, Middle, new Vector2(56f, 0f), new Vector2(100f, 40f), string.Empty, 26f, Color.White);
        return cell;
    }

    public static ShopStatusPosition StatusCell(Transform parent, Vector2 position)
    {
        var size = new Vector2(300f, 58f);
        var rect = UiBuilder.Placed("PremiumStatus", parent, Middle, position, size);
        UiBuilder.AddButtonFace(rect.GameObject, size, new Color(0.3f, 0.2f, 0.45f));
        var cell = rect.GameObject.AddComponent<ShopStatusPosition>();
        cell.StatusButton = rect.GameObject.AddComponent<Button>();
        cell.StatusNameText = UiBuilder.PlacedLabel("StatusName", rect, Middle, new Vector2(-80f, 0f), new Vector2(130f, 40f), string.Empty, 24f, UiBuilder.TitleColor);
        var bar = UiBuilder.Box("Bar", rect, Middle, new Vector2(62f, 0f), new Vector2(140f, 24f), new Color(0.12f, 0.08f, 0.2f));
        // Two units smaller than the bar on each side, which leaves a rim. FillPosition adds 0.08
        // to the fill, so at 0% about 11 of the 136 units are still coloured while the label reads
        // the true percent.
        var fill = UiBuilder.Placed("Fill", bar, Middle, Vector2.Zero, new Vector2(136f, 20f));
        cell.ProgressFill = UiBuilder.AddLeftFill(fill.GameObject, Engine.Placeholders.PlaceholderArt.Panel(136, 20, new Color(0.95f, 0.75f, 0.2f)));
        cell.ProgressBarValue = UiBuilder.PlacedLabel("Percent", bar, Middle, Vector2.Zero, new Vector2(140f, 24f), string.Empty, 18f, Color.White);
        return cell;
    }

    // Two rewards side by side (status points and tickets, or a recurring bonus's days), each its amount and name.
    private static Rewards.RewardPanel RewardStrip(RectTransform cell, Vector2 position)
    {
        var rect = UiBuilder.Placed("Rewards", cell, Middle, position, new Vector2(CoinCellSize.X - 16f, 22f));
        var panel = rect.GameObject.AddComponent<Rewards.RewardPanel>();
        var layout = rect.GameObject.AddComponent<Rewards.RewardHorizontalLayout>();
        string[] names = ["StatusPoints", "Often", "Tickets", "Reserved"];
        for (var i = 0; i < names.Length; i++)
        {
            // Slot 0 takes the left half and slots 1 to 3 share the right one, so only one of
            // those three can be read at a time. Centres at -66 and 66 with a width of 128 leave a
            // gap of 4 between the halves.
            var itemRect = UiBuilder.Placed(names[i], rect, Middle, new Vector2(i == 0 ? -66f : 66f, 0f), new Vector2(128f, 22f));
            var item = itemRect.GameObject.AddComponent<Rewards.RewardLayoutItem>();
            item.PointsLabel = UiBuilder.PlacedLabel("Points", itemRect, Middle, new Vector2(-40f, 0f), new Vector2(48f, 22f), string.Empty, 17f, UiBuilder.TitleColor);
            item.PointsInfoLabel = UiBuilder.PlacedLabel("Name", itemRect, Middle, new Vector2(22f, 0f), new Vector2(80f, 22f), string.Empty, 15f, Color.White);
            // The slot number follows the names array, and the back side uses the same names in
            // the same order; change both arrays together.
            layout.RewardLayoutItemList[i] = item;
        }

        panel.RewardLayoutList.Add(layout);
        return panel;
    }

    // The cell's back side: the rewards listed one under the other with their long names; a click turns the cell back.
    // The face's more-info button shows only while there is more than one reward to list.
    private static void RewardBack(RectTransform cell, Rewards.RewardPanel panel)
    {
        var info = UiBuilder.PlainButton("MoreInfo", cell, new Vector2(1f, 0f), new Vector2(-20f, 20f), new Vector2(30f, 30f), new Color(0.1f, 0.32f, 0.16f), "i", 20f);
        panel.MoreInfoButton = info;
        panel.ArrowObjectList.Add(info.GameObject);
        var back = UiBuilder.Placed("Back", cell, Middle, Vector2.Zero, CoinCellSize);
        UiBuilder.AddButtonFace(back.GameObject, CoinCellSize, new Color(0.1f, 0.3f, 0.16f));
        // This button covers the back and is separate from the buy button, so a click here turns
        // the cell instead of buying.
        back.GameObject.AddComponent<Button>().OnClick.AddListener(panel.OnMoreInfoClicked);
        var layout = back.GameObject.AddComponent<Rewards.RewardVerticalLayout>();
        string[] names = ["StatusPoints", "Often", "Tickets", "Reserved"];
        for (var i = 0; i < names.Length; i++)
        {
            // Rows are 34 high and 40 apart, starting at 44, so the first three sit at 44, 4 and
            // -36.
            var itemRect = UiBuilder.Placed(names[i], back, Middle, new Vector2(0f, 44f - (i * 40f)), new Vector2(CoinCellSize.X - 30f, 34f));
            var item = itemRect.GameObject.AddComponent<Rewards.RewardLayoutItem>();
            item.PointsLabel = UiBuilder.PlacedLabel("Points", itemRect, Middle, new Vector2(-86f, 0f), new Vector2(70f, 34f), string.Empty, 24f, UiBuilder.TitleColor);
            item.PointsInfoLabel = UiBuilder.PlacedLabel("Name", itemRect, Middle, new Vector2(36f, 0f), new Vector2(170f, 34f), string.Empty, 19f, Color.White);
            layout.RewardLayoutItemList[i] = item;
        }

        panel.RewardLayoutList.Add(layout);
        panel.BackSide = back.GameObject;
        // Hidden last, once its rows are built, so the cell starts with its face showing.
        back.GameObject.SetActive(false);
    }

    private static GameObject Mark(RectTransform cell, string name, string label)
    {
        var mark = UiBuilder.Box(name, cell, new Vector2(0.5f, 1f), new Vector2(0f, 2f), new Vector2(170f, 30f), MarkColor);
        UiBuilder.LocalizedLabel("Label", mark, "ShopPopup", label, 18f, Color.White);
        // Starts hidden because FillPosition leaves both marks untouched for a position that has
        // neither.
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }
}
