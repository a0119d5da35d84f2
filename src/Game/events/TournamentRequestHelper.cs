using SlotClient.Engine.Core;

namespace SlotClient.Game.Events;

/// <summary>The tournaments controller's polling component: tells when the tournaments stop being open to the player.</summary>
public sealed class TournamentRequestHelper : Component
{
    /// <summary>Raised when the tournaments become inactive (the level falls below the unlock level, or a jackpot runs).</summary>
    public event Action? DisableTournament;

    /// <summary>Raises <see cref="DisableTournament"/>.</summary>
    public void RaiseDisableTournament() => DisableTournament?.Invoke();
}
