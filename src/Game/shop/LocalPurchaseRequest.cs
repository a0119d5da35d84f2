using SlotClient.Game.Net.Logs;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Shop;

/// <summary>Asks the game server to validate and credit a purchase of the local store ("shop/purchase/local").</summary>
public sealed class LocalPurchaseRequest : Request<LocalPurchaseRequest>
{
    private readonly string _purchaseId;

    public LocalPurchaseRequest(string purchaseId)
    {
        _purchaseId = purchaseId ?? string.Empty;
    }

    public override string Path => "shop/purchase/local";

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        form.AddField("purchaseId", _purchaseId);
        RequestLog.Info(nameof(LocalPurchaseRequest), GameServer + Path);
        return PostForm(GameServer + Path, form, Retry, onCompleted);
    }
}
