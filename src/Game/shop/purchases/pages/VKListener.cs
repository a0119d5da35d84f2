namespace SlotClient.Game.Shop.Purchases.Pages;

/// <summary>The VK page's bridge; its payment results go to the VK payment controller.</summary>
public sealed class VKListener : PageListener
{
    public const string VKAlias = "vk";

    /// <summary>The page reported a payment: true when it went through.</summary>
    public static event Action<bool>? OnPaymentCompleted;

    protected override string Alias => VKAlias;

    protected override void RaisePaymentCompleted(bool success) => OnPaymentCompleted?.Invoke(success);

    protected override void OnOtherMethod(string methodName)
    {
        if (methodName == "onOrderSuccess")
        {
            Log.Error("[VKListener] OK VKListener Callback onOrderSuccess");
        }
    }
}
