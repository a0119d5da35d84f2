namespace SlotClient.Game.Slots.Themes.Kittie.Bonus;

/// <summary>The Kittie stage's bottom panel with the taps left and the total win; it plays its sound when the game shows it and when the game ends.</summary>
public sealed class KittieBottomPanel : Component
{
    private KittieBGSoundController? _soundController;

    public void PlayPanelAppearSound() => Sounds?.PlayPanelSound(0);

    public void PlayPanelDisappearSound() => Sounds?.PlayPanelSound(1);

    private KittieBGSoundController? Sounds => _soundController ??= KittieBGSoundController.Instance;

    protected override void Start() => _soundController = KittieBGSoundController.Instance;

    protected override void OnDestroy() => _soundController = null;
}
