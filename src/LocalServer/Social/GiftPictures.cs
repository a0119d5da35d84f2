namespace SlotClient.LocalServer.Social;

/// <summary>Gives every gift from a social sender the address of his picture; a guest's gift keeps none.</summary>
internal static class GiftPictures
{
    public static List<GiftMapper> Add(List<GiftMapper> gifts, ServerAddresses addresses)
    {
        foreach (var gift in gifts)
        {
            if (gift.extId.Length > 0)
            {
                gift.avatar = SocialNetworkEndpoints.PictureAddress(addresses, gift.extId);
            }
        }

        return gifts;
    }
}
