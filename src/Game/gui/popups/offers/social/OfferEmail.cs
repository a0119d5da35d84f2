using System.Text.RegularExpressions;
using SlotClient.Engine.Platform;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Social;
using SlotClient.Game.Social.Network;

namespace SlotClient.Game.Gui.Popups.Offers.Social;

/// <summary>
/// The e-mail offer: a typed address is checked here, kept as the player's e-mail and sent to the game server with
/// the rest of the player's metadata; a refused one shows the error frame and the popup stays for another try.
/// </summary>
public sealed partial class OfferEmail : OfferPopup<OfferEmail>
{
    private readonly Action _clear;
    private readonly Action _send;

    public OfferEmail()
    {
        _clear = ClearButtonClick;
        _send = SendButtonClick;
    }

    public InputField? TextField { get; set; }

    public Button? ClearButton { get; set; }

    /// <summary>The error frame around a refused address.</summary>
    public GameObject? IncorrectBord { get; set; }

    public Button? SendButton { get; set; }

    /// <summary>
    /// Whether the whole text is an address: a quoted or plain local part (no leading, trailing or doubled dot), then a
    /// bracketed four-group address or dotted labels of two characters or more ending in two to six letters.
    /// </summary>
    public static bool IsValidEmail(string? strIn)
    {
        if (string.IsNullOrEmpty(strIn))
        {
            return false;
        }

        try
        {
            return EmailRule().IsMatch(strIn);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }

    public void ClearButtonClick()
    {
        if (TextField is not null)
        {
            TextField.Text = string.Empty;
        }
    }

    public void SendButtonClick()
    {
        var text = TextField?.Text ?? string.Empty;
        if (!IsValidEmail(text))
        {
            IncorrectBord?.SetActive(true);
            return;
        }

        IncorrectBord?.SetActive(false);
        UserInfo.Email = text;
        Log.Info("[OfferEmail] E-mail stored");
        var device = EngineRuntime.Current.GetSystem<PlatformSystem>().Services.Device;
        var profile = new MetadataParams
        {
            DeviceModel = device.DeviceModel,
            Os = device.OperatingSystem,
            avatar = FacebookSystem.ExtId,
            friendsList = string.Empty,
            Email = text,
        };
        _ = new SendQueueRequest<MetadataRequest>(new MetadataRequest(device.PlatformName + "::" + device.OperatingSystem, profile), isShareReq: false, mustBeOne: false);
        HideObject();
    }

    protected override void Start()
    {
        base.Start();
        ClearButton?.OnClick.AddListener(_clear);
        SendButton?.OnClick.AddListener(_send);
    }

    protected override void RemoveEvents()
    {
        ClearButton?.OnClick.RemoveListener(_clear);
        SendButton?.OnClick.RemoveListener(_send);
        base.RemoveEvents();
    }

    // Typed by the player, so the match is bounded in time.
    [GeneratedRegex(
        """^(?:"[^"\r\n]+"@|[0-9a-z](?:\.(?!\.)|[-!#$%&'*+/=?^`{}|~\w])*(?<=[0-9a-z])@)(?:\[\d{1,3}\.\d{1,3}\.\d{1,3}\.\d{1,3}\]|(?:[0-9a-z][-\w]*[0-9a-z]\.)+[a-z]{2,6})\z""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant,
        matchTimeoutMilliseconds: 250)]
    private static partial Regex EmailRule();
}
