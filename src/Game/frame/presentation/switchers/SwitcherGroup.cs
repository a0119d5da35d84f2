namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>A nested switcher driven by its parent: on, it switches to its group; off, back to its default.</summary>
public sealed class SwitcherGroup
{
    /// <summary>The parent's index this group answers to; a negative id follows the parent's index.</summary>
    public int GroupId { get; set; }

    /// <summary>The index to forward when 0 or more (a negative group id sets it to the parent's index).</summary>
    public int CustomGroup { get; set; } = -1;

    public int ActivateGroup { get; set; }

    public int DefaultGroup { get; set; }

    public ActivenessSwitcher? ActivenessSwitcher { get; set; }

    public void TurnOn() => ActivenessSwitcher?.SafeSwitch(CustomGroup >= 0 ? CustomGroup : ActivateGroup);

    public void TurnOff()
    {
        if (ActivenessSwitcher is not null && DefaultGroup >= 0)
        {
            ActivenessSwitcher.SafeSwitch(DefaultGroup);
        }
    }
}
