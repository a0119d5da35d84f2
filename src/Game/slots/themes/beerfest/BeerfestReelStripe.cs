using SlotClient.Engine.Effects;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Beerfest;

/// <summary>
/// A Beerfest reel and its glass: the beer column stands at one of four heights (empty to full) with bubbles that
/// live longer the fuller it is; a full glass shows its big wild over the reel.
/// </summary>
public sealed class BeerfestReelStripe : DelayedStartReelStripe
{
    /// <summary>The full level.</summary>
    public const int MaxBeerSlice = 3;

    /// <summary>Seconds the bubbles live per level 0 to 3.</summary>
    public static readonly float[] BeerBubblesLife = [0f, 1f, 2.5f, 5f];

    /// <summary>Seconds a reel's cells take to come back from under the big wild.</summary>
    public const float CellsBackSeconds = 0.2f;

    /// <summary>Seconds the glass takes to empty when its big wild goes.</summary>
    public const float EmptySeconds = 0.5f;

    private const float PreSimulateSeconds = 5f;

    private readonly List<ParticleEmitter> _particles = [];
    private int _lastState;
    private AnimationDrawer? _beerAnimation;

    /// <summary>The level shown.</summary>
    public int LastBeerLevel => _lastState;

    /// <summary>The big wild of this reel.</summary>
    public BeerWildController? WildController { get; set; }

    /// <summary>Holds the bubble emitters.</summary>
    public Transform? BeerParticlesRoot { get; set; }

    /// <summary>The beer column.</summary>
    public Transform? BeerReel { get; set; }

    /// <summary>The column's local height when full.</summary>
    public float StartBeerY { get; set; }

    /// <summary>The column's local height when empty.</summary>
    public float EndBeerY { get; set; }

    public bool IsInit { get; private set; }

    /// <summary>The column's local height at a level: empty at <see cref="EndBeerY"/>, full at <see cref="StartBeerY"/>.</summary>
    public float GetBorderForStep(int value) => Lerp(EndBeerY, StartBeerY, value * 0.33333334f);

    public Vector3 GetPositionForStep(int value)
    {
        var position = BeerReel?.LocalPosition ?? Vector3.Zero;
        return new Vector3(position.X, GetBorderForStep(value), position.Z);
    }

    /// <summary>Collects the bubbles and the beer's surface animation and empties the glass, once.</summary>
    public void InitialializeReels()
    {
        if (IsInit)
        {
            return;
        }

        IsInit = true;
        _particles.Clear();
        if (BeerParticlesRoot is not null)
        {
            _particles.AddRange(BeerParticlesRoot.GameObject.GetComponentsInChildren<ParticleEmitter>(includeInactive: true));
        }

        _beerAnimation = BeerReel?.GameObject.GetComponentInChildren<AnimationDrawer>(includeInactive: true);
        SetBeerProgress(0);
    }

    /// <summary>The glass at a level at once; a full one shows its big wild still.</summary>
    public void SetBeerProgress(int value)
    {
        value = Math.Clamp(value, 0, MaxBeerSlice);
        if (BeerReel is not null)
        {
            BeerReel.KillTweens();
            BeerReel.LocalPosition = GetPositionForStep(value);
        }

        RunBeerAnimation(value);
        SetLifetimeForParticle(value, _lastState);
        _lastState = value;
        if (value == MaxBeerSlice)
        {
            WildController?.Show();
        }
        else
        {
            WildController?.Hide();
        }
    }

    /// <summary>
    /// The glass moves to a level over <paramref name="duration"/>. In an answer of several steps a level that falls
    /// means the glass overflowed, so it shows full.
    /// </summary>
    public Tween CreateAnimationBeerProgres(int value, bool hasUpdate, float duration)
    {
        value = Math.Clamp(value, 0, MaxBeerSlice);
        if (hasUpdate && value < _lastState)
        {
            value = MaxBeerSlice;
        }

        RunBeerAnimation(value);
        SetLifetimeForParticle(value, _lastState);
        _lastState = value;
        if (BeerReel is null)
        {
            return Tween.DelayedCall(duration, static () => { }, this);
        }

        BeerReel.KillTweens();
        return BeerReel.TweenLocalMoveY(GetBorderForStep(value), duration).SetLink(this);
    }

    /// <summary>The move to a level, or nothing when the glass is there already.</summary>
    public Tween? ActivateAnimationOfBeer(int value, bool hasUpdate, float duration) =>
        value == _lastState ? null : CreateAnimationBeerProgres(value, hasUpdate, duration);

    /// <summary>
    /// The bubbles live as long as the level says. A jump of more than one level, a level kept or an empty glass shows
    /// its bubbles at once (run ahead), a step of one lets them grow; an empty glass has none.
    /// </summary>
    public void SetLifetimeForParticle(int value, int lastValue)
    {
        var life = BeerBubblesLife[Math.Clamp(value, 0, MaxBeerSlice)];
        for (var i = 0; i < _particles.Count; i++)
        {
            var bubbles = _particles[i];
            if (!IsAlive(bubbles))
            {
                continue;
            }

            bubbles.StartLifetime = life;
            if (value == 0 || value == lastValue || Math.Abs(value - lastValue) > 1)
            {
                bubbles.Stop(clear: true);
                bubbles.Play();
                bubbles.Simulate(PreSimulateSeconds);
                PreSimulated++;
            }

            if (value < 1)
            {
                bubbles.Stop();
            }
            else
            {
                bubbles.Play();
            }
        }
    }

    /// <summary>How often the bubbles were run ahead (for the reel's checks).</summary>
    public int PreSimulated { get; private set; }

    /// <summary>The full reel turns into its big wild and its bubbles stop.</summary>
    public void ActivateBigWild()
    {
        WildController?.ActivateAnimation(null);
        SetLifetimeForParticle(0, _lastState);
    }

    /// <summary>The big wild goes, the glass empties when asked, and the cells come back from under it.</summary>
    public void HideBigWild(bool resetLevel)
    {
        WildController?.Hide();
        if (resetLevel && _lastState != 0)
        {
            CreateAnimationBeerProgres(0, false, EmptySeconds);
        }

        for (var i = 0; i < Icons.Count; i++)
        {
            Icons[i].Renderer?.TweenColor(Color.White, CellsBackSeconds).SetLink(this);
        }
    }

    /// <summary>The big wild shows.</summary>
    public bool IsActiveWildObject() => WildController is { } wild && IsAlive(wild) && wild.IsActivate;

    protected override void Start()
    {
        base.Start();
        InitialializeReels();
    }

    protected override void DoStop(bool invert)
    {
        if (State != ReelStripeState.Stopping)
        {
            return;
        }

        base.DoStop(false);
    }

    protected override void OnDestroy()
    {
        for (var i = 0; i < _particles.Count; i++)
        {
            if (IsAlive(_particles[i]))
            {
                Destroy(_particles[i].GameObject);
            }
        }

        _particles.Clear();
        _beerAnimation = null;
        WildController = null;
        BeerReel = null;
        BeerParticlesRoot = null;
        base.OnDestroy();
    }

    private static float Lerp(float from, float to, float t) => from + ((to - from) * Math.Clamp(t, 0f, 1f));

    private void RunBeerAnimation(int value)
    {
        if (_beerAnimation is null)
        {
            return;
        }

        if (value > 0)
        {
            _beerAnimation.Play();
        }
        else
        {
            _beerAnimation.Pause();
        }
    }
}
