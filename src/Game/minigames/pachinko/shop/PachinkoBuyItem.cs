using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Minigames.Pachinko.Shop;

/// <summary>One ball pack of the shop panel: its balls and price, and the mark of the selected pack.</summary>
public sealed class PachinkoBuyItem : Component
{
    private Action<int>? _onStateChanged;
    private Action? _clicked;

    public Text? _priceText { get; set; }

    public Text? _countText { get; set; }

    /// <summary>The selection mark, on for the selected pack.</summary>
    public GameObject? _toggle { get; set; }

    /// <summary>The pack's face; a click selects it.</summary>
    public Button? Control { get; set; }

    public int Index { get; set; }

    public bool IsSelected => _toggle?.ActiveSelf ?? false;

    public void Init(Action<int> onStateChange) => _onStateChanged = onStateChange;

    public void Activate(bool isActive)
    {
        var scale = isActive ? 1.1f : 1f;
        Transform.LocalScale = new Vector3(scale, scale, scale);
        _toggle?.SetActive(isActive);
    }

    public void SetValues(long ballsCount, float priceCount)
    {
        if (_priceText is not null)
        {
            _priceText.Value = "$" + string.Format(CultureInfo.CurrentCulture, ShopModel.GetPriceTemplate(true), priceCount / 100f);
        }

        if (_countText is not null)
        {
            _countText.Value = ballsCount.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void ItemChanged(int itemId) => _onStateChanged?.Invoke(itemId);

    protected override void Start()
    {
        _clicked = () => ItemChanged(Index);
        Control?.OnClick.AddListener(_clicked);
    }

    protected override void OnDestroy()
    {
        if (_clicked is not null)
        {
            Control?.OnClick.RemoveListener(_clicked);
        }
    }
}
