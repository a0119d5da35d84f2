using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Vikings.Bonus;

/// <summary>One cell of the Vikings pick game: opened once by a click, it shows what it held.</summary>
public sealed class VikingsCellController : Component, IPointerClickHandler
{
    /// <summary>Scale the label grows from, as a share of its full size.</summary>
    public const float LabelStartScale = 0.25f;

    private bool _isClicked;

    /// <summary>Raised with the cell when the player opens it.</summary>
    public event Action<VikingsCellController>? Click;

    /// <summary>The label of what the cell held.</summary>
    public Text? Lable { get; set; }

    /// <summary>The colour of a value shown for a cell the player did not open.</summary>
    public Color GrayColor { get; set; } = new(0.82f, 0.82f, 0.85f);

    /// <summary>The effect of an opened cell.</summary>
    public GameObject? Particle { get; set; }

    /// <summary>The cell has been opened or revealed.</summary>
    public bool IsClicked => _isClicked;

    /// <summary>The cell starts closed, its label hidden.</summary>
    public void Init(VikingsBonusGameController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        Lable?.GameObject.SetActive(false);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (_isClicked)
        {
            return;
        }

        _isClicked = true;
        Click?.Invoke(this);
    }

    /// <summary>Shows what the cell held: grey for a cell revealed, with the effect for the one opened.</summary>
    public void ShowText(string text, bool isGray)
    {
        _isClicked = true;
        if (Lable is null)
        {
            return;
        }

        if (isGray)
        {
            Lable.Color = GrayColor;
        }
        else
        {
            Particle?.SetActive(true);
        }

        Lable.SetText(text);
        Lable.GameObject.SetActive(true);
        Lable.Transform.LocalScale = new Vector3(LabelStartScale, LabelStartScale, 1f);
        Lable.Transform.TweenScale(1f, 1f).SetLink(this);
    }

    public void Dispose()
    {
        _isClicked = false;
        Lable?.GameObject.SetActive(false);
    }
}
