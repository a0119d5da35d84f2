using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Rewards;

namespace SlotClient.Game.Gui.Popups.Shop;

/// <summary>
/// Tells what a validated purchase brought, one line per kind of goods: the position the store's receipt named (the
/// stored current purchase when the receipt came back after a restart).
/// </summary>
public sealed class PurchaseSuccesfullPopup : Popup<PurchaseSuccesfullPopup>
{
    public const string Category = "PurchaseSuccessfulPopup";
    public const string BoostersLabel = "BoostersLabel";

    /// <summary>Raised after the popup has hidden.</summary>
    public static event Action? ActionAfterHide;

    public Button? ButtonOk { get; set; }

    public CheckItem? CoinsItem { get; set; }

    public CheckItem? TicketsItem { get; set; }

    public CheckItem? DailyBonusItem { get; set; }

    public CheckItem? LottoItem { get; set; }

    public CheckItem? PachinkoItem { get; set; }

    public CheckItem? ScratchItem { get; set; }

    public CheckItem? CoindoserItem { get; set; }

    public CheckItem? SPItem { get; set; }

    /// <summary>The days of a faster hourly bonus a coin pack brings while a running event grants them.</summary>
    public CheckItem? HalfHourlyItem { get; set; }

    public BoostersItem? BoostItem { get; set; }

    public GameObject? SafeItem { get; set; }

    /// <summary>The position the popup lists, or null before it started.</summary>
    public ShopPosition? Purchase { get; private set; }

    public void ClosePopup()
    {
        HideObject();
        PurchaseSystem.InvokeSuccessPopupClose();
        SetTopPanelBalance();
    }

    public void HideItems()
    {
        CoinsItem?.SetVisible(false);
        TicketsItem?.SetVisible(false);
        DailyBonusItem?.SetVisible(false);
        LottoItem?.SetVisible(false);
        PachinkoItem?.SetVisible(false);
        ScratchItem?.SetVisible(false);
        CoindoserItem?.SetVisible(false);
        SPItem?.SetVisible(false);
        HalfHourlyItem?.SetVisible(false);
        BoostItem?.SetVisible(false);
        SafeItem?.SetActive(false);
    }

    public void AddCoinsItem(long amount)
    {
        CoinsItem?.SetValue(ConvertUtil.ConvertN0(amount));
        CoinsItem?.SetVisible(amount > 0);
    }

    /// <summary>A line of the text table: "Multiple" + label unless the amount is 1, formatted with the amount.</summary>
    public static void AddCommonItem(CheckItem? line, long amount, string label)
    {
        if (line is null)
        {
            return;
        }

        var key = amount != 1 ? "Multiple" + label : label;
        line.SetValue(PopupTexts.Format(Category, key, "{0}", ConvertUtil.ConvertN0(amount)));
        line.SetVisible(amount > 0);
    }

    /// <summary>
    /// A coin pack bought while an event grants days of a faster hourly bonus for its price: the days the server granted,
    /// and a fresh bonus-info request, so the hourly bonus runs on the bought days at once.
    /// </summary>
    public void AddHalfHourlyItem(ShopPosition position)
    {
        ArgumentNullException.ThrowIfNull(position);
        var days = position.Item == PurchaseTypeLibrary.Coins ? GrantedHalfHourlyDays(position) : 0;
        if (days <= 0)
        {
            HalfHourlyItem?.SetVisible(false);
            return;
        }

        var format = PopupTexts.Get(Category, "HalfHourlyLabel", "FOR {0} DAY{1}");
        HalfHourlyItem?.SetValue(string.Format(CultureInfo.CurrentCulture, format, days, days > 1 ? "S" : string.Empty));
        HalfHourlyItem?.SetVisible(true);
        new BonusInfoRequest().Send(null);
    }

    public void AddBoosterItem(IReadOnlyDictionary<int, int>? boosters, bool isPack)
    {
        if (BoostItem is null)
        {
            return;
        }

        if (boosters is null)
        {
            BoostItem.ResetBoosters();
            return;
        }

        BoostItem.UpdateIcons(boosters, isPack);
        BoostItem.SetValue(PopupTexts.Format(Category, BoostersLabel, "{0} boosters", BoostItem.BoostersTotal));
        BoostItem.SetVisible(BoostItem.BoostersTotal > 0);
    }

