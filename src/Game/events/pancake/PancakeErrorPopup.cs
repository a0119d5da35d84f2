namespace SlotClient.Game.Events.Pancake;

/// <summary>Tells the player why the server refused a quest claim, in the server's own words.</summary>
public sealed class PancakeErrorPopup : Popup<PancakeErrorPopup>
{
    public Text? MessageLabel { get; set; }

    public Button? OkButton { get; set; }

    public string Message => InputData as string ?? string.Empty;

    protected override void Start()
    {
        base.Start();
        if (MessageLabel is not null)
        {
            MessageLabel.Value = Message;
        }
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        OkButton?.OnClick.AddListener(CloseButtonClick);
    }

    protected override void RemoveEvents()
    {
        base.RemoveEvents();
        OkButton?.OnClick.RemoveAllListeners();
    }
}
