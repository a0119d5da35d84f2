namespace SlotClient.Game.Slots.Themes.Beerfest.Bonus;

/// <summary>
/// The waitress's tray of three glasses: it reports taps, writes the picked value and the others', reveals them and
/// takes the picked glass away, and gives that glass a beer no other glass shows for the next round.
/// </summary>
public sealed class TrayOfBeer : Component
{
    /// <summary>Seconds after the tap the other glasses' values start to rise.</summary>
    public const float OthersDelay = 0.5f;

    /// <summary>Seconds the picked glass stays once the others' values are in.</summary>
    public const float PickedStays = 1f;

    private readonly List<Action> _glassTaps = [];
    private int[] _busySprites = [0, 0, 0];

    /// <summary>Raised with the index of the tapped glass.</summary>
    public event Action<int>? BeerClicked;

    /// <summary>Entry 0: the colour of a value not picked; entry 1: the picked one's.</summary>
    public Color[] Colors { get; set; } = [new(0.75f, 0.75f, 0.78f), new(1f, 0.86f, 0.25f)];

    public GlassLabelStyle FontForWinText { get; set; } = new(44f, 4f);

    public GlassLabelStyle FontForLooseText { get; set; } = new(32f, 3f);

    /// <summary>The beers the glasses can show; more than three give a fresh one after every pick.</summary>
    public List<Sprite> SpritesOfBeer { get; } = [];

    public List<GlassOfBeer> GlassesOfBeer { get; } = [];

    /// <summary>The beer each glass shows now, by index into <see cref="SpritesOfBeer"/>.</summary>
    public IReadOnlyList<int> BusySprites => _busySprites;

    public void Initialize()
    {
        _busySprites = new int[GlassesOfBeer.Count];
        _glassTaps.Clear();
        for (var i = 0; i < GlassesOfBeer.Count; i++)
        {
            var glass = GlassesOfBeer[i];
            var index = i;
            Action tap = () => OnBeerClicked(index);
            _glassTaps.Add(tap);
            glass.Initialize();
            glass.BeerClicked += tap;
            glass.SetSprite(i < SpritesOfBeer.Count ? SpritesOfBeer[i] : null);
            _busySprites[i] = i;
        }
    }

    /// <summary>Reports a tap when anyone listens.</summary>
    public void OnBeerClicked(int number) => BeerClicked?.Invoke(number);

    public void Release()
    {
        foreach (var glass in GlassesOfBeer)
        {
            glass.Release();
        }

        _glassTaps.Clear();
        BeerClicked = null;
    }

    public void SetEnableButton(bool state)
    {
        foreach (var glass in GlassesOfBeer)
        {
            glass.SetEnableButton(state);
        }
    }

    /// <summary>A glass writes a value in the picked or the other colour and takes that one's style.</summary>
    public void SetValueTo(bool isWin, int beerId, long value)
    {
        if (beerId < 0 || beerId >= GlassesOfBeer.Count)
        {
            return;
        }

        var glass = GlassesOfBeer[beerId];
        glass.SetValue(value, GetColor(isWin));
        glass.SetFont(GetFont(isWin));
    }

    public Color GetColor(bool isWin) => Colors.Length > 1 ? Colors[isWin ? 1 : 0] : Color.White;

    public GlassLabelStyle GetFont(bool isWin) => isWin ? FontForWinText : FontForLooseText;

    /// <summary>Every glass but the picked one takes the next value of the list, in glass order; a short list leaves the rest empty.</summary>
    public void SetValuesToOther(int exceptId, List<long> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        var next = 0;
        for (var i = 0; i < GlassesOfBeer.Count; i++)
        {
            if (i == exceptId)
            {
                continue;
            }

            SetValueTo(false, i, next < values.Count ? values[next] : -1);
            next++;
        }
    }

    /// <summary>Every glass whole again, with the style of a value not picked.</summary>
    public void ResetStates()
    {
        for (var i = 0; i < GlassesOfBeer.Count; i++)
        {
            GlassesOfBeer[i].ResetGlass();
            SetValueTo(false, i, -1);
        }
    }

    /// <summary>The glass takes the first beer no glass shows; when every beer is shown it keeps its own.</summary>
    public void SwitchBeerSprite(int beerId)
    {
        if (beerId < 0 || beerId >= GlassesOfBeer.Count)
        {
            return;
        }

        for (var sprite = 0; sprite < SpritesOfBeer.Count; sprite++)
        {
            if (Array.IndexOf(_busySprites, sprite) < 0)
            {
                _busySprites[beerId] = sprite;
                GlassesOfBeer[beerId].SetSprite(SpritesOfBeer[sprite]);
                return;
            }
        }
    }

    /// <summary>
    /// The picked value rises at once, the others half a second later with their sound; once the first of them is in,
    /// the picked glass waits a second, fades and goes, and the callback runs (about 2.5 s after the tap).
    /// </summary>
    public void AppearValue(int beerId, Action? callback)
    {
        if (beerId >= 0 && beerId < GlassesOfBeer.Count)
        {
            GlassesOfBeer[beerId].OnAppearText(0f, null);
        }

        Tween.DelayedCall(OthersDelay, static () => BeerfestBGSoundController.Play(static s => s.OtherGlass), this, ignoreTimeScale: true);
        var first = true;
        for (var i = 0; i < GlassesOfBeer.Count; i++)
        {
            if (i == beerId)
            {
                continue;
            }

            Action? then = null;
            if (first)
            {
                first = false;
                then = () => Disappear(beerId, callback);
            }

            GlassesOfBeer[i].OnAppearText(OthersDelay, then);
        }

        if (first)
        {
            Disappear(beerId, callback);
        }
    }

    protected override void OnDestroy()
    {
        Release();
        base.OnDestroy();
    }

    private void Disappear(int beerId, Action? callback)
    {
        if (beerId >= 0 && beerId < GlassesOfBeer.Count)
        {
            GlassesOfBeer[beerId].DisappearGlass(PickedStays, callback);
        }
        else
        {
            callback?.Invoke();
        }
    }
}
