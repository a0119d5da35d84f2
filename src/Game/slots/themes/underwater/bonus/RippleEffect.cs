namespace SlotClient.Game.Slots.Themes.UnderWater.Bonus;

/// <summary>
/// The ripple a tap sends over the sea: the drop, the reflection colour, the two parameter vectors and the wave
/// profile as a 2048 × 1 texture go to the renderer's ripple pass, which bends the whole picture along the wave. A
/// renderer without that pass (headless) shows the wave as a ring spreading from the drop and fading with the
/// strengths.
/// </summary>
public sealed class RippleEffect : Component
{
    public const string DropOne = "_Drop1";

    public const string Reflection = "_Reflection";

    public const string ParamsOne = "_Params1";

    public const string ParamsTwo = "_Params2";

    public const string GrandTexture = "_GradTex";

    /// <summary>Seconds the strengths take to fade after a drop.</summary>
    public const float WaveLifeTime = 2f;

    /// <summary>Width of the wave profile texture.</summary>
    public const int GradientWidth = 2048;

    private readonly Droplet[] _droplets = [new Droplet()];
    private readonly RippleScreenEffect _screenEffect = new();
    private readonly Action<float> _setRefraction;
    private readonly Action<float> _setReflection;
    private float _refractionStrength;
    private float _reflectionStrength;
    private float _refractionStrengthStartValue;
    private float _reflectionStrengthStartValue;
    private Tween? _refractionFade;
    private Tween? _reflectionFade;
    private int _dropCount;
    private bool _awake;

    public RippleEffect()
    {
        _setRefraction = v => _refractionStrength = v;
        _setReflection = v => _reflectionStrength = v;
    }

    /// <summary>The profile of one wave, from its front (0) to its tail (1).</summary>
    public AnimationCurve Waveform { get; set; } = new(new Keyframe(0f, 0f), new Keyframe(0.05f, 1f, 0f, 0f), new Keyframe(0.15f, 0.1f), new Keyframe(0.25f, 0.6f), new Keyframe(0.5f, 0f));

    public float RefractionStrength { get; set; } = 0.5f;

    public Color ReflectionColor { get; set; } = new(0.75f, 0.95f, 1f, 0.5f);

    public float ReflectionStrength { get; set; } = 0.7f;

    /// <summary>Viewport widths the wave front travels a second.</summary>
    public float WaveSpeed { get; set; } = 1.25f;

    /// <summary>What the renderer's ripple pass is given each frame.</summary>
    public RippleScreenEffect ScreenEffect => _screenEffect;

    /// <summary>The ring a renderer without the ripple pass shows the wave with; set by the scene, hidden while no wave runs.</summary>
    public Image? Wave { get; set; }

    /// <summary>The wave profile as the refraction pass samples it, one alpha value per pixel.</summary>
    public Texture2D? GradTexture { get; private set; }

    public IReadOnlyList<Droplet> Droplets => _droplets;

    public float CurrentRefractionStrength => _refractionStrength;

    public float CurrentReflectionStrength => _reflectionStrength;

    /// <summary>The drop: x scaled by the aspect, y, seconds since, 0.</summary>
    public Vector4 Drop1Parameter { get; private set; }

    /// <summary>The aspect, 1, the wave's seconds per unit, 0.</summary>
    public Vector4 Params1Parameter { get; private set; }

    /// <summary>1, one over the aspect, the refraction strength, the reflection strength.</summary>
    public Vector4 Params2Parameter { get; private set; }

    /// <summary>A drop at a viewport point (0..1 each way): the strengths come back in full and fade over the wave's life.</summary>
    public void Emit(Vector2 position)
    {
        Wake();
        ResetValues();
        _droplets[_dropCount++ % _droplets.Length].Reset(position);
        Kill(ref _refractionFade);
        Kill(ref _reflectionFade);
        _refractionFade = Tween.Value(_refractionStrength, 0f, WaveLifeTime, _setRefraction).SetLink(this);
        _reflectionFade = Tween.Value(_reflectionStrength, 0f, WaveLifeTime, _setReflection).SetLink(this);
        UpdateShaderParameters();
    }

