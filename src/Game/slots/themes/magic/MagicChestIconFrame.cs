namespace SlotClient.Game.Slots.Themes.Magic;

/// <summary>The chest over a Magic cell: closed (0), shaking before it opens (1) and open (2).</summary>
public sealed class MagicChestIconFrame : Component
{
    /// <summary>The animator's integer of the chest's state.</summary>
    public static readonly int StateIdHash = Animator.StringToHash("StateId");

    private int _stateId;

    /// <summary>The chest's pictures by state: closed, glowing, open.</summary>
    public Sprite?[] StateSprites { get; } = new Sprite?[3];

    /// <summary>The chest's picture.</summary>
    public SpriteRenderer? Renderer { get; set; }

    /// <summary>The chest's state; a new value reaches its animator and its picture, the same value changes nothing.</summary>
    public int StateId
    {
        get => _stateId;
        set
        {
            if (value == _stateId)
            {
                return;
            }

            _stateId = value;
            GetComponent<Animator>()?.SetInteger(StateIdHash, value);
            if (Renderer is { } renderer && value >= 0 && value < StateSprites.Length && StateSprites[value] is { } sprite)
            {
                renderer.Sprite = sprite;
            }
        }
    }
}
