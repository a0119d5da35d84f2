namespace SlotClient.Game.Shop.Purchases.Pages;

/// <summary>The OK page's bridge; its payment results go to the OK payment controller.</summary>
public sealed class OkListener : PageListener
{
    public const string OkAlias = "ok";

    /// <summary>The page reported a payment: true when it went through.</summary>
    public static event Action<bool>? OnPaymentCompleted;

    protected override string Alias => OkAlias;

    protected override void RaisePaymentCompleted(bool success) => OnPaymentCompleted?.Invoke(success);
}
