using System.Collections;
using System.Numerics;
using R3;
using SlotClient.Engine.Core;
using SlotClient.Engine.Headless;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Routines;
using SlotClient.Engine.Runtime;
using SlotClient.Engine.Timing;

namespace SlotClient.Benchmarks;

/// <summary>A headless runtime with a camera, 1,000 sprites over a few textures and a handful of components that move things every frame.</summary>
internal sealed class FrameScene : IDisposable
{
    public const int SpriteCount = 1000;
    private const int TextureCount = 4;
    private const double FrameSeconds = 1.0 / 60.0;

    private readonly ManualClock _clock;

    public FrameScene()
    {
        var backend = new HeadlessBackend(1280, 720);
        _clock = backend.ManualClock!;
        var dataDirectory = Path.Combine(Path.GetTempPath(), "slotclient-bench", Guid.NewGuid().ToString("N"));
        Runtime = new EngineRuntime(new EngineOptions { DataDirectory = dataDirectory, Seed = 7 }, backend);
        Build();
    }

    public EngineRuntime Runtime { get; }

    /// <summary>Advances the manual clock by one 60 Hz frame and runs the frame.</summary>
    public void Step()
    {
        _clock.Advance(FrameSeconds);
        Runtime.Step();
    }

    public void Dispose() => Runtime.Dispose();

    private static void Build()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>().OrthographicSize = 6f;

        var sprites = new Sprite[TextureCount];
        for (var t = 0; t < TextureCount; t++)
        {
            var texture = new Texture2D(64, 64, $"Symbol{t}");
            sprites[t] = Sprite.Create(texture);
        }

        var reels = new GameObject("Reels");
        for (var i = 0; i < SpriteCount; i++)
        {
            var go = new GameObject($"Symbol{i}", reels.Transform);
            go.Transform.LocalPosition = new Vector3((i % 40 * 0.5f) - 10f, (i / 40 * 0.45f) - 5.5f, 0f);
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprites[i % TextureCount];
            renderer.SortingOrder = i % 3;
        }

        for (var i = 0; i < 8; i++)
        {
            reels.Transform.GetChild(i * 97).GameObject.AddComponent<Spinner>().DegreesPerSecond = 30f + (i * 15f);
        }

        reels.AddComponent<Bobber>();
        new GameObject("Blinker").AddComponent<Blinker>().Target = reels.Transform.GetChild(500).GetComponent<SpriteRenderer>();
        var label = new GameObject("Seconds");
        label.Transform.Position = new Vector3(0f, 5.5f, 0f);
        label.AddComponent<TextLabel>();
        label.AddComponent<SecondsCounter>();
    }

    /// <summary>Turns its object about z.</summary>
    private sealed class Spinner : Component
    {
        public float DegreesPerSecond { get; set; }

        protected internal override void Update()
        {
            var angles = Transform.LocalEulerAngles;
            angles.Z += DegreesPerSecond * Time.DeltaTime;
            Transform.LocalEulerAngles = angles;
        }
    }

    /// <summary>Moves the whole field up and down, so every sprite's world placement changes each frame.</summary>
    private sealed class Bobber : Component
    {
        private float _phase;

        protected internal override void Update()
        {
            _phase += Time.DeltaTime;
            Transform.LocalPosition = new Vector3(0f, MathF.Sin(_phase) * 0.25f, 0f);
        }

        protected internal override void LateUpdate()
        {
            var scale = 1f + (MathF.Sin(_phase * 2f) * 0.01f);
            Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
    }

    /// <summary>Counts engine seconds on a reactive interval and shows them; the label text is rebuilt only when the count changes.</summary>
    private sealed class SecondsCounter : Component
    {
        private static readonly string[] Texts = CreateTexts();
        private IDisposable? _subscription;
        private int _frames;
        private int _seconds;

        protected internal override void OnEnable()
        {
            var label = GetComponent<TextLabel>()!;
            _subscription = Disposable.Combine(
                Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(this, static (_, self) => self._seconds++),
                Observable.EveryUpdate().Subscribe(this, static (_, self) => self._frames++),
                Observable.EveryUpdate().Where(this, static (_, self) => self._frames % 30 == 0).Subscribe(label, static (_, l) => l.Text = Texts[0]));
        }

        protected internal override void Update()
        {
            var label = GetComponent<TextLabel>()!;
            var text = Texts[_seconds % Texts.Length];
            if (!ReferenceEquals(label.Text, text))
            {
                label.Text = text;
            }
        }

        protected internal override void OnDisable() => _subscription?.Dispose();

        private static string[] CreateTexts()
        {
            var texts = new string[60];
            for (var i = 0; i < texts.Length; i++)
            {
                texts[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            return texts;
        }
    }

    /// <summary>Fades a sprite in a routine that waits with shared wait objects.</summary>
    private sealed class Blinker : Component
    {
        public SpriteRenderer? Target { get; set; }

        protected internal override void Start() => StartRoutine(Blink());

        private IEnumerator Blink()
        {
            while (true)
            {
                if (Target is not null)
                {
                    Target.Color = Target.Color.A > 0.5f ? Color.White.WithAlpha(0.4f) : Color.White;
                }

                yield return WaitForSeconds.HalfSecond;
                yield return null;
                yield return WaitForEndOfFrame.Instance;
            }
        }
    }
}
