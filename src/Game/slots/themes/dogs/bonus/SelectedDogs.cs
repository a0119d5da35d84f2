/*
 * Seats dogs one after another in a fixed row of places and animates the latest of them.
 * SelectedDogsController calls PushDog, then SetLinesActive, then IsFull to decide whether the
 * next dog needs a new pair. The leader's pair is also run forward with Move and halted with Stop,
 * which hide and show the harness lines around the run.
 */
using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Slots.Themes.Dogs.Bonus;

/// <summary>One pair of harness places in the pack.</summary>
public sealed class SelectedDogs : Component
{
    private static readonly Vector2 FigureSize = new(64f, 64f);
    /// <summary>
    /// Belongs to the figure pushed last, so Move and Stop trigger only that one; null until the
    /// first PushDog.
    /// </summary>
    private Animator? _animator;
    private int _currentDogIndex;
    private RectTransform? _transform;

    /// <summary>The places of the pair, in order.</summary>
    public List<RectTransform> DogsContainer { get; } = [];

    /// <summary>The harness lines.</summary>
    public GameObject? Lines { get; set; }

    public int DogCount => _currentDogIndex;

    /// <summary>Places a figure of the dog in the next free place and returns it.</summary>
    public GameObject PushDog(DogTemplate dog)
    {
        ArgumentNullException.ThrowIfNull(dog);
        // Needs at least one place. Once the pair is full the index stays on the last place, so
        // with two places a third dog lands on the second.
        var place = DogsContainer[Math.Min(_currentDogIndex, DogsContainer.Count - 1)];
        var figure = UiBuilder.Placed(dog.Name, place, new Vector2(0.5f, 0.5f), Vector2.Zero, FigureSize);
        var face = figure.GameObject.AddComponent<Image>();
        face.Sprite = DogsStageArt.Face(dog.Color);
        face.RaycastTarget = false;
        _currentDogIndex++;
        _animator = figure.GameObject.AddComponent<Animator>();
        return figure.GameObject;
    }

    public void SetLinesActive(bool active)
    {
        // Counts the dog just pushed: the first one sets the lines, a second leaves them as they
        // are.
        if (_currentDogIndex <= 1)
        {
            Lines?.SetActive(active);
        }
    }

    public bool IsFull() => _currentDogIndex >= DogsContainer.Count;

    /// <summary>The pair runs forward by its width over the time.</summary>
    public void Move(float time)
    {
        Lines?.SetActive(false);
        if (_animator is null || _transform is null)
        {
            return;
        }

        SceneAnimator.Trigger(_animator, "Move");
        // The run ends one own width to the right: at x 50 with width 100 it stops at 150.
        var target = _transform.Rect.Width + _transform.AnchoredPosition.X;
        var rect = _transform;
        Tween.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y), target, time).SetLink(this);
    }

    public void Stop()
    {
        if (_animator is null)
        {
            return;
        }

        SceneAnimator.Trigger(_animator, "Stop");
        Lines?.SetActive(true);
    }

    protected override void Awake() => _transform = GetComponent<RectTransform>();
}
