/*
 * Registers a builder for the common pay-table window and assembles that window in code. Fill
 * sizes the frame, adds the pages to PaytablePopup.Pages in display order and wires the buttons;
 * the popup then turns the pages. The symbols and wild pages leave their pay texts empty and
 * attach a component (PaytableShowcase, PaytableScatter or ClassicPaytableScatter) whose Start
 * writes them from the server's table. Themes can change the result through ThemePages and
 * SlotThemeRegistry, so their entries must be in place before the window is built.
 */
using SlotClient.Contracts.Slots;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;

namespace SlotClient.Game.Slots.Engine.Paytables;

/// <summary>
/// The common pay-table window: the symbols' wins, the wild and the scatter, the lines, and the jackpot page, with
/// arrows on both sides. The symbols are the machine's own pictures, taken from its reels when the window opens.
/// </summary>
public static class PaytableTemplate
{
    /// <summary>Symbols on the symbols page: every ordinary symbol, the richest first.</summary>
    public const int ShowcaseLabels = ReelIcons.LastSymbol;

    /// <summary>The classic machine's bar symbol.</summary>
    private const int ClassicBarIcon = 2;

    private static readonly Vector2 WindowSize = new(1040f, 620f);
    /// <summary>
    /// Also sets the symbol grid: five columns and two rows give cells of 176 by 215.
    /// </summary>
    private static readonly Vector2 PageSize = new(880f, 430f);
    private static readonly Color ArrowColor = new(0.38f, 0.24f, 0.62f);
    private static readonly Color BackColor = new(0.3f, 0.7f, 0.4f);
    private static readonly Color CellColor = new(0.12f, 0.08f, 0.24f, 0.85f);

