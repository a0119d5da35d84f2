/*
 * Keeps selection and usability apart: selecting touches only the frames, enabling only the
 * buttons, and the two lists are matched by index.
 */
namespace SlotClient.Game.Minigames.Scratch;

/// <summary>The card choice buttons: one shows as selected (its frame lit), each may be made usable or not.</summary>
public sealed class ToggledButtonsGroup
{
    private readonly List<Button> _buttons;
    private readonly List<GameObject?> _frames;

    public ToggledButtonsGroup(IReadOnlyList<Button> buttons, IReadOnlyList<GameObject?> frames)
    {
        // Both lists are copied, so later additions to the caller's lists are not seen here.
        _buttons = [.. buttons];
        _frames = [.. frames];
    }

    public int SelectedIndex { get; private set; } = -1;

    public void MakeButtonSelected(int index, bool isAnimatedPress)
    {
        _ = isAnimatedPress;
        SelectedIndex = index;
        for (var i = 0; i < _frames.Count; i++)
        {
            // An index without a frame, such as -1, turns all frames off.
            _frames[i]?.SetActive(i == index);
        }
    }

    public void SetButtonsInteractable(bool on)
    {
        for (var i = 0; i < _buttons.Count; i++)
        {
            _buttons[i].Interactable = on;
        }
    }

    public void SetButtonInteractable(int index, bool on)
    {
        // An index out of range is ignored.
        if (index >= 0 && index < _buttons.Count)
        {
            _buttons[index].Interactable = on;
        }
    }
}
