namespace SlotClient.Game.Slots.Themes.Kittie.Bonus;

/// <summary>The Kittie stage's bottom panel with the taps left and the total win; its show and hide play the panel's sounds.</summary>
public sealed class KittieBottomPanel : Component
{
    private KittieBGSoundController? _soundController;

    public void PlayPanelAppearSound() => _soundController?.PlayPanelSound(0);

    public void PlayPanelDisappearSound() => _soundController?.PlayPanelSound(1);

    protected override void Start() => _soundController = KittieBGSoundController.Instance;

    protected override void OnDestroy() => _soundController = null;
}
