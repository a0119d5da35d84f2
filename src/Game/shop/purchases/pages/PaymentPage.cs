namespace SlotClient.Game.Shop.Purchases.Pages;

/// <summary>The social network's web page that hosts a build and takes its payments; none for a build with an app store.</summary>
public enum PaymentPage
{
    None,
    Facebook,
    VK,
    Ok,
}
