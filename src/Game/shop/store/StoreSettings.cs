namespace SlotClient.Game.Shop.Store;

/// <summary>The build's store settings, read from the engine options' settings.</summary>
public static class StoreSettings
{
    /// <summary>Setting with the app's public key of a platform store's billing.</summary>
    public const string PublicKeySetting = "store.publicKey";

    /// <summary>The folder of the desktop store stand-in's own data (its signing key), in the data folder.</summary>
    public static string LocalStoreFolder => LocalStoreKey.FolderOf(EngineRuntime.Current.Options.DataDirectory);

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
