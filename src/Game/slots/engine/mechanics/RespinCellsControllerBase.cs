using SlotClient.Game.Frame.Effects;

namespace SlotClient.Game.Slots.Engine.Mechanics;

/// <summary>
/// A row of respin cells beside a cascading machine's reels: each cascade step lights the next cell, and every step
/// past the last cell raises the last cell's multiplier label by one from the machine's base multiplier. Shown only
/// outside free spins, reset at the end of each answer.
/// </summary>
public abstract class RespinCellsControllerBase : Component
{
    private static readonly string[] CellTriggers = ["Cell_00", "Cell_01", "Cell_02", "Cell_03", "Cell_04", "Cell_05"];

    /// <summary>Seconds a cell's highlight takes to come up when the cell is lit.</summary>
    public const float LightUpSeconds = 0.25f;

    private readonly int _baseMultiplier;
    private readonly List<float> _litAlphas = [];
    private int _currentStep;
    private int _multiplier;

    /// <summary>A row whose last cell starts from <paramref name="baseMultiplier"/> after each reset.</summary>
    protected RespinCellsControllerBase(int baseMultiplier)
    {
        _baseMultiplier = baseMultiplier;
        _multiplier = baseMultiplier;
    }

    /// <summary>The highlight of each cell, in order.</summary>
    public List<SpriteRenderer> HighLights { get; } = [];

    /// <summary>The label of each cell, same order; the last shows the multiplier.</summary>
    public List<GameObject> Texts { get; } = [];

    /// <summary>The last cell's label.</summary>
    public TextLabel? LastMultiplierText { get; set; }

    /// <summary>Cells lit in the current spin.</summary>
    public int CurrentStep => _currentStep;

    /// <summary>The last cell's multiplier.</summary>
    public int Multiplier => _multiplier;

    /// <summary>The cells' last animation asked for ("Cell_0" and the step, or "CellsOff").</summary>
    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>Lights the next cell; once all are lit, each further step raises the multiplier by one.</summary>
    public void ShowNext()
    {
        var cells = HighLights.Count;
        var step = _currentStep;
        SetCellLit(Math.Min(step, cells - 1), true);
        LastTrigger = CellTrigger(step);
        _currentStep = step + 1;
        if (_currentStep > cells)
        {
            _multiplier++;
            SetMultiplierLabel();
            _currentStep = cells;
        }
    }

    /// <summary>Shows the cells exactly while free spins are off; coming back, they are reset first.</summary>
    public void SetActive(bool isFreeSpins)
    {
        if (!isFreeSpins)
        {
            Dispose();
        }

        GameObject.SetActive(!isFreeSpins);
    }

    /// <summary>Back to no cell lit and the base multiplier.</summary>
    public void Dispose()
    {
        OnReset();
        _currentStep = 0;
        for (var i = 0; i < HighLights.Count; i++)
        {
            SetCellLit(i, false);
        }

        _multiplier = _baseMultiplier;
        SetMultiplierLabel();
        LastTrigger = ResetTrigger;
    }

    /// <summary>The label of the last cell at a multiplier.</summary>
    public virtual string FormatMultiplier(int multiplier) => "x" + multiplier.ToString(CultureInfo.InvariantCulture);

    /// <summary>The animation asked for when a step lights cell <paramref name="step"/> (counted from 0, past the last cell too).</summary>
    protected virtual string CellTrigger(int step) => CellTriggers[Math.Clamp(step, 0, CellTriggers.Length - 1)];

    /// <summary>The animation asked for when the row is reset.</summary>
    protected virtual string ResetTrigger => "CellsOff";

    /// <summary>Switches the highlight and label of one cell.</summary>
    protected void SetCellLit(int index, bool isLit)
    {
        if (index >= 0 && index < HighLights.Count)
        {
            var highlight = HighLights[index];
            var wasLit = highlight.Enabled;
            highlight.Enabled = isLit;
            if (isLit && !wasLit)
            {
                FadeUp(highlight, index);
            }
        }

        if (index >= 0 && index < Texts.Count)
        {
            Texts[index].SetActive(isLit);
        }

        OnCellLit(index, isLit);
    }

    // The highlight comes up from nothing to its own alpha, read before any fade had touched it; a cell put out during
    // its fade is simply hidden, and lighting it again picks the fade up.
    private void FadeUp(SpriteRenderer highlight, int index)
    {
        for (var i = _litAlphas.Count; i < HighLights.Count; i++)
        {
            _litAlphas.Add(HighLights[i].Color.A);
        }

        highlight.Color = highlight.Color with { A = 0f };
        VisualEffects.SpriteRendererChangeAlpha(highlight, 0f, _litAlphas[index], LightUpSeconds, null);
    }

    /// <summary>What a machine shows besides the highlight and label when a cell is lit or put out.</summary>
    protected virtual void OnCellLit(int index, bool isLit)
    {
    }

    /// <summary>What a machine resets besides the cells (its effects), before them.</summary>
    protected virtual void OnReset()
    {
    }

    private void SetMultiplierLabel()
    {
        if (LastMultiplierText is not null)
        {
            LastMultiplierText.Text = FormatMultiplier(_multiplier);
        }
    }
}
