/*
 * Turns a finished bundle download into a scene announcement: RegisterBundle lets the base class
 * register the bundle first, then raises SceneDownloaded once if a scene in it is named exactly
 * like ObjectName, else logs an error.
 */
using SlotClient.Engine.Bundles;

namespace SlotClient.Game.Frame.Loading;

/// <summary>A background download of a slot scene (or a slot's bonus game).</summary>
public class SceneDownloadingOperation : DownloadingOperation
{
    public event Action<string>? SceneDownloaded;

    public override void Interrupt()
    {
        base.Interrupt();
        AssetBundleLoadingQueue.Instance?.RemoveOperation(this);
    }

    protected virtual void OnSceneDownloaded(string sceneName) => SceneDownloaded?.Invoke(sceneName);

    protected override void RegisterBundle(AssetBundle bundle)
    {
        base.RegisterBundle(bundle);
        var wanted = ObjectName + AssetBundle.SceneFileExtension;
        foreach (var path in bundle.GetAllScenePaths())
        {
            // Without a slash LastIndexOf gives -1, so the slice starts at 0 and the whole path is
            // compared.
            var slash = path.LastIndexOf('/');
            if (string.Equals(path[(slash + 1)..], wanted, StringComparison.Ordinal))
            {
                OnSceneDownloaded(ObjectName);
                return;
            }
        }

        Log.Error($"[SceneDownloadingOperation] Scene {ObjectName} is missed");
    }
}
