/*
 * Builds a repeatable scene on the headless engine and moves it on by a fixed 1/60 s a call, to
 * measure what a frame costs and allocates. The constructor creates the runtime, then Build lays
 * out the sprites and the components that animate them, and BuildInterface adds the canvas when
 * asked. The caller then runs Step as often as it likes, which advances the manual clock before
 * the runtime's frame so that the frame sees the new time, and ends with Dispose. The nested
 * components reuse strings, wait objects and static lambdas, since garbage of their own would show
 * up in the allocation figures.
 */
using System.Collections;
using System.Numerics;
using R3;
using SlotClient.Engine.Core;
using SlotClient.Engine.Headless;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Routines;
using SlotClient.Engine.Runtime;
using SlotClient.Engine.Text;
using SlotClient.Engine.Timing;
using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI;
using SlotClient.Engine.UI.Layout;

namespace SlotClient.Benchmarks;

/// <summary>
/// A headless runtime with a camera, 1,000 sprites over a few textures and a handful of components that move
/// things every frame; optionally also a canvas of 200 UI elements (images, labels, a scrolling list) and 20 running tweens.
/// </summary>
internal sealed class FrameScene : IDisposable
{
    public const int SpriteCount = 1000;
    /// <summary>
    /// Counts tiles, rows, their labels and the viewport. BuildInterface adds rows up to this
    /// figure, so raising it lengthens the list.
    /// </summary>
    public const int InterfaceElementCount = 200;
    /// <summary>
    /// Half of these fade tiles from tile 0 on and the rest scale tiles from tile 30 on, so above
    /// 60 the scaling half would run past the 60 tiles.
    /// </summary>
    public const int TweenCount = 20;
    private const int TextureCount = 4;
    private const double FrameSeconds = 1.0 / 60.0;

    private readonly ManualClock _clock;

    public FrameScene(bool withInterface = false)
    {
        var backend = new HeadlessBackend(1280, 720);
        // Step drives time through this clock, so the back end has to supply a manual one.
        _clock = backend.ManualClock!;
        // A fresh GUID gives each scene its own data directory, so files saved by one scene do not
        // carry over into the next.
        var dataDirectory = Path.Combine(Path.GetTempPath(), "slotclient-bench", Guid.NewGuid().ToString("N"));
        Runtime = new EngineRuntime(new EngineOptions { DataDirectory = dataDirectory, Seed = 7 }, backend);
        // The builders are static and are passed no runtime, so they have to stay after the line
        // that creates it.
        Build();
        if (withInterface)
        {
            BuildInterface();
        }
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
            // Integer division picks the row, giving 40 columns by 25 rows: x runs from -10 to 9.5
            // and y from -5.5 to 5.3. Sprite 999 sits in column 39, row 24.
            go.Transform.LocalPosition = new Vector3((i % 40 * 0.5f) - 10f, (i / 40 * 0.45f) - 5.5f, 0f);
            var renderer = go.AddComponent<SpriteRenderer>();
            // Textures repeat after 4 sprites and sorting orders after 3, so neighbours in a row
            // differ in both, and each sorting order holds sprites of all four textures.
            renderer.Sprite = sprites[i % TextureCount];
            renderer.SortingOrder = i % 3;
        }

        for (var i = 0; i < 8; i++)
        {
            // Takes children 0, 97, 194 and so on up to 679, at 30 to 135 degrees a second. The
            // last index must stay below SpriteCount; child 500, which the blinker fades, is not
            // among them.
            reels.Transform.GetChild(i * 97).GameObject.AddComponent<Spinner>().DegreesPerSecond = 30f + (i * 15f);
        }

