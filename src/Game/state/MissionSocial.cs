namespace SlotClient.Game.State;

/// <summary>A social mission: the connect offer, or the friends list for sending or requesting gifts.</summary>
public sealed class MissionSocial(string type, string subject) : MissionModelAbstract(type, subject)
{
    public override void Go()
    {
        switch (Type)
        {
            case "connect":
                StateLinks.Show(StatePopup.SocialConnectOffer, "connect");
                break;
            case "send_gift":
                StateLinks.FriendsForGifts(send: true);
                break;
            case "request_gift":
                StateLinks.FriendsForGifts(send: false);
                break;
        }
    }
}
