using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Events.Skins;

/// <summary>
/// A boost-shop skin that shows its boost happening: the percents are set at once, and when the skin's opening is over
/// each boosted cell, from the last to the first, lights its percent and counts its total up from what it held before.
/// </summary>
public sealed class SpecialShopEvent : EventShop
{
    public const float CoinsAnimationTime = 1f;
    public const float DigitsDelayTime = 0.15f;
    public const float TransparentCanvasShowTime = 2f;

    /// <summary>How long the skin's opening lasts before the count-up starts.</summary>
    public const float OpeningTime = 0.6f;

    private float[] _shopMultipliers = [];
    private Sequence? _sequence;

    /// <summary>Covers the shop while the totals count up, so a tap cannot buy mid-count.</summary>
    public GameObject? TransparentCanvas { get; set; }

    public IReadOnlyList<float> ShopMultipliers => _shopMultipliers;

    public override void Init()
    {
        base.Init();
        _shopMultipliers = ShopBoosts.Multipliers();

        if (_shopMultipliers.Length == 0)
        {
            return;
        }

        TransparentCanvas?.SetActive(true);
        if (Percents is { } panel)
        {
            if (GetComponentInParent<ShopPopup>(true)?.Showcase is { } showcase)
            {
                panel.PlaceOn(showcase.CoinPositionRootList);
            }

            panel.DisablePercents();
            for (var i = 0; i < panel.GetPercentsCount(); i++)
            {
                if (Boosted(i) is { } multiplier)
                {
                    panel.SetPercent(i, BoostShopEvent.GetPercentFromMultiplier(multiplier));
                }
            }
        }

        // The bundles' skins end their opening animation with this call; ours has a fixed opening.
        Tween.DelayedCall(OpeningTime, OnShopAnimationFinished, this);
    }

    public void OnShopAnimationFinished()
    {
        if (_shopMultipliers.Length == 0)
        {
            return;
        }

        var shop = GetComponentInParent<ShopPopup>(true);
        if (shop?.GetActiveTab() == 0 && ShopSoundController is { } sounds)
        {
            sounds.PlayLoopCounter();
        }

        if (shop?.Showcase is not { CoinEntry.Count: > 0 } showcase)
        {
            return;
        }

        _sequence?.Kill();
        _sequence = Tween.Sequence();
        _sequence.AppendCallback(OnPercentsAppearing).AppendInterval(DigitsDelayTime);
        for (var i = showcase.CoinEntry.Count - 1; i >= 0; i--)
        {
            var cell = showcase.CoinEntry[i];
            if (Boosted(i) is not { } multiplier || cell.GetShopPosition() is not { } position)
            {
                continue;
            }

            cell.CoinsCount?.GameObject.SetActive(true);
            var index = i;
            var total = position.TotalCount;
            var before = (long)decimal.Truncate(total / (decimal)multiplier);
            _sequence.AppendCallback(() =>
            {
                Percents?.ActivatePercent(index);
                if (IsAlive(cell))
                {
                    cell.CountTotalUp(before, total, CoinsAnimationTime);
                }
            }).AppendInterval(DigitsDelayTime);
        }

        _sequence.InsertCallback(TransparentCanvasShowTime, () => TransparentCanvas?.SetActive(false));
        _sequence.SetLink(GameObject);
    }

    public void OnPercentsAppearing()
    {
        if (CommonSoundController.Instance is { } common && ShopSoundController?.PercentsAppearing is { } clip
            && GetComponentInParent<ShopPopup>(true)?.GetActiveTab() == 0)
        {
            common.PlayClip(clip, 1f, 1f);
        }
    }

    protected override void OnDestroy()
    {
        if (TransparentCanvas is { } canvas && IsAlive(canvas) && canvas.ActiveSelf)
        {
            canvas.SetActive(false);
        }

        _sequence?.Kill(complete: true);
        _sequence = null;
        base.OnDestroy();
    }

    public override int GetBoostPercent(int shopIndex) => Boosted(shopIndex) is { } multiplier ? BoostShopEvent.GetPercentFromMultiplier(multiplier) : 0;

    private float? Boosted(int index) =>
        index < _shopMultipliers.Length && _shopMultipliers[index] > 1f && float.IsFinite(_shopMultipliers[index]) && _shopMultipliers[index] < 1e9f
            ? _shopMultipliers[index] : null;
}
