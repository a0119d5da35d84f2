using System.Globalization;
using SlotClient.Engine.Core;
using SlotClient.Engine.Rendering;

namespace SlotClient.Game.Slots.Themes.Egypt;

/// <summary>
/// The row of five respin cells beside the Egypt reels: each cascade step of a spin lights the next cell, and every
/// step after the fifth raises the multiplier label from "x3". Hidden in free spins, reset after each answer.
/// </summary>
public sealed class EgyptRespinCellsController : Component
{
    /// <summary>The multiplier label's value after a reset.</summary>
    public const int BaseMultiplier = 3;

    private static readonly string[] CellTriggers = ["Cell_00", "Cell_01", "Cell_02", "Cell_03", "Cell_04", "Cell_05"];

    private int _currentStep;
    private int _multiplier = BaseMultiplier;

    /// <summary>One highlight per cell.</summary>
    public List<SpriteRenderer> HighLights { get; } = [];

    /// <summary>One label object per cell; the last carries the multiplier label.</summary>
    public List<GameObject> Texts { get; } = [];

    /// <summary>The multiplier label.</summary>
    public TextLabel? LastMultiplierText { get; set; }

    /// <summary>Cells lit in the current spin.</summary>
    public int CurrentStep => _currentStep;

    /// <summary>The multiplier label's value.</summary>
    public int Multiplier => _multiplier;

    /// <summary>The last cell animation asked for ("Cell_0" and the step, or "CellsOff").</summary>
    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>Lights the next cell; past the fifth, each step raises the multiplier by one.</summary>
    public void ShowNext()
    {
        var s = _currentStep;
        _currentStep = s + 1;
        if (s + 1 > HighLights.Count)
        {
            if (s == HighLights.Count)
            {
                _multiplier++;
                SetMultiplierLabel();
            }

            _currentStep = HighLights.Count;
        }

        LastTrigger = CellTriggers[Math.Clamp(s, 0, CellTriggers.Length - 1)];

        // The cell's animation lights it; its highlight stays on until the reset.
        SetHighLightActivity(Math.Min(s, HighLights.Count - 1), true);
    }

    /// <summary>Follows the free-spin flag: the cells show only outside free spins, reset when they come back.</summary>
    public void SetActive(bool isFreeSpins)
    {
        if (!isFreeSpins)
        {
            Dispose();
        }

        GameObject.SetActive(!isFreeSpins);
    }

    /// <summary>Back to no cell lit and "x3".</summary>
    public void Dispose()
    {
        _currentStep = 0;
        for (var i = 0; i < HighLights.Count; i++)
        {
            SetHighLightActivity(i, false);
        }

        _multiplier = BaseMultiplier;
        SetMultiplierLabel();
        LastTrigger = "CellsOff";
    }

    /// <summary>Switches the highlight and label of one cell.</summary>
    public void SetHighLightActivity(int index, bool state)
    {
        if (index >= 0 && index < HighLights.Count)
        {
            HighLights[index].Enabled = state;
        }

        if (index >= 0 && index < Texts.Count)
        {
            Texts[index].SetActive(state);
        }
    }

    private void SetMultiplierLabel()
    {
        if (LastMultiplierText is not null)
        {
            LastMultiplierText.Text = "x" + _multiplier.ToString(CultureInfo.InvariantCulture);
        }
    }
}
