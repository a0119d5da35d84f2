using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Vampire.Bonus;

/// <summary>One coffin of the Vampire crypt: tapped open once while taps are left, its bat flies out and its value grows into view.</summary>
public sealed class CellController : Component, IPointerClickHandler
{
    /// <summary>The bat's trigger when the coffin opens.</summary>
    public const string ClickTrigger = "Click";

    /// <summary>Scale the value grows to, from 1, over a second.</summary>
    public const float TextGrowTo = 2.3f;

    private const float TextGrowSeconds = 1f;

    private VampireBonusGameController? _controller;
    private bool _isClicked;

    /// <summary>Raised with the cell when the player opens it.</summary>
    public event Action<CellController>? Click;

    /// <summary>The label of the value.</summary>
    public Text? Lable { get; set; }

    /// <summary>The colour of a value the player did not open.</summary>
    public Color GrayColor { get; set; } = new(0.62f, 0.6f, 0.66f);

    /// <summary>The bat that flies out, with its animator.</summary>
    public GameObject? Bat { get; set; }

    /// <summary>The cell has been opened.</summary>
    public bool IsClicked => _isClicked;

    /// <summary>The value shown, empty while closed.</summary>
    public string Shown => Lable is { GameObject.ActiveSelf: true } label ? label.Value : string.Empty;

    /// <summary>The value is shown grey: the player did not open this cell.</summary>
    public bool ShownGray { get; private set; }

    public void Init(VampireBonusGameController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        _controller = controller;
        Lable?.GameObject.SetActive(false);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (_isClicked || _controller is null || !_controller.CanOpen())
        {
            return;
        }

        _isClicked = true;
        Click?.Invoke(this);
    }

    /// <summary>Shows a value: grey for a cell left closed, with the bat's flight for one opened.</summary>
    public void ShowText(string text, bool isGray)
    {
        ShownGray = isGray;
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
            Bat?.GetComponent<Animator>()?.SetTrigger(ClickTrigger);
        }

        Lable.SetText(text);
        Lable.GameObject.SetActive(true);
        Lable.Transform.LocalScale = Vector3.One;
        Lable.Transform.TweenScale(TextGrowTo, TextGrowSeconds).SetLink(this);
    }

    /// <summary>Back to closed, its value hidden.</summary>
    public void Dispose()
    {
        _isClicked = false;
        ShownGray = false;
        Lable?.GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Click = null;
        _controller = null;
        Lable = null;
        Bat = null;
    }
}
