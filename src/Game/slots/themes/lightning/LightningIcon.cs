using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>
/// A cell of a lightning machine. A coin shows its value in coins (its multiple of the total bet from the server's
/// table) and turns on the layer above the ordinary symbols; the jackpot symbols turn there too, with their name
/// instead of an amount; a locked cell stands above both.
/// </summary>
public class LightningIcon : IconPulse
{
    /// <summary>Sorting order of an ordinary symbol.</summary>
    public const int DefaultIconLayer = 0;

    /// <summary>Sorting order of a coin or jackpot symbol.</summary>
    public const int RotatingIconLayer = 1;

    /// <summary>Sorting order of a locked cell.</summary>
    public const int LockedIconLayer = 2;

    /// <summary>First and last coin symbol: they show their value.</summary>
    public const int FirstCoinId = 101;

    public const int LastCoinId = 105;

    /// <summary>The Mini, Minor and Major symbols.</summary>
    public static readonly int[] JackpotIds = [110, 120, 130];

    private static readonly string[] JackpotNames = ["MINI", "MINOR", "MAJOR"];

    private CoinValue? _coinValue;

    /// <summary>The object holding the coin's labels.</summary>
    public GameObject? CoinsText { get; set; }

    /// <summary>The name a jackpot symbol shows in place of an amount.</summary>
    public TextLabel? JackpotTag { get; set; }

    /// <summary>The slot model that values the coins; the model container's when unset.</summary>
    public Net.Models.SlotModel? Model { get; set; }

    /// <summary>A symbol that shows its value.</summary>
    public static bool IsCoin(int id) => id is >= FirstCoinId and <= LastCoinId;

    /// <summary>A jackpot symbol.</summary>
    public static bool IsJackpotSymbol(int id) => Array.IndexOf(JackpotIds, id) >= 0;

    public override void SetIcon(int id)
    {
        base.SetIcon(id);
        if (IsCoin(id))
        {
            SetCoinsTextVisibility(true);
            SetSpriteLayer(RotatingIconLayer);
        }
        else
        {
            SetCoinsTextVisibility(false);
            SetSpriteLayer(IsJackpotSymbol(id) ? RotatingIconLayer : DefaultIconLayer);
        }

        SetJackpotTag(id);
    }

    public override void ClearIcon()
    {
        base.ClearIcon();
        CoinsText?.SetActive(false);
        SetJackpotTag(-1);
    }

    public override void ShowIconLock(bool locked)
    {
        if (locked)
        {
            SetSpriteLayer(LockedIconLayer);
            base.ShowIconLock(true);
            return;
        }

        SetSpriteLayer(RotatingIconLayer);
        LockElement?.SetActive(false);
    }

    public override void SetSpriteLayer(int orderLayer)
    {
        base.SetSpriteLayer(orderLayer);
        CoinValueOf()?.SetTextLayer(orderLayer + 1);
        if (JackpotTag is not null)
        {
            JackpotTag.SortingOrder = orderLayer + 1;
        }
    }

    /// <summary>The symbol's value as a multiple of the total bet, from the server's table; an id without an entry is worth itself.</summary>
    public virtual int GetIconCoinsValue(int iconId) => JackpotValues.OfIcon(ValueModel?.Mechanics?.lightningIconValues, iconId);

    /// <summary>Shows the amount (value times total bet) when asked and a model is there; the labels' object follows the flag.</summary>
    public void SetCoinsTextVisibility(bool isVisible)
    {
        if (isVisible && CoinValueOf() is { } coin && ValueModel is { } model)
        {
            coin.SetCoinText(ConvertUtil.ConvertK(checked(GetIconCoinsValue(Id) * model.TotalBet)));
        }

        CoinsText?.SetActive(isVisible);
    }

    private Net.Models.SlotModel? ValueModel => Model ?? Net.Models.ModelContainer.Instance?.Slot;

    private CoinValue? CoinValueOf() => _coinValue ??= CoinsText?.GetComponent<CoinValue>();

    private void SetJackpotTag(int id)
    {
        if (JackpotTag is null)
        {
            return;
        }

        var index = Array.IndexOf(JackpotIds, id);
        JackpotTag.Text = index >= 0 ? JackpotNames[index] : string.Empty;
        JackpotTag.GameObject.SetActive(index >= 0);
    }
}
