using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Scenes.Login;

/// <summary>
/// A guest connected a social account that has a player of its own: both players side by side, and the player keeps
/// one of them. Nothing changed on the server before this choice; the popup cannot be closed without one.
/// </summary>
public sealed class ConnectChoicePopup : Popup<ConnectChoicePopup>
{
    /// <summary>The guest's player: name, level and coins (set in the template).</summary>
    public Text? GuestLabel { get; set; }

    /// <summary>The social account's player: name, level and coins (set in the template).</summary>
    public Text? SocialLabel { get; set; }

    /// <summary>The choice the popup was opened with.</summary>
    public ConnectChoice? Choice => InputData as ConnectChoice;

    /// <summary>What one player's side says.</summary>
    public static string Describe(ConnectChoice.Player player) =>
        (player.Name.Length > 0 ? player.Name + "\n" : string.Empty) + "LEVEL " + player.Level + "\n" + ConvertUtil.ConvertN0(player.Balance) + " COINS";

    public void OnKeepGuestClick() => Keep(ConnectChoice.KeepGuest);

    public void OnKeepSocialClick() => Keep(ConnectChoice.KeepSocial);

    // Closing is no choice: the log-in waits for one of the two buttons.
    public override void CloseButtonClick()
    {
    }

    protected override void Start()
    {
        base.Start();
        if (CloseButton is { } close)
        {
            close.GameObject.SetActive(false);
        }

        if (Choice is { } choice)
        {
            GuestLabel?.SetText(Describe(choice.Guest));
            SocialLabel?.SetText(Describe(choice.Social));
        }
    }

    private void Keep(string keep)
    {
        if (IsClosing)
        {
            return;
        }

        HideObject();
        Login.Instance?.KeepPlayer(keep);
    }
}
