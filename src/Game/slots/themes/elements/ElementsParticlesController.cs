namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>The glow of the free-spins element around the reels, one object per element (earth, water, fire, wind).</summary>
public sealed class ElementsParticlesController : Component
{
    private int _currentIndex;

    /// <summary>The glows, earth, water, fire, wind.</summary>
    public List<GameObject> BackgroundParticles { get; } = [];

    /// <summary>The element whose glow is on, or Normal.</summary>
    public ElementsState Active { get; private set; }

    /// <summary>Lights the element's glow.</summary>
    public void ActivateParticle(ElementsState element)
    {
        _currentIndex = (int)element - 1;
        if (_currentIndex >= 0 && _currentIndex < BackgroundParticles.Count)
        {
            BackgroundParticles[_currentIndex].SetActive(true);
            Active = element;
        }
    }

    /// <summary>Puts the glow out.</summary>
    public void DeactivateParticle()
    {
        if (_currentIndex >= 0 && _currentIndex < BackgroundParticles.Count)
        {
            BackgroundParticles[_currentIndex].SetActive(false);
        }

        Active = ElementsState.Normal;
    }
}
