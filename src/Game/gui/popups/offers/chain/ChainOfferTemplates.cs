namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>
/// Built-in template of the Independence chain: a column of step cells beside the step's sale tab, and a hint that
/// moves to a step still to come when it is tapped.
/// </summary>
public static class ChainOfferTemplates
{
    /// <summary>The percents the cells of the built-in template show, one per step.</summary>
    public static readonly int[] StepPercents = [10, 20, 30, 40, 50];

    /// <summary>How long the Palvora cells take to come in before the current step lights.</summary>
    public const float CellsInSeconds = 0.6f;

    private static readonly Color OnColor = new(0.95f, 0.6f, 0.15f);
    private static readonly Color OffColor = new(0.3f, 0.22f, 0.5f);
    private static readonly Color GlowColor = new(1f, 0.95f, 0.6f);
    private static readonly Color HintColor = new(0.1f, 0.06f, 0.2f, 0.95f);
    private static readonly Vector2 CellSize = new(190f, 44f);

    public static void Register(ResourceRegistry registry)
    {
        AppearingTemplate.RegisterPopup<OfferIndependence>(registry, Fill);
        AppearingTemplate.RegisterPopup<OfferLabor>(registry, FillLabor);
        AppearingTemplate.RegisterPopup<OfferZorvik>(registry, FillZorvik);
        AppearingTemplate.RegisterPopup<OfferPalvora>(registry, FillPalvora);
    }

    private static void FillZorvik(OfferZorvik popup, RectTransform content)
    {
        Holiday.HolidayOfferTemplates.Music(popup, content);
        popup.InfoHintTransform = Frame(popup, content);
        for (var i = 0; i < StepPercents.Length; i++)
        {
            var cell = StepCell<ZorvikPercentCell>(content, i, glowName: null, out var rect, out _);
            cell.StateOpenedSound = Engine.Placeholders.PlaceholderSound.Clip(nameof(OfferZorvik) + "StateOpened");
            UiBuilder.PlacedLabel("Percent", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, CellSize, "+" + StepPercents[i] + "%", 24f, UiBuilder.TitleColor);
            popup.PercentCells.Add(cell);
        }
    }

    // The cells carry no numbers of their own: the live-ops theme writes its percents and sales into them.
    private static void FillPalvora(OfferPalvora popup, RectTransform content)
    {
        Holiday.HolidayOfferTemplates.Music(popup, content);
        popup.InfoHintTransform = Frame(popup, content);
        for (var i = 0; i < StepPercents.Length; i++)
        {
            var cell = StepCell<PalvoraPercentCell>(content, i, "Particle", out var rect, out var glow);
            cell.Particle = glow;
            cell.Percents.Add(UiBuilder.PlacedLabel("Percent", rect, new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(90f, 40f), string.Empty, 22f, UiBuilder.TitleColor));
            cell.Sales.Add(UiBuilder.PlacedLabel("Sale", rect, new Vector2(1f, 0.5f), new Vector2(-48f, 0f), new Vector2(90f, 40f), string.Empty, 22f, UiBuilder.LabelColor));
            popup.PercentCells.Add(cell);
            var coins = UiBuilder.Box("CoinsState" + i, content, new Vector2(0f, 1f), new Vector2(220f, -60f - (i * 50f)), new Vector2(24f, 24f), GlowColor);
            popup.CoinsStates.Add(coins.GameObject);
        }

        // The cells come in first; the current step lights as they settle.
        var animator = popup.GameObject.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.Controller = new AnimatorControllerBuilder("PalvoraCells")
            .State("CellsIn", new AnimationClip("PalvoraCellsIn", CellsInSeconds).AddEvent(CellsInSeconds, nameof(OfferPalvora.ShowCurrentCell)))
            .Build();
    }

    private static void Fill(OfferIndependence popup, RectTransform content)
    {
        popup.InfoHintTransform = Frame(popup, content);
        for (var i = 0; i < StepPercents.Length; i++)
        {
            popup.PercentCells.Add(Cell(content, i));
        }
    }

