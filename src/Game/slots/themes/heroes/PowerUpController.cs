namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>The machine's bolts, one per child in child order; a power icon takes the first one not showing.</summary>
public sealed class PowerUpController : Component
{
    private readonly List<HeroesPowerupIconLightingItem> _lightings = [];

    /// <summary>The bolts, in child order.</summary>
    public IReadOnlyList<HeroesPowerupIconLightingItem> Lightings => _lightings;

    /// <summary>The first bolt not showing, or null when every one shows.</summary>
    public HeroesPowerupIconLightingItem? GetLighting()
    {
        Collect();
        for (var i = 0; i < _lightings.Count; i++)
        {
            if (!_lightings[i].IsShow)
            {
                return _lightings[i];
            }
        }

        return null;
    }

    public void HideAll()
    {
        Collect();
        for (var i = 0; i < _lightings.Count; i++)
        {
            _lightings[i].Hide();
        }
    }

    protected override void Start() => Collect();

    private void Collect()
    {
        if (_lightings.Count > 0)
        {
            return;
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).GameObject.GetComponent<HeroesPowerupIconLightingItem>() is { } item)
            {
                _lightings.Add(item);
            }
        }
    }
}
