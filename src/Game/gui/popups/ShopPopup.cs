using System.Globalization;
using System.Numerics;
using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Resources;
using SlotClient.Engine.Runtime;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Gui.Popups;

/// <summary>
/// The cached shop: the showcase's coin packs, each with its coins, its extra and its price; a tap buys the pack
/// through the purchase system and the server credits it. Made once, then only switched on and off.
/// </summary>
public sealed class ShopPopup : Popup<ShopPopup>
{
    /// <summary>Packs a row shows at most.</summary>
    public const int MaxCells = 6;

    /// <summary>The goods kind of a coin pack.</summary>
    public const string CoinsItem = "coins";

    public static readonly Vector2 CellSize = new(200f, 128f);

    private static readonly Color CellColor = new(0.16f, 0.52f, 0.26f);
    private static readonly Color BestColor = new(0.85f, 0.45f, 0.1f);

    private readonly Action<ShopPosition> _validated;
    private readonly Action<ShopPosition> _failed;
    private readonly List<ShopPosition> _positions = [];
    private IPurchaseService? _purchases;
    private bool _hiding;
    private bool _started;

    public ShopPopup()
    {
        _validated = OnPurchaseValidated;
        _failed = OnPurchaseFailed;
    }

    /// <summary>Raised each time the shop opens.</summary>
    public static event Action<ShopPopup>? Opened;

    /// <summary>Raised with the shop when it starts to hide; its event skins go then.</summary>
    public static event Action<ShopPopup>? Closed;

    /// <summary>True while the cached shop is open; the dim layer stays on meanwhile.</summary>
    public static bool ShopIsActive { get; set; }

    /// <summary>Where the coin packs stand (set in the template).</summary>
    public RectTransform? CellsArea { get; set; }

    /// <summary>The line under the packs: what the last purchase did (set in the template).</summary>
    public Text? StatusLabel { get; set; }

    /// <summary>The page asked for at the last opening (0 the coins page, else a booster multiplier).</summary>
    public int Tab { get; private set; }

    /// <summary>The packs on show, in showcase order.</summary>
    public IReadOnlyList<ShopPosition> Positions => _positions;

    /// <summary>Shows the shop on a page, building it the first time.</summary>
    public static void OpenShop(int tab)
    {
        Log.Info("[ShopPopup] Shop opened, page " + tab.ToString(CultureInfo.InvariantCulture));
        EnsureCached();
        ShopIsActive = true;
        if (Instance is { } shop)
        {
            shop.Tab = tab;
        }

        PopupsManager.ShowCachedPopup<ShopPopup>(tab, false);
    }

    /// <summary>Builds the shop on the cached popup layer unless it is there.</summary>
    public static void EnsureCached()
    {
        var canvas = CachedPopupCanvas.Instance;
        if (canvas is null || Instance is not null)
        {
            return;
        }

        var template = Resources.LoadTemplate(PopupsManager.Path + nameof(ShopPopup));
        if (template is null)
        {
            ShopPopupTemplate.Register(EngineRuntime.Current.Resources);
            template = Resources.LoadTemplate(PopupsManager.Path + nameof(ShopPopup))!;
        }

        var popup = template.Instantiate(canvas.Transform);
        popup.SetActive(false);
        canvas.CachedPopups ??= [];
        canvas.CachedPopups.Add(popup);
    }

    /// <summary>Buys the pack at that place of the row.</summary>
    public void BuyPosition(int index)
    {
        if (index < 0 || index >= _positions.Count)
        {
            return;
        }

        SetStatus(PopupTexts.Get(nameof(ShopPopup), "Buying", "Buying…"));
        PurchaseSystem.Buy(_positions[index]);
    }

    public override void HideObject()
    {
        if (_hiding)
        {
            return;
        }

        _hiding = true;
        PlayHideSound();
        ShopIsActive = false;
        PopupsManager.HideCachedPopup<ShopPopup>();
        Closed?.Invoke(this);
        PopupsCanvas.RaiseHidePopup();
    }

    protected override void Start()
    {
        base.Start();
        _started = true;
        Shown();
    }

    // Made switched on and at once off again: only a showing after the first start counts here.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (_started)
        {
            ShowObject();
            Shown();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unsubscribe();
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        ShopIsActive = false;
        base.OnDestroy();
    }