    /// <summary>Both strengths back to what the scene gave them.</summary>
    public void ResetValues()
    {
        Wake();
        _refractionStrength = _refractionStrengthStartValue;
        _reflectionStrength = _reflectionStrengthStartValue;
    }

    protected override void Awake() => Wake();

    protected override void OnEnable() => EngineRuntime.Current.Rendering.ScreenEffect = _screenEffect;

    protected override void OnDisable()
    {
        _screenEffect.Active = false;
        if (EngineRuntime.TryCurrent is { } runtime && ReferenceEquals(runtime.Rendering.ScreenEffect, _screenEffect))
        {
            runtime.Rendering.ScreenEffect = null;
        }
    }

    protected override void Update()
    {
        var delta = Time.DeltaTime;
        for (var i = 0; i < _droplets.Length; i++)
        {
            _droplets[i].Update(delta);
        }

        UpdateShaderParameters();
        var drop = _droplets[0];
        var strength = _reflectionStrengthStartValue <= 0f ? 0f : _reflectionStrength / _reflectionStrengthStartValue;
        var running = strength > 0.001f && drop.Time < WaveLifeTime;
        _screenEffect.Active = running;
        ShowWave(running && !EngineRuntime.Current.Backend.Renderer.DrawsScreenEffects, strength);
    }

    protected override void OnDestroy()
    {
        if (GradTexture is { } texture)
        {
            GradTexture = null;
            Destroy(texture);
        }

        base.OnDestroy();
    }

    private void Wake()
    {
        if (_awake)
        {
            return;
        }

        _awake = true;
        _refractionStrengthStartValue = RefractionStrength;
        _reflectionStrengthStartValue = ReflectionStrength;
        _refractionStrength = 0f;
        _reflectionStrength = 0f;
        var texture = new Texture2D(GradientWidth, 1, "underwater-ripple-gradient") { FilterMode = FilterMode.Bilinear };
        for (var i = 0; i < GradientWidth; i++)
        {
            var a = Waveform.Evaluate(i / (float)GradientWidth);
            texture.SetPixel(i, 0, new Color(a, a, a, a));
        }

        GradTexture = texture;
        UpdateShaderParameters();
    }

    private void UpdateShaderParameters()
    {
        var aspect = Screen.Height <= 0 ? 1f : (float)Screen.Width / Screen.Height;
        Drop1Parameter = _droplets[0].MakeShaderParameter(aspect);
        Params1Parameter = new Vector4(aspect, 1f, 1f / WaveSpeed, 0f);
        Params2Parameter = new Vector4(1f, 1f / aspect, _refractionStrength, _reflectionStrength);
        _screenEffect.Drop = Drop1Parameter;
        _screenEffect.Params1 = Params1Parameter;
        _screenEffect.Params2 = Params2Parameter;
        _screenEffect.Reflection = ReflectionColor;
        _screenEffect.Gradient = GradTexture;
    }

    private void ShowWave(bool visible, float strength)
    {
        if (Wave is not { } wave)
        {
            return;
        }

        var drop = _droplets[0];
        if (wave.GameObject.ActiveSelf != visible)
        {
            wave.GameObject.SetActive(visible);
        }

        if (!visible || wave.Transform is not RectTransform ring || ring.Parent is not RectTransform sea)
        {
            return;
        }

        var size = sea.Rect.Size;
        ring.LocalPosition = new Vector3((drop.Position.X - 0.5f) * size.X, (drop.Position.Y - 0.5f) * size.Y, 0f);
        var diameter = 2f * drop.Time * WaveSpeed * size.X;
        ring.LocalScale = new Vector3(diameter / MathF.Max(1f, ring.Rect.Width), diameter / MathF.Max(1f, ring.Rect.Height), 1f);
        wave.Color = ReflectionColor.WithAlpha(ReflectionColor.A * strength);
    }

    private static void Kill(ref Tween? tween)
    {
        if (tween is { } t)
        {
            tween = null;
            t.Kill();
        }
    }
}
