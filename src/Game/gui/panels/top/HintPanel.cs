using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Panels.Top;

/// <summary>The next-level hint under the experience bar: what the next level brings, one row a reward, only the rows that apply.</summary>
public sealed class HintPanel : Gui<HintPanel>
{
    /// <summary>Height of a reward row, and of the title block above the rows.</summary>
    public const float RowHeight = 28f;

    public const float HeaderHeight = 100f;

    /// <summary>How long the hint stays open by itself; a popup opening (the shop, an offer) folds it at once.</summary>
    public const float ShowSeconds = 5f;

    private const float BottomMargin = 10f;

    private double _shownAt;

    public GameObject? BoostersElement { get; set; }

    public GameObject? MaxBetElement { get; set; }

    public GameObject? SPElement { get; set; }

    public GameObject? NewSlotElement { get; set; }

    public Text? MaxBet { get; set; }

    public Text? StatusPoints { get; set; }

    public Image? NewSlotImage { get; set; }

    /// <summary>The new slot's name, written where its picture is missing.</summary>
    public Text? NewSlotName { get; set; }

    public GameObject? FreeCoinsElement { get; set; }

    public GameObject? LevelUpElement { get; set; }

    public Text? NextLevel { get; set; }

    public Text? PointsToNextLevel { get; set; }

    public Text? Boosters { get; set; }

    public Text? FreeCoins { get; set; }

    public Text? LevelUpBonus { get; set; }

    protected override void Update()
    {
        if (Engine.Timing.Time.UnscaledNow - _shownAt >= ShowSeconds || Frame.Presentation.PopupsManager.IsPopupShown)
        {
            GameObject.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _shownAt = Engine.Timing.Time.UnscaledNow;
        var user = ModelContainer.Instance?.User;
        var next = user?.NextLevelInfo;
        if (user is null || next is null)
        {
            return;
        }

        NextLevel?.SetText("LVL " + (next.id > 0 ? next.id : user.Level.Value + 1).ToString(System.Globalization.CultureInfo.CurrentCulture));
        PointsToNextLevel?.SetText(ConvertUtil.ConvertN0(Math.Max(next.points - user.Points.Value, 0)) + " XP");
        var reward = next.reward;
        var boosters = reward?.GetSumBoosters() ?? 0;

        BoostersElement?.SetActive(boosters > 0);
        Boosters?.SetText(boosters.ToString(System.Globalization.CultureInfo.CurrentCulture));
        var hourly = next.hourlyBonus?.value ?? 0;
        FreeCoinsElement?.SetActive(hourly > 0);
        FreeCoins?.SetText(ConvertUtil.ConvertN0(hourly));
        var coins = next.reward?.coins ?? 0;
        LevelUpElement?.SetActive(coins > 0);
        LevelUpBonus?.SetText(ConvertUtil.ConvertN0(coins));

        // The next level's highest bet, when it is above this slot's.
        var slotBets = ModelContainer.Instance?.Slot.BetsList;
        var nextBets = next.bet;
        var raisesBet = nextBets is { Count: > 0 } && slotBets is { Count: > 0 } && slotBets[^1] < nextBets[^1];
        MaxBetElement?.SetActive(raisesBet);
        if (raisesBet)
        {
            MaxBet?.SetText(ConvertUtil.ConvertN0(nextBets![^1] * 30));
        }

        var statusPoints = reward?.statusPoints ?? 0;
        SPElement?.SetActive(statusPoints > 0);
        StatusPoints?.SetText(statusPoints.ToString(System.Globalization.CultureInfo.InvariantCulture));

        var newSlot = next.GetNewSlotName();
        NewSlotElement?.SetActive(newSlot.Length > 0);
        if (newSlot.Length > 0)
        {
            // Without the slot's round picture (its bundle may not be in yet) the row names the slot.
            var sprite = ResourcesStorage.Instance?.GetSmallCircleSlotSprite(newSlot);
            if (NewSlotImage is not null)
            {
                NewSlotImage.Sprite = sprite;
                NewSlotImage.Enabled = sprite is not null;
            }

            NewSlotName?.SetText(sprite is null ? newSlot.ToUpperInvariant() : string.Empty);
        }

        StackRows();
    }

    // The rows that apply stand one under another below the title, and the hint is as tall as they need.
    private void StackRows()
    {
        var y = -HeaderHeight;
        Place(BoostersElement, ref y);
        Place(FreeCoinsElement, ref y);
        Place(MaxBetElement, ref y);
        Place(LevelUpElement, ref y);
        Place(SPElement, ref y);
        Place(NewSlotElement, ref y);
        if (GameObject.RectTransform is { } rect)
        {
            rect.SizeDelta = new System.Numerics.Vector2(rect.SizeDelta.X, -y + BottomMargin);
        }
    }

    private static void Place(GameObject? row, ref float y)
    {
        if (row is not { ActiveSelf: true } || row.RectTransform is not { } rect)
        {
            return;
        }

        rect.AnchoredPosition = new System.Numerics.Vector2(rect.AnchoredPosition.X, y - (RowHeight * 0.5f));
        y -= RowHeight;
    }
}
