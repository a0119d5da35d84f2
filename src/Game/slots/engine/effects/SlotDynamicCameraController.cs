namespace SlotClient.Game.Slots.Engine.Effects;

/// <summary>Picks one of several camera set-ups by the screen's aspect and tells the scene's animators which one.</summary>
public sealed class SlotDynamicCameraController : Singleton<SlotDynamicCameraController>
{
    private readonly List<CameraAspectState> _cameraAspectStates = [];
    private Camera? _gameCamera;
    private int _actualStateId;
    private string _actualStateName = string.Empty;

    /// <summary>Multiplies the chosen set-up's orthographic size.</summary>
    public float OrthoSizeCorrection { get; set; } = 1f;

    /// <summary>Added to the chosen set-up's camera position.</summary>
    public Vector3 CameraPositionCorrection { get; set; }

    /// <summary>The set-ups, by the least aspect each serves (scene data; must not be empty).</summary>
    public List<CameraAspectState> CameraAspectStates => _cameraAspectStates;

    /// <summary>Animators told the chosen set-up's name as a trigger.</summary>
    public List<Animator> AffectedStateMachines { get; } = [];

    /// <summary>Index of the chosen set-up.</summary>
    public int ActualStateId => _actualStateId;

    /// <summary>Chooses the last set-up whose least aspect the camera's aspect reaches.</summary>
    public void UpdateAspectStateId()
    {
        if (_cameraAspectStates.Count == 0 || _gameCamera is null)
        {
            return;
        }

        _cameraAspectStates.Sort(static (a, b) => a.MinAspect.CompareTo(b.MinAspect));
        var aspect = _gameCamera.Aspect;
        for (var i = 0; i < _cameraAspectStates.Count; i++)
        {
            if (_cameraAspectStates[i].MinAspect <= aspect)
            {
                _actualStateId = i;
            }
        }
    }

    /// <summary>Applies the chosen set-up to the camera and tells the animators when it changed.</summary>
    public void CalculateOrtographicSize()
    {
        if (_cameraAspectStates.Count == 0 || _gameCamera is null)
        {
            Log.Error("[SlotDynamicCameraController] No camera set-ups");
            return;
        }

        var state = _cameraAspectStates[Math.Clamp(_actualStateId, 0, _cameraAspectStates.Count - 1)];
        _gameCamera.OrthographicSize = state.OrthoSize * OrthoSizeCorrection;
        _gameCamera.Transform.Position = state.CameraPosition + CameraPositionCorrection;
        if (AffectedStateMachines.Count > 0 && state.StateName != _actualStateName)
        {
            for (var i = 0; i < AffectedStateMachines.Count; i++)
            {
                if (IsAlive(AffectedStateMachines[i]))
                {
                    AffectedStateMachines[i].SetTrigger(state.StateName);
                }
            }

            _actualStateName = state.StateName;
        }

        SlotCameraController.RaiseOrthographicSizeChanged(_gameCamera.OrthographicSize);
    }

    protected override void Awake()
    {
        base.Awake();
        _gameCamera = GetComponent<Camera>();
    }

    // The set-ups are scene data given after waking; the first frame applies them.
    protected override void Start()
    {
        base.Start();
        UpdateAspectStateId();
        CalculateOrtographicSize();
    }
}
