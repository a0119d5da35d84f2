namespace SlotClient.Game.Frame.Loading;

/// <summary>Background bundle downloads, one at a time over three lists; pending ones drop at every scene change.</summary>
public sealed class AssetBundleLoadingQueue : Singleton<AssetBundleLoadingQueue>
{
    private readonly List<DownloadingOperation> _offerDownloadingOperationList = [];
    private readonly List<DownloadingOperation> _sceneDownloadingOperationList = [];
    private readonly List<DownloadingOperation> _themeDownloadingOperationList = [];
    private readonly List<string> _addedBundleName = [];
    private bool _isActive;

    /// <summary>Whether a download started by the queue runs.</summary>
    public bool IsActive => _isActive;

    /// <summary>Files an operation by its exact type; other types are ignored.</summary>
    public void AddOperation(DownloadingOperation operation)
    {
        var type = operation.GetType();
        if (type == typeof(DownloadingOperation))
        {
            _offerDownloadingOperationList.Add(operation);
        }
        else if (type == typeof(SceneDownloadingOperation))
        {
            _sceneDownloadingOperationList.Add(operation);
            operation.Transform.SetParent(Transform, false);
        }
        else if (type == typeof(ThemeDownloadingOperation))
        {
            _themeDownloadingOperationList.Add(operation);
        }
        else
        {
            return;
        }

        RegisterBundle(operation.AssetBundleName);
    }

    public void RegisterBundle(string bundleName) => _addedBundleName.Add(bundleName);

    public bool BundleIsAdded(string bundleName) => _addedBundleName.Contains(bundleName);

    public bool IsOfferDownloaded() => _offerDownloadingOperationList.Count == 0;

    public bool IsThemeDownloaded() => _themeDownloadingOperationList.Count == 0;

    public bool IsOfferAndThemeDownloaded() => IsOfferDownloaded() && IsThemeDownloaded();

    public SceneDownloadingOperation? GetSlotLoadingOperation(string slotName)
    {
        foreach (var operation in _sceneDownloadingOperationList)
        {
            if (string.Equals(operation.ObjectName, slotName, StringComparison.Ordinal))
            {
                return (SceneDownloadingOperation)operation;
            }
        }

        return null;
    }

    public void RemoveOperation(DownloadingOperation operation)
    {
        var index = _sceneDownloadingOperationList.IndexOf(operation);
        if (index < 0)
        {
            return;
        }

        _sceneDownloadingOperationList.RemoveAt(index);
        if (index == 0 && operation.Started)
        {
            _isActive = false;
        }
    }

    /// <summary>Interrupts the running heads and drops the pending slot downloads; the loader calls it at every load.</summary>
    public void ChangeScene()
    {
        InterruptHead(_offerDownloadingOperationList);
        InterruptHead(_sceneDownloadingOperationList);
        _sceneDownloadingOperationList.Clear();
        _isActive = false;
        InterruptHead(_themeDownloadingOperationList);
    }

    protected override void Update()
    {
        StepLists();

        // A download that ended in this pass hands over to the next one at once, in the same order a pass in the next
        // frame would take, instead of leaving the queue idle for a frame.
        if (!_isActive)
        {
            StepLists();
        }
    }

    private void StepLists()
    {
        Step(_offerDownloadingOperationList);
        Step(_sceneDownloadingOperationList);
        Step(_themeDownloadingOperationList);
    }

    private void Step(List<DownloadingOperation> list)
    {
        if (list.Count == 0)
        {
            return;
        }

        var head = list[0];
        if (!_isActive)
        {
            if (head.Started)
            {
                return;
            }

            head.Started = true;
            head.StartOperation();
            _isActive = true;
        }

        if (_isActive && head.Finished)
        {
            // A failed download gives its name back, so the bundle can be asked for again.
            if (head.IsFailed)
            {
                _addedBundleName.Remove(head.AssetBundleName);
            }

            Destroy(head.GameObject);
            list.RemoveAt(0);
            _isActive = false;
        }
    }

    private void InterruptHead(List<DownloadingOperation> list)
    {
        if (list.Count == 0)
        {
            return;
        }

        var head = list[0];
        list.RemoveAt(0);
        _addedBundleName.Remove(head.AssetBundleName);
        head.Interrupt();
        _isActive = false;
    }
}
