using SlotClient.Game.Net.Models;
using SlotClient.Game.Social.Ui;

namespace SlotClient.Game.Gui.Popups.Inbox.Entries;

/// <summary>The gifts friends sent, in one row: their count, or for a single gift its sender and what it holds.</summary>
public sealed class UserGiftEntry : AbstractCollectableEntry<UserGiftEntry>
{
    public const string CoinsLabel = "CoinsLabel";

    private static readonly string[] BoosterTypes = ["booster_x2", "booster_x3", "booster_x4", "booster_x5", "booster_x10", "booster_x20"];

    public GameObject? MultiGifts { get; set; }

    public GameObject? SingleGift { get; set; }

    public Text? GiftCountText { get; set; }

    public Text? GiftValue { get; set; }

    /// <summary>The support persona's picture, shown for a gift without a sender's picture.</summary>
    public GameObject? SupportAvatar { get; set; }

    /// <summary>The sender's picture; its template picture stays until the download brings his.</summary>
    public FacebookAvatar? FbAvatar { get; set; }

    /// <summary>What one gift holds: its amount in the short form and its kind ("3 boosters x5", "25K coins").</summary>
    public static string GiftText(GiftMapper gift)
    {
        ArgumentNullException.ThrowIfNull(gift);
        if (gift.value.Length == 0)
        {
            var amount = ModelContainer.Instance?.User.PremiumStatus.gift ?? 0;
            return string.Format(CultureInfo.CurrentCulture, "{0} coins", ConvertUtil.ConvertK(amount));
        }

        var value = long.TryParse(gift.value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? ConvertUtil.ConvertK(number) : gift.value;
        var kind = Array.IndexOf(BoosterTypes, gift.type) >= 0 ? "boosters x" + gift.type[9..] : gift.type;
        return string.Format(CultureInfo.CurrentCulture, "{0} {1}", value, kind);
    }

    public override void FillPanel(object[] inputData)
    {
        Gifts = GiftsOf(inputData);
        MultiGifts?.SetActive(Gifts.Count > 1);
        SingleGift?.SetActive(Gifts.Count == 1);
        if (GiftCountText is not null)
        {
            GiftCountText.Value = Gifts.Count.ToString(CultureInfo.CurrentCulture);
        }

        if (Gifts.Count != 1)
        {
            return;
        }

        var gift = Gifts[0];
        var support = gift.avatar is InboxAvatar.DefaultAvatar or "";
        SupportAvatar?.SetActive(support);
        FbAvatar?.GameObject.SetActive(!support);
        InboxAvatar.Load(FbAvatar, gift, withPicture: !support);

        if (GiftValue is not null)
        {
            GiftValue.Value = GiftText(gift);
        }
    }
}