    private static void FillLabor(OfferLabor popup, RectTransform content)
    {
        Holiday.HolidayOfferTemplates.Music(popup, content);
        popup.InfoHintTransform = Frame(popup, content);
        for (var i = 0; i < StepPercents.Length; i++)
        {
            popup.PercentCells.Add(LaborCell(content, i));
        }
    }

    // A step sells one pack: the first tab takes the middle, the cells stand on its left and the hint on its right.
    private static Transform Frame<T>(OfferPopup<T> popup, RectTransform content)
        where T : OfferPopup<T>
    {
        if (popup.OfferTabs.Count == 0)
        {
            OfferPopupTemplates.Fill(popup, content);
        }

        if (popup.OfferTabs[0].Root?.GetComponent<RectTransform>() is { } first)
        {
            first.AnchoredPosition = new Vector2(0f, first.AnchoredPosition.Y);
        }

        var hint = UiBuilder.Box("InfoHint", content, new Vector2(1f, 0.5f), new Vector2(-97f, 0f), new Vector2(186f, 90f), HintColor);
        UiBuilder.Label("HintText", hint, "Buy the steps before to open this one", 18f, UiBuilder.LabelColor);
        return hint;
    }

    private static LaborPercentCell LaborCell(RectTransform content, int index)
    {
        var cell = StepCell<LaborPercentCell>(content, index, "Particle", out var rect, out var glow);
        cell.Particle = glow;
        UiBuilder.PlacedLabel("Percent", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, CellSize, "+" + StepPercents[index] + "%", 24f, UiBuilder.TitleColor);
        return cell;
    }

    // A step's cell in the column: its own face takes the tap whichever state shows over it; the glow (when named)
    // lies under its two faces, which stand over each other, the cell showing one of them.
    private static T StepCell<T>(RectTransform content, int index, string? glowName, out RectTransform rect, out GameObject? glow)
        where T : ChainStepCell<T>, new()
    {
        rect = UiBuilder.Placed("PercentCell" + index, content, new Vector2(0f, 1f), new Vector2(105f, -60f - (index * 50f)), CellSize);
        rect.GameObject.AddComponent<Image>().Color = Color.Clear;
        glow = glowName is null ? null : UiBuilder.Box(glowName, rect, new Vector2(0.5f, 0.5f), Vector2.Zero, CellSize + new Vector2(14f, 12f), GlowColor).GameObject;
        var on = UiBuilder.Box("OnState", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, CellSize, OnColor);
        var off = UiBuilder.Box("OffState", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, CellSize, OffColor);
        var cell = rect.GameObject.AddComponent<T>();
        cell.Button = rect.GameObject.AddComponent<Button>();
        cell.OnState = on.GameObject;
        cell.OffState = off.GameObject;
        return cell;
    }

    private static PercentCell Cell(RectTransform content, int index)
    {
        var cell = StepCell<PercentCell>(content, index, "Highlight", out var rect, out var glow);
        cell.Highlight = glow;
        var shadow = UiBuilder.PlacedLabel("TopTextShadow", rect, new Vector2(0f, 0.5f), new Vector2(51f, -2f), new Vector2(90f, 40f), PercentCell.UpToAlias, 20f, UiBuilder.OutlineColor);
        cell.TopText.Add(UiBuilder.PlacedLabel("TopText", rect, new Vector2(0f, 0.5f), new Vector2(50f, 0f), new Vector2(90f, 40f), PercentCell.UpToAlias, 20f, UiBuilder.LabelColor));
        cell.TopText.Add(shadow);
        cell.FreePercent.Add(UiBuilder.PlacedLabel("FreePercent", rect, new Vector2(1f, 0.5f), new Vector2(-48f, 0f), new Vector2(90f, 40f), "+" + StepPercents[index] + "%", 24f, UiBuilder.TitleColor));
        return cell;
    }
}
