namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>One page dot: its image shows the lit or the dark sprite.</summary>
public sealed class PageIndicator : Component
{
    private Image? _indicatorImage;

    public Sprite? DotOn { get; set; }

    public Sprite? DotOff { get; set; }

    public void SetActiveIndicator(bool isOn)
    {
        _indicatorImage ??= GetComponent<Image>();
        if (_indicatorImage is not null)
        {
            _indicatorImage.Sprite = isOn ? DotOn : DotOff;
        }
    }

    protected override void Awake() => _indicatorImage = GetComponent<Image>();
}
