namespace SlotClient.Game.Slots.Themes.Beerfest.Bonus;

/// <summary>The beer meter beside the tray: the light of the current multiplier and the beer that rises to it.</summary>
public sealed class PanelOfBeer : Component
{
    /// <summary>Seconds the beer takes to rise a level.</summary>
    public const float RiseSeconds = 1f;

    /// <summary>The meter's multipliers, x2 to x5.</summary>
    public const int LowestMultiplier = 2;

    public const int HighestMultiplier = 5;

    /// <summary>The beer in the meter.</summary>
    public RectTransform? BeerLiqued { get; set; }

    /// <summary>The lights of x2, x3, x4 and x5, at index multiplier − 2.</summary>
    public List<GameObject> XLight { get; } = [];

    /// <summary>The beer's place for each level 1 to 5, at index level − 1.</summary>
    public List<Vector3> BeerPositions { get; } = [];

    /// <summary>The multiplier the beer last rose to; 0 before the first.</summary>
    public int Shown { get; private set; }

    /// <summary>Only the light of the multiplier shows; 0, or one the meter has no light for, shows none.</summary>
    public void SetBeerLight(int multiplier)
    {
        ResetLight();
        var index = multiplier - LowestMultiplier;
        if (multiplier != 0 && index >= 0 && index < XLight.Count)
        {
            XLight[index].SetActive(true);
        }
    }

    public void ResetLight()
    {
        foreach (var light in XLight)
        {
            light.SetActive(false);
        }
    }

    /// <summary>The beer jumps to the level below the multiplier and, after the delay, rises to it with its fill sound.</summary>
    public void ActivateBeerMoveUp(float delay, int multiplier)
    {
        if (multiplier == 0 || BeerLiqued is null)
        {
            return;
        }

        var to = Math.Clamp(multiplier - 1, 0, BeerPositions.Count - 1);
        var from = Math.Clamp(multiplier - 2, 0, BeerPositions.Count - 1);
        if (to < 0)
        {
            return;
        }

        BeerLiqued.KillTweens();
        BeerLiqued.AnchoredPosition = new Vector2(BeerPositions[from].X, BeerPositions[from].Y);
        BeerLiqued.TweenAnchoredPosition(new Vector2(BeerPositions[to].X, BeerPositions[to].Y), RiseSeconds).SetDelay(delay).SetIgnoreTimeScale().SetLink(this);
        Shown = multiplier;
        Tween.DelayedCall(delay, () => BeerfestBGSoundController.Play(s => GetAudioMultiplier(s, multiplier)), this, ignoreTimeScale: true);
    }

    /// <summary>The fill sound of a multiplier: x3, x4 and x5 their own, anything else x2's.</summary>
    public static AudioClip? GetAudioMultiplier(BeerfestBGSoundController sounds, int multiplier)
    {
        ArgumentNullException.ThrowIfNull(sounds);
        return multiplier switch
        {
            3 => sounds.FillBeerX3,
            4 => sounds.FillBeerX4,
            5 => sounds.FillBeerX5,
            _ => sounds.FillBeerX2,
        };
    }
}
