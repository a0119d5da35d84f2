/*
 * Mirrors the inbox's message count onto a label and hides its own object at zero; it listens from
 * Awake until OnDestroy, not by visibility, so a count of 0 followed by 2 brings the badge back.
 */
namespace SlotClient.Game.State;

/// <summary>The inbox badge: shown while messages wait, with their number.</summary>
public sealed class InboxCounterObject : Component
{
    private readonly Action<int> _setNumber;

    public InboxCounterObject()
    {
        _setNumber = SetNumber;
    }

    public Text? MessagesNumber { get; set; }

    /// <summary>The number shown last.</summary>
    public int Shown { get; private set; }

    public void Collected() => SetNumber(InboxSystem.MessagesCount);

    protected override void Awake()
    {
        // Must come before SetNumber below, which skips the text while no label is known.
        MessagesNumber ??= FirstChildLabel();
        InboxSystem.UpdateMessagesCount += _setNumber;
        SetNumber(InboxSystem.MessagesCount);
    }

    protected override void Start() => MessagesNumber ??= FirstChildLabel();

    protected override void OnDestroy() => InboxSystem.UpdateMessagesCount -= _setNumber;

    private void SetNumber(int number)
    {
        Shown = number;
        GameObject.SetActive(number != 0);
        if (MessagesNumber is not null)
        {
            MessagesNumber.Value = number.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Looks at the first child only; with no children it gives null, and the badge still toggles
    /// without writing a number.
    /// </summary>
    private Text? FirstChildLabel() => Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<Text>() : null;
}
