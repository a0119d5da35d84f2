namespace SlotClient.Game.Scenes.Login;

/// <summary>The game's local data could not be opened: says so and tries again on the player's word, then logs in.</summary>
public sealed class LocalDataPopup : Popup<LocalDataPopup>
{
    /// <summary>The retry button: when the local data opens now the popup goes and the log-in starts; otherwise it stays.</summary>
    public void OnRetryClick()
    {
        if (IsClosing)
        {
            return;
        }

        if (!LocalDataStatus.Retry())
        {
            Log.Warning("[LocalDataPopup] The local data still cannot be opened: " + LocalDataStatus.UnopenablePath);
            return;
        }

        HideObject();
        Login.Instance?.Retry();
    }

    public override void CloseButtonClick() => OnRetryClick();
}
