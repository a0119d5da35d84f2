namespace SlotClient.Game.Gui.Popups.Premium;

/// <summary>Built-in templates of the status table and the status rise, and the columns their reward cells share.</summary>
public static class PremiumPopupTemplates
{
    public static readonly Vector2 TableWindowSize = new(960f, 600f);

    private static readonly Color Accept = new(0.3f, 0.7f, 0.4f);
    private static readonly Color WinColor = new(1f, 0.85f, 0.3f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly float[] Columns = [-350f, -210f, -90f, 30f, 150f, 270f, 380f];
    private static readonly string[] Headers = ["StatusColumn", "ExtraCoins", "CashBack", "PointRate", "Tickets", "Gift", "Slot"];

    // The default window shrinks out in a quarter second; a longer wait would leave an invisible popup holding the queue.
    private const float CloseSeconds = 0.3f;

    public static void Register(ResourceRegistry registry)
    {
        AppearingTemplate.RegisterPopup<PremiumStatusPopup>(registry, FillTable);
        AppearingTemplate.RegisterPopup<PremiumStatusUpPopup>(registry, FillRise);
    }

    public static float ColumnX(int column) => Columns[Math.Clamp(column, 0, Columns.Length - 1)];

    /// <summary>The reward cells of a row or of the rise, one per column after the name.</summary>
    public static void AddRewardCells(RectTransform parent, List<AbstractStatusReward> cells, bool hideIfEmpty)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(cells);
        cells.Add(Cell<ExtraCoinsStatusReward>(parent, 1, hideIfEmpty));
        cells.Add(Cell<CashBackStatusReward>(parent, 2, hideIfEmpty));
        cells.Add(Cell<PointRateStatusReward>(parent, 3, hideIfEmpty));
        cells.Add(Cell<TicketsStatusReward>(parent, 4, hideIfEmpty));
        cells.Add(Cell<GiftStatusReward>(parent, 5, hideIfEmpty));
        cells.Add(Cell<NewSlotStatusReward>(parent, 6, hideIfEmpty));
    }

    private static T Cell<T>(RectTransform parent, int column, bool hideIfEmpty)
        where T : AbstractStatusReward, new()
    {
        var rect = UiBuilder.Placed(typeof(T).Name, parent, Middle, new Vector2(ColumnX(column), 0f), new Vector2(112f, 40f));
        var cell = rect.GameObject.AddComponent<T>();
        cell.HideIfEmpty = hideIfEmpty;
        cell.RewardTextField = UiBuilder.FittedLabel("Value", rect, string.Empty, 24f, Color.White, 12f);
        return cell;
    }

    private static void FillTable(PremiumStatusPopup popup, RectTransform content)
    {
        popup.DelayForClose = CloseSeconds;
        var window = (RectTransform)content.Parent!;
        window.SizeDelta = TableWindowSize;
        content.SizeDelta = new Vector2(TableWindowSize.X - 60f, 460f);
        content.AnchoredPosition = new Vector2(0f, 250f);

        var progress = UiBuilder.Placed("ProgressStatus", content, Middle, new Vector2(0f, 190f), new Vector2(820f, 60f));
        popup.ProgressStatus = progress.GameObject;
        popup.CurrentStatusTextField = UiBuilder.PlacedLabel("CurrentStatus", progress, Middle, new Vector2(-320f, 0f), new Vector2(160f, 44f), string.Empty, 28f, WinColor);
        popup.NextStatusTextField = UiBuilder.PlacedLabel("NextStatus", progress, Middle, new Vector2(320f, 0f), new Vector2(160f, 44f), string.Empty, 28f, WinColor);
        var bar = UiBuilder.Box("Bar", progress, Middle, new Vector2(0f, 6f), new Vector2(420f, 30f), new Color(0.12f, 0.08f, 0.2f));
        var fill = UiBuilder.Placed("Fill", bar, Middle, Vector2.Zero, new Vector2(414f, 24f));
        popup.Progress = UiBuilder.AddLeftFill(fill.GameObject, Engine.Placeholders.PlaceholderArt.Panel(414, 24, new Color(0.95f, 0.75f, 0.2f)));
        popup.ProgressBarTextField = UiBuilder.PlacedLabel("Percent", bar, Middle, Vector2.Zero, new Vector2(420f, 30f), string.Empty, 20f, Color.White);
        popup.AbsoluteProgressTextField = UiBuilder.PlacedLabel("Points", progress, Middle, new Vector2(0f, -24f), new Vector2(420f, 24f), string.Empty, 18f, UiBuilder.LabelColor);
        var max = UiBuilder.Placed("MaxStatus", content, Middle, new Vector2(0f, 190f), new Vector2(820f, 60f));
        UiBuilder.LocalizedLabel("Label", max, nameof(PremiumStatusPopup), "Final", 28f, WinColor);
        popup.MaxStatus = max.GameObject;

        var header = UiBuilder.Placed("Header", content, Middle, new Vector2(0f, 135f), new Vector2(860f, 36f));
        for (var i = 0; i < Headers.Length; i++)
        {
            var cell = UiBuilder.Placed(Headers[i], header, Middle, new Vector2(ColumnX(i), 0f), new Vector2(118f, 34f));
            UiBuilder.LocalizedLabel("Label", cell, nameof(PremiumStatusPopup), Headers[i], 19f, UiBuilder.LabelColor);
        }

        popup.TableArea = UiBuilder.Placed("Table", content, new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(860f, 240f));
        var ok = UiBuilder.TextButton("OkButton", window, new Vector2(0.5f, 0f), new Vector2(0f, 52f), new Vector2(220f, 64f), "Common", "Ok", Accept);
        ok.OnClick.AddListener(popup.OnOkClick);
    }

    private static void FillRise(PremiumStatusUpPopup popup, RectTransform content)
    {
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(620f, 60f));
        UiBuilder.LocalizedLabel("MessageText", message, nameof(PremiumStatusUpPopup), "Message", 26f, UiBuilder.LabelColor);
        popup.StatusLabel = UiBuilder.PlacedLabel("Status", content, Middle, new Vector2(0f, 50f), new Vector2(600f, 60f), string.Empty, 44f, WinColor);
        var rewards = UiBuilder.Placed("Rewards", content, Middle, new Vector2(0f, -20f), new Vector2(640f, 44f));
        AddRewardCells(rewards, popup.RewardList, hideIfEmpty: true);
        for (var i = 0; i < popup.RewardList.Count; i++)
        {
            // The rise shows no table header: each reward carries its own name above its value.
            var caption = UiBuilder.Placed("Caption", popup.RewardList[i].Transform, Middle, new Vector2(0f, 32f), new Vector2(160f, 26f));
            UiBuilder.LocalizedLabel("Label", caption, nameof(PremiumStatusPopup), Headers[i + 1], 20f, UiBuilder.LabelColor);
        }

        UiBuilder.TextButton("OkButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(240f, 76f), "Common", "Ok", Accept).OnClick.AddListener(popup.OnOkClick);
        popup.EventSpot = UiBuilder.Placed("EventSpot", content, Middle, new Vector2(0f, 120f), new Vector2(100f, 60f)).GameObject;
    }
}
