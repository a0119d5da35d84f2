using SlotClient.Engine.UI.Events;

namespace SlotClient.Engine.UI;

/// <summary>A control that raises <see cref="OnClick"/> when clicked with the left button while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on each click.</summary>
    public UiEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left)
        {
            Press();
        }
    }

    /// <summary>Clicks the button from code (ignored while it is not active or not interactable).</summary>
    public void Press()
    {
        if (IsActive() && IsInteractable())
        {
            OnClick.Invoke();
        }
    }
}