    private void Shown()
    {
        _hiding = false;
        ShopIsActive = true;
        if (InputData is int tab)
        {
            Tab = tab;
        }

        Subscribe();
        FillCells();
        SetStatus(string.Empty);
        Opened?.Invoke(this);
    }

    private void Subscribe()
    {
        Unsubscribe();
        _purchases = PurchaseSystem.Instance;
        if (_purchases is not null)
        {
            _purchases.PurchaseValidated += _validated;
            _purchases.PurchaseFailed += _failed;
        }
    }

    private void Unsubscribe()
    {
        if (_purchases is not null)
        {
            _purchases.PurchaseValidated -= _validated;
            _purchases.PurchaseFailed -= _failed;
            _purchases = null;
        }
    }

    private void OnPurchaseValidated(ShopPosition position)
    {
        ModelContainer.Instance?.User.SynchronizeBalance();
        SetStatus(PopupTexts.Format(nameof(ShopPopup), "Bought", "Thank you! {0} coins are yours.", ConvertUtil.ConvertN0(position.TotalCount)));
    }

    private void OnPurchaseFailed(ShopPosition position) =>
        SetStatus(PopupTexts.Get(nameof(ShopPopup), "Failed", "The purchase did not go through."));

    private void SetStatus(string text)
    {
        if (StatusLabel is not null)
        {
            StatusLabel.Value = text;
        }
    }

    // The row is rebuilt at each opening from the showcase as it stands then.
    private void FillCells()
    {
        _positions.Clear();
        var items = ModelContainer.Instance?.Shop.ShowcaseItems;
        for (var i = 0; items is not null && i < items.Count && _positions.Count < MaxCells; i++)
        {
            if (items[i].item == CoinsItem)
            {
                _positions.Add(new ShopPosition(items[i]));
            }
        }

        if (CellsArea is not { } area)
        {
            return;
        }

        for (var i = area.ChildCount - 1; i >= 0; i--)
        {
            EngineObject.Destroy(area.GetChild(i).GameObject);
        }

        if (_positions.Count == 0)
        {
            UiBuilder.PlacedLabel("Empty", area, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(area.SizeDelta.X, 80f), PopupTexts.Get(nameof(ShopPopup), "Empty", "The shop is closed right now."), 30f, UiBuilder.LabelColor);
            return;
        }

        var columns = Math.Min(_positions.Count, 3);
        var rows = (_positions.Count + columns - 1) / columns;
        for (var i = 0; i < _positions.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            var x = (column - ((columns - 1) / 2f)) * (CellSize.X + 16f);
            var y = (((rows - 1) / 2f) - row) * (CellSize.Y + 12f);
            BuildCell(area, i, new Vector2(x, y), items is null ? null : FindItem(items, _positions[i]));
        }
    }

    private static ShowcaseItem? FindItem(List<ShowcaseItem> items, ShopPosition position)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].GetPurchaseId() == position.PurchaseId && items[i].item == position.Item)
            {
                return items[i];
            }
        }

        return null;
    }

    private void BuildCell(RectTransform area, int index, Vector2 position, ShowcaseItem? item)
    {
        var pack = _positions[index];
        var color = item is { best: true } ? BestColor : CellColor;
        var rect = UiBuilder.Placed("Cell" + index.ToString(CultureInfo.InvariantCulture), area, new Vector2(0.5f, 0.5f), position, CellSize);
        UiBuilder.AddButtonFace(rect.GameObject, CellSize, color);
        var button = rect.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(() => BuyPosition(index));
        UiBuilder.PlacedLabel("Coins", rect, new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(CellSize.X - 16f, 40f), ConvertUtil.ConvertN0(pack.TotalCount), 32f, UiBuilder.TitleColor);
        var extra = pack.FreePercent > 0
            ? PopupTexts.Format(nameof(ShopPopup), "Extra", "+{0}% more", pack.FreePercent)
            : PopupTexts.Get(nameof(ShopPopup), "CoinsCaption", "coins");
        UiBuilder.PlacedLabel("Extra", rect, new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(CellSize.X - 16f, 26f), extra, 20f, Color.White);
        var price = string.Format(CultureInfo.CurrentCulture, ShopModel.GetPriceTemplate(false), pack.Price / 100f);
        UiBuilder.PlacedLabel("Price", rect, new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(CellSize.X - 16f, 34f), PopupTexts.Format(nameof(ShopPopup), "Price", "${0}", price), 28f, Color.White);
    }
}
