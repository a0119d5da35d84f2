using SlotClient.Engine.Bundles;

namespace SlotClient.Game.Frame.Loading;

/// <summary>Finds an appearing object's template by class name: the most recently loaded bundle that has it, else the built-in resources.</summary>
internal static class TemplateFinder
{
    /// <summary>The template of the last loaded bundle that lists the name, or null.</summary>
    public static Template? FromLoadedBundles(string name)
    {
        var bundles = EngineRuntime.Current.FindSystem<AssetBundleSystem>()?.LoadedBundles;
        if (bundles is null)
        {
            return null;
        }

        for (var i = bundles.Count - 1; i >= 0; i--)
        {
            var bundle = bundles[i];
            if (bundle.HasTemplate(name))
            {
                return bundle.LoadTemplate(name);
            }
        }

        return null;
    }

    /// <summary>The built-in template at a path, or null without the registry's warning.</summary>
    public static Template? FromResources(string path)
    {
        var registry = EngineRuntime.Current.Resources;
        return registry.HasTemplate(path) ? registry.LoadTemplate(path) : null;
    }
}
