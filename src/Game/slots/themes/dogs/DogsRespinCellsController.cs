using System.Globalization;
using SlotClient.Engine.Core;
using SlotClient.Engine.Rendering;

namespace SlotClient.Game.Slots.Themes.Dogs;

/// <summary>
/// The row of five respin cells above the Dogs reels: each respin step lights the next cell and every step after the
/// fifth counts the last cell's multiplier up from "x5"; the snow over the reels falls at each spin and step. Shown
/// only outside free spins, reset at the end of each answer.
/// </summary>
public sealed class DogsRespinCellsController : Component
{
    /// <summary>The last cell's multiplier after a reset.</summary>
    public const int BaseMultiplier = 5;

    /// <summary>The snow's trigger of a respin step.</summary>
    public const string NextSnow = "NextSnow";

    private static readonly string[] CellTriggers = ["Cell_00", "Cell_01", "Cell_02", "Cell_03", "Cell_04", "Cell_05"];

    private int _currentStep;
    private int _multiplier = BaseMultiplier;

    /// <summary>The highlight of each cell, in order.</summary>
    public List<SpriteRenderer> HighLights { get; } = [];

    /// <summary>The label of each cell, same order; the last shows the multiplier.</summary>
    public List<GameObject> Texts { get; } = [];

    /// <summary>The last cell's label.</summary>
    public TextLabel? LastMultiplierText { get; set; }

    /// <summary>The snow falling over the reels; each trigger lets it fall a little.</summary>
    public DogsSnow? Snow { get; set; }

    /// <summary>Cells lit.</summary>
    public int CurrentStep => _currentStep;

    /// <summary>The last cell's multiplier.</summary>
    public int Multiplier => _multiplier;

    /// <summary>The panel's last animation asked for ("Cell_0" and the step, or "CellsOff").</summary>
    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>Lights the next cell; past the fifth, the last cell's multiplier rises by one.</summary>
    public void ShowNext()
    {
        var cells = HighLights.Count;
        SetHighLightActive(Math.Min(_currentStep, cells - 1), true);
        LastTrigger = CellTriggers[Math.Clamp(_currentStep, 0, CellTriggers.Length - 1)];
        _currentStep++;
        if (_currentStep > cells)
        {
            _multiplier++;
            SetMultiplierLabel();
            _currentStep = cells;
        }
    }

    /// <summary>The snow of a respin step.</summary>
    public void SetUpSnow() => Snow?.Trigger(NextSnow);

    /// <summary>The snow of a spin.</summary>
    public void SetSpinSnow() => Snow?.Trigger("Spin");

    /// <summary>Shows the panel exactly while free spins are off; coming back, it is reset first.</summary>
    public void SetActive(bool isFreeSpins)
    {
        if (!isFreeSpins)
        {
            Dispose();
        }

        GameObject.SetActive(!isFreeSpins);
    }

    /// <summary>Switches the highlight and label of one cell.</summary>
    public void SetHighLightActive(int index, bool isActive)
    {
        if (index >= 0 && index < HighLights.Count)
        {
            HighLights[index].Enabled = isActive;
        }

        if (index >= 0 && index < Texts.Count)
        {
            Texts[index].SetActive(isActive);
        }
    }

    /// <summary>Back to no cell lit, "x5" and no snow.</summary>
    public void Dispose()
    {
        Snow?.Trigger("Off");
        _currentStep = 0;
        for (var i = 0; i < HighLights.Count; i++)
        {
            SetHighLightActive(i, false);
        }

        _multiplier = BaseMultiplier;
        SetMultiplierLabel();
        LastTrigger = "CellsOff";
    }

    private void SetMultiplierLabel()
    {
        if (LastMultiplierText is not null)
        {
            LastMultiplierText.Text = "x" + _multiplier.ToString(CultureInfo.InvariantCulture);
        }
    }
}