    /// <summary>A themed machine's own pages, by slot name, shown after the common ones; the theme adds its builder when it registers.</summary>
    public static Dictionary<string, Func<RectTransform, GameObject>> ThemePages { get; } = new(StringComparer.Ordinal);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // Hands over a builder rather than a finished window, so the scene name, reel sprites and
        // jackpot list are read when the builder runs. PaytablesManager falls back to this key for
        // a slot without its own template.
        registry.RegisterTemplate(PaytablesManager.CommonTemplate, static parent => AppearingTemplate.BuildPopup<PaytablePopup>(parent, Fill));
    }

    /// <summary>
    /// Builds all pages up front. The order of the Add calls is the paging order, and the popup's
    /// Start shows index 0 and hides the rest.
    /// </summary>
    private static void Fill(PaytablePopup popup, RectTransform content)
    {
        popup.DelayForClose = 0.3f;
        // The frame is the parent of content. Heading, arrows and back button hang on the frame,
        // outside the pages, so they stay visible while pages are switched on and off.
        var window = (RectTransform)content.Parent!;
        window.SizeDelta = WindowSize;
        content.AnchoredPosition = new Vector2(0f, 290f);
        content.SizeDelta = PageSize;

        UiBuilder.PlacedLabel("Heading", window, new Vector2(0.5f, 1f), new Vector2(0f, -46f), new Vector2(600f, 56f), "PAY TABLE", 40f, UiBuilder.TitleColor);
        var sprites = IconSprites();
        var slot = SlotClient.Game.Frame.Loading.SceneHooks.GetCurrentScene();
        popup.Pages.Add(SymbolsPage(content, sprites, slot));
        popup.Pages.Add(WildPage(content, sprites, slot));
        popup.Pages.Add(LinesPage(content));
        // The lookup is case-sensitive and needs the exact scene name. A theme page lands at index
        // 3, past the popup's three page triggers, so turning to it sets no animator trigger.
        if (ThemePages.TryGetValue(slot, out var themePage))
        {
            popup.Pages.Add(themePage(content));
        }

        // Kept out of Pages on purpose: the popup's Start appends it when a jackpot runs. Start
        // switches only what is in Pages, so the page must be hidden here or it would lie over the
        // first page.
        popup.JackpotPage = JackpotPage(content);
        popup.JackpotPage.SetActive(false);

        Arrow(window, "LeftArrow", new Vector2(0f, 0.5f), new Vector2(20f, 0f), "<").OnClick.AddListener(popup.LeftArrowClick);
        Arrow(window, "RightArrow", new Vector2(1f, 0.5f), new Vector2(-20f, 0f), ">").OnClick.AddListener(popup.RightArrowClick);
        var back = UiBuilder.Placed("BackGameButton", window, new Vector2(0.5f, 0f), new Vector2(0f, 48f), new Vector2(280f, 64f));
        UiBuilder.AddButtonFace(back.GameObject, back.SizeDelta, BackColor);
        // No listener is added here because the popup's Start attaches BackToGameClick; adding one
        // here too would run it twice.
        popup.BackGameButton = back.GameObject.AddComponent<Button>();
        UiBuilder.Label("Caption", back, "BACK TO GAME", 26f, Color.White);
    }

    private static GameObject SymbolsPage(RectTransform content, IReadOnlyDictionary<int, Sprite>? sprites, string slot)
    {
        var page = UiBuilder.Stretched("SymbolsPage", content);
        // A theme's factory comes first. A missing theme, a missing factory or a null result all
        // fall through to the choice by slot name, which ends in the plain showcase.
        var showcase = Theming.SlotThemeRegistry.Find(slot)?.CreateShowcase?.Invoke(page.GameObject) ?? slot switch
        {
            PaytableShowcaseAlcohol.SlotName => page.GameObject.AddComponent<PaytableShowcaseAlcohol>(),
            WonderlandPaytableShowcase.SlotName => page.GameObject.AddComponent<WonderlandPaytableShowcase>(),
            _ => page.GameObject.AddComponent<PaytableShowcase>(),
        };
        const int columns = 5;
        var cell = new Vector2(PageSize.X / columns, PageSize.Y / 2f);
        for (var k = 0; k < ShowcaseLabels; k++)
        {
            // Integer division puts labels 0 to 4 in the top row and the others in the bottom one.
            // The layout has two rows, so it holds for up to ten labels.
            var row = k / columns;
            var rowCount = row == 0 ? columns : ShowcaseLabels - columns;
            // Centres each row on its own count. With nine labels the bottom row has four, so its
            // x values are -264, -88, 88 and 264, while the top row runs from -352 to 352.
            var x = (k % columns - ((rowCount - 1) * 0.5f)) * cell.X;
            var y = row == 0 ? cell.Y * 0.5f : -cell.Y * 0.5f;
            var box = UiBuilder.Box("Symbol" + (k + 1).ToString(CultureInfo.InvariantCulture), page, new Vector2(0.5f, 0.5f), new Vector2(x, y), cell - new Vector2(12f, 12f), CellColor);
            // Uses the same label-to-icon mapping as the showcase's RowOnLabel, which keeps
            // picture and pays on the same symbol.
            Picture(box, sprites, PaytableShowcase.IconOnLabel(k), new Vector2(0f, 56f), 84f);
            var label = UiBuilder.PlacedLabel("Wins", box, new Vector2(0.5f, 0.5f), new Vector2(0f, -48f), new Vector2(cell.X - 16f, 104f), string.Empty, 21f, UiBuilder.LabelColor);
            label.RichText = true;
            // List position decides which symbol's pays the label gets, so labels must be added in
            // k order and before the showcase starts, as it fills them once.
            showcase.PaytableTextItem.Add(label);
        }

        return page.GameObject;
    }

    private static GameObject WildPage(RectTransform content, IReadOnlyDictionary<int, Sprite>? sprites, string slot)
    {
        var page = UiBuilder.Stretched("WildPage", content);
        var wild = UiBuilder.Box("Wild", page, new Vector2(0.25f, 0.5f), Vector2.Zero, new Vector2(400f, 400f), CellColor);
        Picture(wild, sprites, ReelIcons.Wild, new Vector2(0f, 70f), 180f);
        UiBuilder.PlacedLabel("Text", wild, new Vector2(0.5f, 0.5f), new Vector2(0f, -110f), new Vector2(380f, 120f), "WILD substitutes for\nevery symbol but SCATTER", 28f, UiBuilder.LabelColor);

        // The classic machine shows its bars in the right-hand box where other machines show the
        // scatter.
        if (slot == ClassicPaytableScatter.SlotName)
        {
            BarsBox(page, sprites);
            return page.GameObject;
        }

        var scatter = UiBuilder.Box("Scatter", page, new Vector2(0.75f, 0.5f), Vector2.Zero, new Vector2(400f, 400f), CellColor);
        Picture(scatter, sprites, ReelIcons.Scatter, new Vector2(0f, 70f), 180f);
        var text = UiBuilder.PlacedLabel("Text", scatter, new Vector2(0.5f, 0.5f), new Vector2(0f, -110f), new Vector2(380f, 120f), string.Empty, 26f, UiBuilder.TitleColor);
        // PaytableScatter fills the label at its Start from the first scatter row; without such a
        // row the label stays empty.
        scatter.GameObject.AddComponent<PaytableScatter>().PaytableScatterText = text;
        return page.GameObject;
    }

    // The classic machine's bars: its bar symbol and the any-bar row, each picture beside its pays.
    private static void BarsBox(RectTransform page, IReadOnlyDictionary<int, Sprite>? sprites)
    {
        var box = UiBuilder.Box("Bars", page, new Vector2(0.75f, 0.5f), Vector2.Zero, new Vector2(400f, 400f), CellColor);
        var bars = box.GameObject.AddComponent<ClassicPaytableScatter>();
        (ClassicPaytableBarState State, int Icon, float Y)[] rows = [(ClassicPaytableBarState.x1, ClassicBarIcon, 100f), (ClassicPaytableBarState.Any, ClassicPaytableScatter.AnyBarIcon, -90f)];
        // The two rows sit 190 apart and each text is 170 high, which leaves 20 between them.
        foreach (var (state, icon, y) in rows)
        {
            Picture(box, sprites, icon, new Vector2(-100f, y), 150f);
            var text = UiBuilder.PlacedLabel("Bar" + state.ToString(), box, new Vector2(0.5f, 0.5f), new Vector2(90f, y), new Vector2(200f, 170f), string.Empty, 28f, UiBuilder.TitleColor);
            // The icon id is both the sprite key above and, in ClassicPaytableScatter, the row
            // index into the pay table, so changing it changes both picture and pays.
            bars.Bars.Add(new ClassicPaytableBar(state, icon, text));
        }
    }

    private static GameObject LinesPage(RectTransform content)
    {
        var page = UiBuilder.Stretched("LinesPage", content);
        UiBuilder.PlacedLabel(
            "Text",
            page,
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            PageSize,
            "30 LINES\n\nWins pay left to right on adjacent reels,\nstarting with the leftmost reel.\nWins are multiplied by the bet per line.\nOnly the highest win per line is paid.",
            30f,
            UiBuilder.LabelColor);
        return page.GameObject;
    }

    /// <summary>
    /// The text is composed once, while the window is built, so later changes to the jackpot list
    /// do not reach an open window. Without pots for this slot just the heading is shown.
    /// </summary>
    private static GameObject JackpotPage(RectTransform content)
    {
        var page = UiBuilder.Stretched("JackpotPage", content);
        var text = new System.Text.StringBuilder("JACKPOT\n\n");
        var pots = ModelContainer.Instance?.Jackpot.JackpotSlotList.Value;
        var scene = SlotClient.Game.Frame.Loading.SceneHooks.GetCurrentScene();
        if (pots is not null)
        {
            foreach (var entry in pots)
            {
                if (entry.slot != scene || entry.potList is null)
                {
                    continue;
                }

                foreach (var pot in entry.potList)
                {
                    // Scales the pot's minimum by LinesBet because the sentence states a total
                    // bet.
                    text.Append(pot.name.ToUpperInvariant()).Append(": total bet ").Append(ConvertUtil.ConvertN0(pot.minBet * SlotModel.LinesBet)).Append(" or more\n");
                }
            }
        }

        UiBuilder.PlacedLabel("Text", page, new Vector2(0.5f, 0.5f), Vector2.Zero, PageSize, text.ToString(), 30f, UiBuilder.TitleColor);
        return page.GameObject;
    }

    /// <summary>
    /// Adds nothing when there are no sprites or none for this icon, for instance an icon drawn
    /// from an animated template; the box then keeps its text alone.
    /// </summary>
    private static void Picture(RectTransform parent, IReadOnlyDictionary<int, Sprite>? sprites, int icon, Vector2 position, float size)
    {
        if (sprites is null || !sprites.TryGetValue(icon, out var sprite))
        {
            return;
        }

        var rect = UiBuilder.Placed("Icon", parent, new Vector2(0.5f, 0.5f), position, new Vector2(size, size));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    }

    private static Button Arrow(RectTransform window, string name, Vector2 anchor, Vector2 inset, string caption)
    {
        // Moves the arrow a further 40 towards the middle of the window: the left one ends at 20 +
        // 40 = 60, the right one at -20 - 40 = -60.
        var rect = UiBuilder.Placed(name, window, anchor, inset + new Vector2(anchor.X < 0.5f ? 40f : -40f, 0f), new Vector2(72f, 120f));
        UiBuilder.AddButtonFace(rect.GameObject, rect.SizeDelta, ArrowColor);
        var button = rect.GameObject.AddComponent<Button>();
        UiBuilder.Label("Caption", rect, caption, 56f, Color.White);
        return button;
    }

    /// <summary>
    /// One cell is enough, since the sprite dictionary is shared by every cell of the machine. The
    /// result is null when no drawer or no such cell exists.
    /// </summary>
    private static IReadOnlyDictionary<int, Sprite>? IconSprites() => GraphicsDrawerBase.Current?.GetBottomIconOnReel(0)?.Sprites;
}
