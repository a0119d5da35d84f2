namespace SlotClient.Game.Gui.Popups.Options;

/// <summary>What the game is and which version runs.</summary>
public sealed class AboutPopup : Popup<AboutPopup>
{
    /// <summary>The version line (set in the template).</summary>
    public Text? VersionLabel { get; set; }

    public void OnOkClick() => HideObject();

    protected override void Start()
    {
        base.Start();
        if (VersionLabel is not null)
        {
            VersionLabel.Value = PopupTexts.Format(nameof(AboutPopup), "Version", "Version {0}", EngineRuntime.TryCurrent?.Options.AppVersion ?? string.Empty);
        }
    }
}
