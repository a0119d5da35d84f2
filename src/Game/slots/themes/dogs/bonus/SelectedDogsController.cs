using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Slots.Themes.Dogs.Bonus;

/// <summary>The sled pack: the leader's pair in front, the other dogs in pairs behind it.</summary>
public sealed class SelectedDogsController : Component
{
    /// <summary>Horizontal room of one pair in the pack.</summary>
    public const float PairWidth = 100f;

    private SelectedDogs? _lastDogPair;
    private SelectedDogs? _leader;
    private bool _isLeaderSpawned;
    private int _startChildCount;

    /// <summary>Makes an ordinary pair under the controller.</summary>
    public Func<Transform, SelectedDogs>? SelectedDogsTemplate { get; set; }

    /// <summary>Makes the leader's pair under the controller.</summary>
    public Func<Transform, SelectedDogs>? LeaderDogTemplate { get; set; }

    /// <summary>The placed dog figures.</summary>
    public List<GameObject> DogList { get; } = [];

    public void AddDog(DogTemplate dog, bool isLeader, bool isAnim)
    {
        if (isLeader && !_isLeaderSpawned && LeaderDogTemplate is not null)
        {
            _isLeaderSpawned = true;
            _leader = LeaderDogTemplate(Transform);
            DogList.Add(_leader.PushDog(dog));
            DogsBGStage1.IsClickBlocked = false;
            Arrange();
            return;
        }

        MoveLeader(() => Place(dog), isAnim ? 1f : 0f);
    }

    /// <summary>The leader's pair runs ahead for the time when a new pair is about to join, then the completion runs.</summary>
    public void MoveLeader(Action onCompleted, float time)
    {
        ArgumentNullException.ThrowIfNull(onCompleted);
        if (_leader is not null && time > 0 && _lastDogPair is null)
        {
            _leader.Move(time);
            StartRoutine(StopLeader(onCompleted, time));
            return;
        }

        onCompleted();
    }

    /// <summary>Every placed dog runs.</summary>
    public void Move()
    {
        foreach (var dog in DogList)
        {
            SceneAnimator.Trigger(dog.GetComponent<Animator>(), "Move");
        }
    }

    public void Stop()
    {
        foreach (var dog in DogList)
        {
            SceneAnimator.Trigger(dog.GetComponent<Animator>(), "Stop");
        }
    }

    protected override void Start() => _startChildCount = Transform.ChildCount;

    private IEnumerator StopLeader(Action onCompleted, float time)
    {
        yield return new WaitForSeconds(time);
        _leader?.Stop();
        onCompleted();
    }

    private void Place(DogTemplate dog)
    {
        DogsBGStage1.IsClickBlocked = false;
        if (_lastDogPair is null && SelectedDogsTemplate is not null)
        {
            _lastDogPair = SelectedDogsTemplate(Transform);
        }

        if (_lastDogPair is null)
        {
            return;
        }

        DogList.Add(_lastDogPair.PushDog(dog));
        _lastDogPair.SetLinesActive(Transform.ChildCount > _startChildCount + 1);
        if (_lastDogPair.IsFull())
        {
            _lastDogPair = null;
        }

        _leader?.Transform.SetAsLastSibling();
        Arrange();
    }

    // The pairs stand in a row in the order of the controller's children, the last one in front.
    private void Arrange()
    {
        var count = Transform.ChildCount - _startChildCount;
        for (var i = 0; i < count; i++)
        {
            if (Transform.GetChild(_startChildCount + i) is RectTransform pair)
            {
                pair.AnchoredPosition = new Vector2((i - ((count - 1) * 0.5f)) * PairWidth, 0f);
            }
        }
    }
}
