/*
 * Posts the gift tokens as one text in the "tokenList" field through PostWithToken; the
 * constructor turns a null list into the empty text.
 */
namespace SlotClient.Game.Net.Requests.Friends;

/// <summary>Collects inbox gifts by their tokens ("social/gift/collect").</summary>
public sealed class GiftCollectRequest : Request<GiftCollectRequest>
{
    private readonly string _tokenList;

    public GiftCollectRequest(string tokenList)
    {
        _tokenList = tokenList ?? string.Empty;
    }

    public override string Path => "social/gift/collect";

    public override object? Send(Action? onCompleted) => PostWithToken("tokenList", _tokenList, onCompleted);
}
