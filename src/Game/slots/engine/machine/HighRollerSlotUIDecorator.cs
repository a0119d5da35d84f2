namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>
/// Gives a high-roller machine's bottom bar its own look: the high-roller badge and the total bet in place of the
/// booster controls, which such a machine does not offer.
/// </summary>
public sealed class HighRollerSlotUIDecorator : Component
{
    private readonly Action<ISlotBottomBar> _panelInited;

    public HighRollerSlotUIDecorator()
    {
        _panelInited = Decorate;
    }

    /// <summary>The badge the bar shows in English.</summary>
    public Sprite? HighRollerSprite { get; set; }

    /// <summary>The badge's picture per language (its lettering is part of the picture).</summary>
    public List<LocalizedReferencedImage> HighRollerSprites { get; } = [];

    protected override void Start()
    {
        SlotPanels.BottomBarInited += _panelInited;

        // The panel set may have made the bar before this machine started.
        if (SlotPanels.BottomBar is { IsInited: true } panel)
        {
            Decorate(panel);
        }
    }

    protected override void OnDestroy() => SlotPanels.BottomBarInited -= _panelInited;

    private void Decorate(ISlotBottomBar panel)
    {
        panel.ShowHighRollerLook(HighRollerSprite);
        if (HighRollerSprites.Count > 0)
        {
            panel.LocalizeHighRollerBadge(HighRollerSprites);
        }
    }
}
