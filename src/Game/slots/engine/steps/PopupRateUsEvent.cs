using SlotClient.Game.State.Verifiers;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Asks experienced players to rate the game, at most once per app version and only while its schedule allows.</summary>
public sealed class PopupRateUsEvent : PopupShowingWaitEvent
{
    /// <summary>The lowest level that is asked.</summary>
    public const int MinLevelForShowRateUs = RateUsShowVerifier.MinLevel;

    // One check at the rating moment; the verifier holds no spins back, and it is dropped so it stops counting them.
    protected override void ShowPopup()
    {
        var verifier = new RateUsShowVerifier(0);
        if (verifier.IsAvailable())
        {
            verifier.Show();
        }

        verifier.Drop();
    }
}
