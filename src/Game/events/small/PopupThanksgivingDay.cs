namespace SlotClient.Game.Events.Small;

/// <summary>The thanksgiving announcement: its own chime as it shows, and the boosted shop one click away.</summary>
public sealed class PopupThanksgivingDay : PopupShopEvent<PopupThanksgivingDay>
{
    /// <summary>Played as the popup shows, in place of the common popup sound.</summary>
    public AudioClip? ShowSound { get; set; }

    public override string GetEventName() => "thanksgivingday";

    protected override void PlayShowSound()
    {
        if (CommonSoundController.Instance is { } sounds && ShowSound is not null)
        {
            sounds.PlayClip(ShowSound, 1f, PopupSoundMaxVolume);
        }
    }
}
