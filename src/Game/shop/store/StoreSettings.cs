using SlotClient.Contracts;

namespace SlotClient.Game.Shop.Store;

/// <summary>The build's store settings, read from the engine options' settings.</summary>
public static class StoreSettings
{
    /// <summary>Setting with the key the desktop store stand-in signs its receipts with; never logged.</summary>
    public const string ReceiptKeySetting = "store.receiptKey";

    /// <summary>Setting with the app's public key of a platform store's billing.</summary>
    public const string PublicKeySetting = "store.publicKey";

    /// <summary>The receipt key, the shared default when the build sets none.</summary>
    public static string ReceiptKey
    {
        get
        {
            var key = Read(ReceiptKeySetting);
            return key.Length > 0 ? key : StoreReceiptSigning.DefaultKey;
        }
    }

    /// <summary>Setting naming the social network's page that takes the payments of a page build ("facebook", "vk", "ok").</summary>
    public const string PaymentPageSetting = "store.paymentPage";

    public static string PublicKey => Read(PublicKeySetting);

    /// <summary>The page that takes the payments; none (the store) unless the build names one.</summary>
    public static Purchases.Pages.PaymentPage PaymentPage => Read(PaymentPageSetting).ToLowerInvariant() switch
    {
        "facebook" => Purchases.Pages.PaymentPage.Facebook,
        "vk" => Purchases.Pages.PaymentPage.VK,
        "ok" => Purchases.Pages.PaymentPage.Ok,
        _ => Purchases.Pages.PaymentPage.None,
    };

    private static string Read(string name)
    {
        var settings = EngineRuntime.TryCurrent?.Options.Settings;
        return settings is not null && settings.TryGetValue(name, out var value) ? value ?? string.Empty : string.Empty;
    }
}
