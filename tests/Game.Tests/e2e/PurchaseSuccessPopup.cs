using SlotClient.Engine.Hosting;

namespace SlotClient.Game.Tests.E2e;

/// <summary>The store's success popup after a purchase: waited for and closed with its button, as a player would.</summary>
public static class PurchaseSuccessPopup
{
    public const string OkButton = "PurchaseSuccesfullPopup/Window/Content/OkButton";

    public static void Close(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Assert.True(host.RunUntil(() => host.Find("PurchaseSuccesfullPopup") is { ActiveInHierarchy: true }, 20), "the success popup showed");

        // The popup takes the clicks while it opens; its button answers once it stands.
        host.StepSeconds(2);
        Assert.True(host.Click(OkButton));
        Assert.True(host.RunUntil(() => host.Find(OkButton) is not { ActiveInHierarchy: true }, 10), "the success popup closed");
    }
}
