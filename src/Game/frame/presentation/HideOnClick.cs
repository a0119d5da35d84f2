using SlotClient.Engine.Input;

namespace SlotClient.Game.Frame.Presentation;

/// <summary>Closes a small overlay at the next pointer release anywhere.</summary>
public class HideOnClick : Component
{
    /// <summary>Set by the opener in the frame a tap opened the overlay, so that tap's release does not close it.</summary>
    public bool IsClick { get; set; }

    /// <summary>Switches the own object off.</summary>
    public virtual void Hide() => GameObject.SetActive(false);

    protected override void Update()
    {
        if (IsClick)
        {
            IsClick = false;
            return;
        }

        if (Input.GetPointerButtonUp(0))
        {
            Hide();
        }
    }
}
