using SlotClient.Game.Net.Models;
using SlotClient.Game.State.Premium;

namespace SlotClient.Game.Gui.Popups.Inbox.Entries;

/// <summary>The premium status's cash-back: the status card and the amount of its one gift.</summary>
public sealed class CashbackEntry : AbstractCollectableEntry<CashbackEntry>
{
    public Image? CashbackStatusCard { get; set; }

    public Text? CashbackStatusName1 { get; set; }

    public Text? CashbackStatusName2 { get; set; }

    public Text? CashbackValue { get; set; }

    public override void FillPanel(object[] inputData)
    {
        Gifts = GiftsOf(inputData);
        if (CashbackStatusCard is not null && PremiumSystem.Instance?.GetStatusSpriteBig(string.Empty) is { } card)
        {
            CashbackStatusCard.Sprite = card;
            CashbackStatusCard.Color = Engine.Mathematics.Color.White;

            // The status card is the row's picture now; the pictogram it stood in for goes.
            CashbackStatusCard.Transform.Find("Icon")?.GameObject.SetActive(false);
        }

        var status = ModelContainer.Instance?.User.GetPremiumStatus() ?? string.Empty;
        var name = LocalizationConfig.GetLocalizationItem("StatusSystem", status + "Label")?.GetText() ?? status.ToUpperInvariant();
        SetText(CashbackStatusName1, name);
        SetText(CashbackStatusName2, name);
        if (Gifts.Count > 0)
        {
            // A value that is no whole number is shown as it came.
            var value = Gifts[0].value;
            SetText(CashbackValue, long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var coins) ? ConvertUtil.ConvertK(coins) : value);
        }
    }

    private static void SetText(Text? label, string text)
    {
        if (label is not null)
        {
            label.Value = text;
        }
    }
}