    protected override void Start()
    {
        base.Start();
        HideItems();
        ButtonOk?.OnClick.AddListener(ClosePopup);
        var system = PurchaseSystem.Instance;
        Purchase = system?.ValidatedPurchase ?? system?.CurrPurchase;
        if (Purchase is not { } position)
        {
            Log.Error("[PurchaseSuccesfullPopup] Purchase can't be NULL");
            CompleteHide();
            return;
        }

        SetTopPanelBalance();
        Fill(position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        HideItems();
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        ActionAfterHide?.Invoke();
    }

    // The coins the server credited for the order; a shop boost that ended after the shop opened pays less than the cell
    // showed, and the player is told what he got. A page payment's confirmation carries no order record.
    private static long CreditedCoins(ShopPosition position) =>
        LastOrder(position) is { } order ? order.coins : position.TotalCount;

    private static Contracts.Shop.PurchaseMapper? LastOrder(ShopPosition position) =>
        ModelContainer.Instance?.Shop.LastPurchase is { } order && order.purchaseId == position.PurchaseId ? order : null;

    // The server's word on the order it has just credited. A page payment is confirmed without the order's record; the
    // server counts its days by the same event rule the cell showed.
    private static int GrantedHalfHourlyDays(ShopPosition position) =>
        LastOrder(position) is { } order ? order.halfHourlyDays : RewardPanel.BonusFor(position).DayCount;

    private static void SetTopPanelBalance()
    {
        if (TopPanelGui.Instance is { } top && ModelContainer.Instance?.User is { } user)
        {
            top.SetBalance(user.Balance.Value);
        }
    }

    private void Fill(ShopPosition position)
    {
        switch (position.Item)
        {
            case PurchaseTypeLibrary.Coins or PurchaseTypeLibrary.OfferCoins:
                AddCoinsItem(CreditedCoins(position));
                AddBoosterItem(position.Boosters, false);
                AddCommonItem(TicketsItem, position.TicketsBonus, "TicketLabel");
                AddHalfHourlyItem(position);
                break;
            case PurchaseTypeLibrary.BoosterPack:
                AddBoosterItem(position.Boosters, true);
                break;
            case PurchaseTypeLibrary.Ticket:
                AddCommonItem(TicketsItem, position.Count + position.TicketsBonus, "TicketLabel");
                break;
            case PurchaseTypeLibrary.Safe:
                SafeItem?.SetActive(true);
                break;
            case PurchaseTypeLibrary.DailyBonus:
                AddCommonItem(DailyBonusItem, 1, "DailyLabel");
                break;
            case PurchaseTypeLibrary.Lotto:
                AddCommonItem(LottoItem, position.TotalCount, "LottoLabel");
                break;
            case PurchaseTypeLibrary.Pachinko:
                AddCommonItem(PachinkoItem, position.TotalCount, "PachinkoLabel");
                break;
            case PurchaseTypeLibrary.Scratch1 or PurchaseTypeLibrary.Scratch2 or PurchaseTypeLibrary.Scratch3:
                AddCommonItem(ScratchItem, position.TotalCount, "InstantLabel");
                break;
            case PurchaseTypeLibrary.Coindoser1 or PurchaseTypeLibrary.Coindoser2 or PurchaseTypeLibrary.Coindoser3:
                AddCommonItem(CoindoserItem, position.TotalCount, "CoinDoserLabel");
                break;
            default:
                if (position.IsAnyBoosterItem)
                {
                    AddBoosterItem(position.Boosters, false);
                }

                break;
        }

        AddCommonItem(SPItem, position.StatusPointsTotal, "SPLabel");
        Log.Info("[PurchaseSuccesfullPopup] Shows " + position.Item + " " + position.TotalCount.ToString(CultureInfo.InvariantCulture));
    }
}
