using System.Reflection;

namespace SlotClient.Engine.Resources;

/// <summary>
/// Built-in resources by path: code templates, text assets and sprites. A missing sprite can be
/// supplied by a fallback (the generated placeholder art) so every named sprite resolves to something visible.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<string>> _texts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _loadedTexts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<Sprite>> _spriteFactories = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite> _loadedSprites = new(StringComparer.Ordinal);

    /// <summary>Makes a sprite for a path nobody registered; null leaves such paths unresolved.</summary>
    public Func<string, Sprite?>? SpriteFallback { get; set; }

    /// <summary>Registers (or replaces) a template under a path.</summary>
    public void RegisterTemplate(string path, Func<Core.Transform?, Core.GameObject> build) => _templates[path] = new Template(path, build);

    /// <summary>Registers a text asset whose content is made on first load.</summary>
    public void RegisterText(string path, Func<string> content)
    {
        _texts[path] = content;
        _loadedTexts.Remove(path);
    }

    /// <summary>Registers a text asset with fixed content.</summary>
    public void RegisterText(string path, string content) => RegisterText(path, () => content);

    /// <summary>Registers every embedded resource of an assembly whose name starts with a prefix; the rest of the name, without extension, dots as slashes, becomes the path.</summary>
    public int RegisterEmbeddedTexts(Assembly assembly, string prefix)
    {
        var count = 0;
        foreach (var name in assembly.GetManifestResourceNames())
        {
            if (!name.StartsWith(prefix, StringComparison.Ordinal))
            {
                continue;
            }

            var relative = name[prefix.Length..];
            var extension = relative.LastIndexOf('.');
            if (extension > 0)
            {
                relative = relative[..extension];
            }

            var path = relative.Replace('.', '/');
            var resourceName = name;
            RegisterText(path, () =>
            {
                using var stream = assembly.GetManifestResourceStream(resourceName)!;
                using var reader = new StreamReader(stream);
                return reader.ReadToEnd();
            });
            count++;
        }

        return count;
    }

    /// <summary>Registers a sprite made on first load.</summary>
    public void RegisterSprite(string path, Func<Sprite> factory)
    {
        _spriteFactories[path] = factory;
        _loadedSprites.Remove(path);
    }

    /// <summary>Whether a template exists at a path.</summary>
    public bool HasTemplate(string path) => _templates.ContainsKey(path);

    /// <summary>The template at a path, or null (logged).</summary>
    public Template? LoadTemplate(string path)
    {
        if (_templates.TryGetValue(path, out var template))
        {
            return template;
        }

        Log.Warning($"[Resources] No template at {path}");
        return null;
    }

    /// <summary>Whether a text asset exists at a path.</summary>
    public bool HasText(string path) => _texts.ContainsKey(path);

    /// <summary>The text asset at a path, or null.</summary>
    public string? LoadText(string path)
    {
        if (_loadedTexts.TryGetValue(path, out var text))
        {
            return text;
        }

        if (!_texts.TryGetValue(path, out var factory))
        {
            return null;
        }

        text = factory();
        _loadedTexts[path] = text;
        return text;
    }

    /// <summary>The sprite at a path: registered, else from the fallback, else null.</summary>
    public Sprite? LoadSprite(string path)
    {
        if (_loadedSprites.TryGetValue(path, out var sprite))
        {
            return sprite;
        }

        if (_spriteFactories.TryGetValue(path, out var factory))
        {
            sprite = factory();
        }
        else
        {
            sprite = SpriteFallback?.Invoke(path);
        }

        if (sprite is not null)
        {
            _loadedSprites[path] = sprite;
        }

        return sprite;
    }

    /// <summary>Drops the loaded copy of one resource; the next load makes it again.</summary>
    public void Unload(string path)
    {
        _loadedTexts.Remove(path);
        _loadedSprites.Remove(path);
    }

    /// <summary>Drops every loaded copy that is made on demand.</summary>
    public void UnloadUnused()
    {
        _loadedTexts.Clear();
        _loadedSprites.Clear();
    }
}
