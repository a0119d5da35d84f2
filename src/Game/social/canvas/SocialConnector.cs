namespace SlotClient.Game.Social.Canvas;

/// <summary>
/// What the hosting social network's page tells besides its answers: the page losing or regaining the focus, which
/// the game takes as its own pause and resume. Present only in a build hosted in a page.
/// </summary>
public sealed class SocialConnector : Component
{
    /// <summary>Called by the page: a value other than 0 when the page lost the focus, 0 when it has it again.</summary>
    public void WindowFocusController(int focusLost)
    {
        Log.Info("[SocialConnector] Page focus " + (focusLost != 0 ? "lost" : "back"));
        BaseApplication.Instance?.SetPaused(focusLost != 0);
    }
}
