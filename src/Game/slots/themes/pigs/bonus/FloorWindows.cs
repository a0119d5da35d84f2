/*
 * Passes each call on to the windows of one floor, so PigsBonusGame can treat the floor as a unit:
 * Reset before the opening scene, then hints, tap handler and tappability when its turn comes.
 */
namespace SlotClient.Game.Slots.Themes.Pigs.Bonus;

/// <summary>The windows of one floor of the house, in screen order, handled together.</summary>
public sealed class FloorWindows
{
    public List<PigsBonusGameWindow> Windows { get; } = [];

    /// <summary>Every window closed and not tappable.</summary>
    public void Reset()
    {
        foreach (var window in Windows)
        {
            window.CloseWindow();
            window.SetInteractable(false);
        }
    }

    public void ShowHint()
    {
        foreach (var window in Windows)
        {
            window.ShowHint();
        }
    }

    public void StopHint()
    {
        foreach (var window in Windows)
        {
            window.StopHint();
        }
    }

    /// <summary>
    /// Assigns the handler instead of adding it, so a repeated call still leaves one per window.
    /// </summary>
    public void AddListeners(Action<PigsBonusGameWindow> handler)
    {
        foreach (var window in Windows)
        {
            window.OnClick = handler;
        }
    }

    public void SetInteractable(bool interactable)
    {
        foreach (var window in Windows)
        {
            window.SetInteractable(interactable);
        }
    }
}
