/*
 * Lays out the Texas offer on top of the shared holiday offer layout and connects its parts to the
 * popup. Fill enlarges the window, lets the holiday template do its share, then walks the offer's
 * tabs twice: once to give each pack its sold state, once to build a bonus per pack with arrows
 * between. Everything starts locked, unfilled and unsold. OfferTexasIndependence.Start later marks
 * the bought packs and initialises the chain, and the end of the opening animation plays it, so
 * lists and properties must be complete when Fill returns.
 */
using SlotClient.Game.Gui.Popups.Offers.Holiday;

namespace SlotClient.Game.Gui.Popups.Offers.Texas;

/// <summary>
/// Built-in template of the Texas offer: a taller window with the chain of bonuses and its arrows over the three
/// packs, each pack with a mark it shows once sold. A downloaded template of the same name wins.
/// </summary>
public static class TexasOfferTemplates
{
    /// <summary>
    /// Height added to the window and its content. Half of it, 60, is also the distance the content
    /// moves up and the packs move down.
    /// </summary>
    private const float TallerBy = 120f;

    private static readonly Color LockedColor = new(0.25f, 0.2f, 0.35f);
    private static readonly Color TrackColor = new(0.55f, 0.5f, 0.65f);
    private static readonly Color UnlockedColor = new(0.95f, 0.6f, 0.15f);
    private static readonly Color ArrowColor = new(1f, 0.85f, 0.3f);
    /// <summary>
    /// Partly transparent, so a sold pack stays visible through its mark.
    /// </summary>
    private static readonly Color SoldColor = new(0.05f, 0.03f, 0.12f, 0.8f);

    public static void Register(ResourceRegistry registry) => AppearingTemplate.RegisterPopup<OfferTexasIndependence>(registry, Fill);

    private static void Fill(OfferTexasIndependence popup, RectTransform content)
    {
        if (popup.Transform.Find("Window") is RectTransform window)
        {
            window.SizeDelta = new Vector2(window.SizeDelta.X, window.SizeDelta.Y + TallerBy);
            content.SizeDelta = new Vector2(content.SizeDelta.X, content.SizeDelta.Y + TallerBy);
            content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, content.AnchoredPosition.Y + (TallerBy / 2f));
        }

        // Must stay ahead of the loops: they read popup.OfferTabs, and nothing in this class adds
        // a tab.
        HolidayOfferTemplates.Music(popup, content);
        popup.SoldAudio = PlaceholderSound.Clip(nameof(OfferTexasIndependence) + "Sold");
        for (var i = 0; i < popup.OfferTabs.Count; i++)
        {
            // Tab order is kept because OfferTexasIndependence.Start compares position i with sale
            // item i; another order would mark the wrong pack as sold.
            popup.PurchasePositionList.Add(Position(popup.OfferTabs[i]));

            // The packs take the window's added height below them; the chain stands over them.
            if (popup.OfferTabs[i].Root?.GetComponent<RectTransform>() is { } tab)
            {
                tab.AnchoredPosition = new Vector2(tab.AnchoredPosition.X, tab.AnchoredPosition.Y - (TallerBy / 2f));
            }
        }

        var info = UiBuilder.Placed("MainBonus", content, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(620f, 26f));
        var main = info.GameObject.AddComponent<OfferTexasMainBonusPanel>();
        // This text is a format that OfferTexasMainBonusPanel.Start fills with the first reward's
        // booster and the last reward's minutes. The panel's other two text fields stay unset, and
        // it skips them.
        main.InfoTextField = UiBuilder.Label("InfoText", info, "Every pack unlocks more x{0} boosters, up to {1} minutes of play", 20f, UiBuilder.LabelColor);

        var row = UiBuilder.Placed("BonusPanel", content, new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(620f, 56f));
        var panel = row.GameObject.AddComponent<OfferTexasBonusPanel>();
        for (var i = 0; i < popup.OfferTabs.Count; i++)
        {
            panel.BonusList.Add(Bonus(row, i));
            // One arrow fewer than bonuses: three tabs give arrows 0 and 1, each leading from
            // bonus i to bonus i + 1, the pairing OfferTexasBonusPanel relies on.
            if (i + 1 < popup.OfferTabs.Count)
            {
                panel.ArrowList.Add(Arrow(row, i));
            }
        }

        popup.BonusPanel = panel;
    }

    /// <summary>
    /// Centres exactly three columns: indexes 0, 1 and 2 give -212, 0 and 212. Another number of
    /// packs would sit off centre.
    /// </summary>
    private static float ColumnX(int index) => (index - 1) * 212f;

    /// <summary>
    /// The tab must have a root, since the mark becomes its child and so moves with the pack. A
    /// missing buy button is tolerated. No animator is assigned, so a sale just shows the mark and
    /// hides the button.
    /// </summary>
    private static OfferTexasPurchasePosition Position(OfferTab tab)
    {
        var root = tab.Root!;
        var position = root.AddComponent<OfferTexasPurchasePosition>();
        var sold = UiBuilder.Box("SoldMark", root.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 240f), SoldColor);
        UiBuilder.Label("SoldText", sold, "SOLD", 44f, UiBuilder.TitleColor);
        sold.GameObject.SetActive(false);
        position.SoldMark = sold.GameObject;
        position.BuyButton = tab.BuyButton?.GameObject;
        return position;
    }

    /// <summary>
    /// Two boxes of equal size share one spot, and OfferTexasBonus shows one at a time. Both labels
    /// stay empty until its Init writes the booster and count.
    /// </summary>
    private static OfferTexasBonus Bonus(RectTransform row, int index)
    {
        var size = new Vector2(150f, 56f);
        var rect = UiBuilder.Placed("Bonus" + index, row, new Vector2(0.5f, 0.5f), new Vector2(ColumnX(index), 0f), size);
        var bonus = rect.GameObject.AddComponent<OfferTexasBonus>();
        var locked = UiBuilder.Box("Locked", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, size, LockedColor);
        bonus.DisableBoosterLabel = UiBuilder.Label("LockedText", locked, string.Empty, 24f, new Color(0.7f, 0.7f, 0.8f));
        var unlocked = UiBuilder.Box("Unlocked", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, size, UnlockedColor);
        bonus.EnableBoosterLabel = UiBuilder.Label("UnlockedText", unlocked, string.Empty, 26f, Color.White);
        bonus.DisableBoosterGroup = locked.GameObject;
        bonus.EnableBoosterGroup = unlocked.GameObject;
        unlocked.GameObject.SetActive(false);
        return bonus;
    }

    private static OfferTexasArrow Arrow(RectTransform row, int index)
    {
        // Half a column, 106, puts the arrow midway between two bonuses. Columns 212 apart with
        // bonuses 150 wide leave a gap of 62, so an arrow of 56 has 3 to spare at each end.
        var rect = UiBuilder.Placed("Arrow" + index, row, new Vector2(0.5f, 0.5f), new Vector2(ColumnX(index) + 106f, 0f), new Vector2(56f, 14f));
        var track = rect.GameObject.AddComponent<Image>();
        track.Color = TrackColor;
        var fill = UiBuilder.Placed("Fill", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(56f, 14f));
        var image = UiBuilder.AddLeftFill(fill.GameObject, PlaceholderArt.Panel(56, 14, ArrowColor));
        image.FillAmount = 0f;
        // The track stays visible while the fill waits: Activate enables it and FullFill raises
        // its amount from 0 to 1.
        image.Enabled = false;
        var arrow = rect.GameObject.AddComponent<OfferTexasArrow>();
        arrow.Fill = image;
        return arrow;
    }
}
