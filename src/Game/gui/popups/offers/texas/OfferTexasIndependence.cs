using SlotClient.Game.Gui.Popups.Shop;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Offers.Texas;

/// <summary>
/// The Texas offer: a cycle of three packs. The packs the server reports bought in the running cycle show sold, the
/// chain above them unlocks a bonus per purchase, and after a purchase the offer opens again until the cycle is done.
/// </summary>
public sealed class OfferTexasIndependence : MusicOfferPopup<OfferTexasIndependence>
{
    public const string AnimOnPositionShowedAlias = "OfferTexasAnimOnPositionShowed";
    public const string EventType = "texas";

    private const float SoldSoundDelay = 1.4f;

    private static readonly Action ShowAgain = ShowTexasOffer;

    public OfferTexasBonusPanel? BonusPanel { get; set; }

    /// <summary>One per sale item, in item order.</summary>
    public List<OfferTexasPurchasePosition> PurchasePositionList { get; } = [];

    public AudioClip? SoldAudio { get; set; }

    /// <summary>Whether a purchase from this popup opens it again.</summary>
    public bool NeedShowOfferAgain { get; private set; }

    /// <summary>The running Texas event's theme, or null.</summary>
    public static Theme? FindTexasTheme()
    {
        var themes = ModelContainer.Instance?.Theme.ThemeList;
        for (var i = 0; themes is not null && i < themes.Count; i++)
        {
            if (themes[i].Type == EventType)
            {
                return themes[i];
            }
        }

        return null;
    }

    /// <summary>Opens the offer again, once.</summary>
    public static void ShowTexasOffer()
    {
        PurchaseSuccesfullPopup.ActionAfterHide -= ShowAgain;
        PopupsManager.ShowPopup<OfferTexasIndependence>(null, addToQueue: true, addAfterCurrent: false);
    }

    /// <summary>The bonus chain plays once the offer has opened.</summary>
    public void OnOfferOpen() => BonusPanel?.ShowAnim();

    public override void OnAnimEnd()
    {
        base.OnAnimEnd();
        OnOfferOpen();
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        if (NeedShowOfferAgain)
        {
            PurchaseSuccesfullPopup.ActionAfterHide -= ShowAgain;
            PurchaseSuccesfullPopup.ActionAfterHide += ShowAgain;
        }
    }

    protected override void Start()
    {
        base.Start();
        var theme = FindTexasTheme();
        if (theme is null)
        {
            // Without its event the offer sells its packs as a plain coins offer.
            NeedShowOfferAgain = false;
            return;
        }

        if (theme.AlreadyBought is { Length: >= 3 } all)
        {
            theme.AlreadyBought = all[(all.Length / 3 * 3)..];
        }

        BonusPanel?.Init(theme);
        var bought = theme.AlreadyBought;
        var items = ShownOffer?.ItemList;
        for (var i = 0; i < PurchasePositionList.Count; i++)
        {
            var key = AnimOnPositionShowedAlias + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (bought is { Length: 0 })
            {
                PlayerPrefsCrypted.DeleteKey(key);
            }

            var skip = PlayerPrefsCrypted.HasKey(key) && PlayerPrefsCrypted.GetBool(key);
            if (bought is not null && items is not null && i < items.Count && Array.IndexOf(bought, items[i].price) >= 0)
            {
                PurchasePositionList[i].Deactivate(skip);
                if (!skip && CommonSoundController.Instance is { } sound)
                {
                    sound.PlayClipDelayed(SoldAudio, 1f, SoldSoundDelay);
                }

                PlayerPrefsCrypted.SetBool(key, true);
            }
        }

        PlayerPrefsCrypted.Save();
        NeedShowOfferAgain = bought is null || bought.Length < 2;
    }
}
