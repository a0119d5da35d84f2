/*
 * Filled by JsonSerializer, which matches these member names case-sensitively; a key absent from
 * the answer leaves an empty string.
 */
namespace SlotClient.Game.Social.Canvas;

/// <summary>One profile of OK's "users.getInfo" answer.</summary>
public sealed class OKFriendInfoMapper
{
    public string uid { get; set; } = string.Empty;

    public string first_name { get; set; } = string.Empty;

    public string last_name { get; set; } = string.Empty;

    public string pic50x50 { get; set; } = string.Empty;
}
