namespace SlotClient.Game.Slots.Themes.Pirates.Bonus;

/// <summary>A cannon of the second Pirates stage; a mirrored one faces the other way from its start.</summary>
public sealed class PiratesCanonItem : PiratesPickItem
{
    /// <summary>Trigger that turns a mirrored cannon.</summary>
    public const string MirrorState = "Mirror";

    /// <summary>The cannon faces left.</summary>
    public bool Mirrored { get; set; }

    protected override void PlayWinSound() => PiratesBGSoundController.Play(static sounds => sounds.StageTwoWin);

    protected override void Start()
    {
        if (Mirrored)
        {
            SetTrigger(MirrorState);
        }
    }
}
