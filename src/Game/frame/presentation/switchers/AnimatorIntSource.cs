namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>An animator's integer parameter and its change marker; data only.</summary>
public sealed class AnimatorIntSource
{
    public Animator? TargetAnimator { get; set; }

    public string Name { get; set; } = string.Empty;

    public bool ChangeMarker { get; set; }
}
