using System.Text;

namespace SlotClient.Game.Social.Canvas;

/// <summary>The OK friends who play and their profiles, asked for once the OK log-in is through.</summary>
public sealed class OKFriendsState
{
    public OKGetFriendsWhoPlay? oKGetFriendsWhoPlay { get; private set; }

    public OKGetFriendInfo? oKGetFriendInfo { get; private set; }

    public void Init()
    {
        oKGetFriendsWhoPlay = new OKGetFriendsWhoPlay();
        oKGetFriendInfo = new OKGetFriendInfo();
        oKGetFriendsWhoPlay.Send(null);
    }

    /// <summary>The share server's form of the friend list: "ok_" id, full name and picture by ";", entries by ";;".</summary>
    public static string GetFriendsInfoForRequest()
    {
        var text = new StringBuilder();
        foreach (var friend in OKGetFriendInfo.OKFriendsInfo)
        {
            if (text.Length > 0)
            {
                text.Append(";;");
            }

            text.Append(CultureInfo.InvariantCulture, $"{"ok_" + friend.uid};{friend.first_name + " " + friend.last_name};{friend.pic50x50}");
        }

        return text.ToString();
    }
}
