namespace SlotClient.Game.Net.Requests.Purchases;

/// <summary>The shop's showcase ("shop/showcase").</summary>
public sealed class ShowcaseRequest : TokenPostRequest<ShowcaseRequest>
{
    public override string Path => "shop/showcase";

    /// <summary>Reads the shop's showcase.</summary>
    public override bool CanGoAhead => true;
}
