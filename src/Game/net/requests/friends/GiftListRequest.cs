namespace SlotClient.Game.Net.Requests.Friends;

/// <summary>The player's gifts from the share server ("gift/list"); the answer's gift list replaces the user model's.</summary>
public sealed class GiftListRequest : ShareRequest<GiftListRequest>
{
    public override string Path => "gift/list";

    public override object? Send(Action? onCompleted) => PostShare(IdentityForm(honoursTestMode: true), onCompleted);

    protected override void AfterAnswer()
    {
        if (AutoMapper.data is { giftList: not null } data && ResultJson["data"].HasKey("giftList"))
        {
            Models?.User.UpdateGifts(data, ResultJson);
        }
    }
}
