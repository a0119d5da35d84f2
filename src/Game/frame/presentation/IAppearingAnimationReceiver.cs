namespace SlotClient.Game.Frame.Presentation;

/// <summary>Takes the end events of an appearing animation played on a child object.</summary>
public interface IAppearingAnimationReceiver
{
    /// <summary>The show animation ended.</summary>
    void OnAnimEnd();

    /// <summary>The hide animation ended.</summary>
    void OffAnimEnd();
}