        reels.AddComponent<Bobber>();
        new GameObject("Blinker").AddComponent<Blinker>().Target = reels.Transform.GetChild(500).GetComponent<SpriteRenderer>();
        var label = new GameObject("Seconds");
        label.Transform.Position = new Vector3(0f, 5.5f, 0f);
        // The label goes on before the counter, whose OnEnable looks it up and hands it to a
        // subscription.
        label.AddComponent<TextLabel>();
        label.AddComponent<SecondsCounter>();
    }

    private static void BuildInterface()
    {
        var canvas = GameObject.CreateUi("Canvas");
        canvas.AddComponent<Canvas>();
        var panelSprite = Sprite.Create(new Texture2D(32, 32, "Panel"));
        var elements = 0;
        var tweens = 0;

        // A grid of tiles, each an image with a label.
        for (var i = 0; i < 60; i++, elements += 2)
        {
            var tile = GameObject.CreateUi($"Tile{i}", canvas.Transform);
            var rect = tile.RectTransform!;
            // Ten columns by six rows, x from -500 to 490 and y from -100 to 250. The pitch of 110
            // by 70 leaves a gap of 10 around tiles of 100 by 60.
            rect.AnchoredPosition = new Vector2((i % 10 * 110f) - 500f, (i / 10 * 70f) - 100f);
            rect.SizeDelta = new Vector2(100f, 60f);
            var image = tile.AddComponent<Image>();
            image.Sprite = panelSprite;
            var label = GameObject.CreateUi("Label", tile.Transform).AddComponent<Text>();
            label.GameObject.RectTransform!.SizeDelta = new Vector2(100f, 60f);
            label.Value = $"Tile {i}";
            label.Alignment = TextAnchor.MiddleCenter;
            if (tweens < TweenCount / 2)
            {
                // Tiles 0 to 9 fade. The endless yoyo keeps the tween running however many frames
                // are stepped, so the load does not drop during a long measurement.
                image.TweenFade(0.3f, 0.8f).SetLoops(-1, LoopType.Yoyo);
                tweens++;
            }
        }

        // A masked, scrolling list of 40 rows, coasting.
        var viewport = GameObject.CreateUi("Viewport", canvas.Transform);
        viewport.RectTransform!.AnchoredPosition = new Vector2(520f, 0f);
        viewport.RectTransform.SizeDelta = new Vector2(200f, 600f);
        viewport.AddComponent<RectMask2D>();
        viewport.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.2f);
        elements++;
        var content = GameObject.CreateUi("Content", viewport.Transform);
        var contentRect = content.RectTransform!;
        // Stretched across the viewport's width and hung from its top edge, so the content grows
        // downwards as the fitter sets its height. The 39 rows of 40 with 38 gaps of 4 come to
        // 1,712, against a viewport of 600.
        contentRect.AnchorMin = new Vector2(0f, 1f);
        contentRect.AnchorMax = new Vector2(1f, 1f);
        contentRect.Pivot = new Vector2(0.5f, 1f);
        content.AddComponent<VerticalLayoutGroup>().Spacing = 4f;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // Starts at 121 (60 tiles with labels, plus the viewport) and adds 2 a row, so it stops at
        // 199 after 39 rows. The content object is not counted here and makes the 200th.
        for (var i = 0; elements < InterfaceElementCount - 1; i++, elements += 2)
        {
            var row = GameObject.CreateUi($"Row{i}", content.Transform);
            row.AddComponent<LayoutElement>().PreferredHeight = 40f;
            row.AddComponent<Image>().Sprite = panelSprite;
            var label = GameObject.CreateUi("Label", row.Transform).AddComponent<Text>();
            label.GameObject.RectTransform!.SizeDelta = new Vector2(180f, 40f);
            label.Value = $"Row {i}";
        }

        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Viewport = viewport.RectTransform;
        scroll.Content = contentRect;
        scroll.Horizontal = false;
        // Unrestricted movement together with a deceleration rate of 1 keeps the list coasting, so
        // scrolling work goes on from frame to frame instead of dying out.
        scroll.MovementType = ScrollMovementType.Unrestricted;
        scroll.Velocity = new Vector2(0f, 300f);
        scroll.DecelerationRate = 1f;

        // The rest of the tweens move and scale tiles back and forth.
        for (var i = 0; tweens < TweenCount; i++, tweens++)
        {
            // The tiles are the canvas's first children, so child 30 + i is tile 30 + i. Tiles 30
            // to 39 scale, apart from those that fade, over 0.5 to 0.95 s, so their turning points
            // do not coincide.
            var tile = canvas.Transform.GetChild(30 + i);
            tile.TweenScale(1.1f, 0.5f + (i * 0.05f)).SetLoops(-1, LoopType.Yoyo);
        }
    }

    /// <summary>Turns its object about z.</summary>
    private sealed class Spinner : Component
    {
        public float DegreesPerSecond { get; set; }

        protected internal override void Update()
        {
            var angles = Transform.LocalEulerAngles;
            // Scaled by the frame's time: 30 degrees a second is half a degree in a 1/60 s frame.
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
            // The phase is shared with LateUpdate, which reads it but does not advance it.
            _phase += Time.DeltaTime;
            Transform.LocalPosition = new Vector3(0f, MathF.Sin(_phase) * 0.25f, 0f);
        }

        protected internal override void LateUpdate()
        {
            // Swings between 0.99 and 1.01 at twice the bob's rate. It sits on the sprites'
            // parent, so this second write to the transform reaches the whole field too.
            var scale = 1f + (MathF.Sin(_phase * 2f) * 0.01f);
            Transform.LocalScale = new Vector3(scale, scale, 1f);
        }
    }

    /// <summary>Counts engine seconds on a reactive interval and shows them; the label text is rebuilt only when the count changes.</summary>
    private sealed class SecondsCounter : Component
    {
        /// <summary>
        /// Made once, so showing a number creates no string and Update can compare by reference.
        /// </summary>
        private static readonly string[] Texts = CreateTexts();
        private IDisposable? _subscription;
        private int _frames;
        private int _seconds;

        protected internal override void OnEnable()
        {
            var label = GetComponent<TextLabel>()!;
            // The state goes in as an argument and the lambdas are static, so nothing is captured.
            // The third stream writes "0" when _frames is a multiple of 30; with _seconds at 3,
            // the next Update finds another string and puts "3" back. Combining them lets
            // OnDisable end the three with one Dispose.
            _subscription = Disposable.Combine(
                Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(this, static (_, self) => self._seconds++),
                Observable.EveryUpdate().Subscribe(this, static (_, self) => self._frames++),
                Observable.EveryUpdate().Where(this, static (_, self) => self._frames % 30 == 0).Subscribe(label, static (_, l) => l.Text = Texts[0]));
        }

        protected internal override void Update()
        {
            var label = GetComponent<TextLabel>()!;
            // Wraps after 59, so a count of 61 shows "1".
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
                    // Flips between full and 0.4 alpha: 1 is above 0.5 and drops to 0.4, which is
                    // below it and goes back to white.
                    Target.Color = Target.Color.A > 0.5f ? Color.White.WithAlpha(0.4f) : Color.White;
                }

                // Goes through three kinds of wait in a round, so a flip comes a little over half
                // a second after the last. The wait objects are shared, so the endless loop makes
                // none of its own.
                yield return WaitForSeconds.HalfSecond;
                yield return null;
                yield return WaitForEndOfFrame.Instance;
            }
        }
    }
}
