using SlotClient.Engine.Core;
using SlotClient.Engine.Runtime;

namespace SlotClient.Engine.Tests.Hosting;

/// <summary>Loads a scene once a number of unscaled seconds have passed.</summary>
public sealed class SceneAfterDelay : Component
{
    public string Scene { get; set; } = string.Empty;

    public double Seconds { get; set; }

    /// <summary>Sets the scene and the delay.</summary>
    public void Configure(string scene, double seconds)
    {
        Scene = scene;
        Seconds = seconds;
    }

    protected internal override void Update()
    {
        if (EngineRuntime.Current.Time.UnscaledTime >= Seconds && !string.IsNullOrEmpty(Scene))
        {
            var scene = Scene;
            Scene = string.Empty;
            EngineRuntime.Current.Scenes.LoadScene(scene);
        }
    }
}
