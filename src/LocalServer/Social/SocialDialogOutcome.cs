namespace SlotClient.LocalServer.Social;

/// <summary>How the stand-in network's next dialog (log-in, invite or share) ends.</summary>
internal enum SocialDialogOutcome
{
    Succeed,
    Cancel,
    Fail,
}
