namespace SlotClient.Game.Frame.Presentation;

/// <summary>Locks and unlocks every listed button of the slot together around spins.</summary>
public sealed class ButtonsBlockSystem : Singleton<ButtonsBlockSystem>
{
    private readonly List<ButtonController> _buttons = [];

    /// <summary>Whether the buttons are locked now.</summary>
    public bool IsLocked { get; private set; }

    /// <summary>Lists a button; a button added while the blocker is locked is locked at once.</summary>
    public void AddButton(ButtonController buttonController)
    {
        if (IsLocked)
        {
            buttonController.Lock();
        }

        _buttons.Add(buttonController);
    }

    /// <summary>Locks every listed button.</summary>
    public void LockButtons()
    {
        IsLocked = true;
        for (var i = 0; i < _buttons.Count; i++)
        {
            if (EngineObject.IsAlive(_buttons[i]))
            {
                _buttons[i].Lock();
            }
        }
    }

    /// <summary>Unlocks every listed button.</summary>
    public void UnlockButtons()
    {
        IsLocked = false;
        for (var i = 0; i < _buttons.Count; i++)
        {
            if (EngineObject.IsAlive(_buttons[i]))
            {
                _buttons[i].Unlock();
            }
        }
    }
}
