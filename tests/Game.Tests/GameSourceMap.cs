using System.Text.RegularExpressions;

namespace SlotClient.Game.Tests;

/// <summary>
/// Reads the game's sources as text and tells which namespaces of the game each file uses: through using lines
/// (plain, static and alias), fully qualified names, and names qualified from an enclosing namespace
/// ("Gui.Popups.ReconnectPopup" inside the game). Strings and plain comments are skipped; doc comments count,
/// because their references are checked by the compiler too. The game's namespaces imported for every file (global
/// usings, in a source file or the project file) count as used by every file.
/// </summary>
internal sealed partial class GameSourceMap
{
    public const string RootNamespace = "SlotClient.Game";

    private readonly Dictionary<string, HashSet<string>> _typesByNamespace = new(StringComparer.Ordinal);
    private readonly List<SourceFile> _files = [];
    private readonly List<string> _globalNamespaces = [];

    private GameSourceMap(string gameFolder)
    {
        GameFolder = gameFolder;
        foreach (var project in Directory.EnumerateFiles(gameFolder, "*.csproj"))
        {
            foreach (Match global in ProjectUsing().Matches(File.ReadAllText(project)))
            {
                _globalNamespaces.Add(global.Groups[1].Value);
            }
        }

        foreach (var path in Directory.EnumerateFiles(gameFolder, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(gameFolder, path).Replace('\\', '/');
            if (relative.StartsWith("bin/", StringComparison.Ordinal) || relative.StartsWith("obj/", StringComparison.Ordinal))
            {
                continue;
            }

            var code = StripStringsAndComments(File.ReadAllText(path));
            foreach (Match global in GlobalUsingLine().Matches(code))
            {
                _globalNamespaces.Add(global.Groups[1].Value);
            }

            var ns = NamespaceLine().Match(code) is { Success: true } match ? match.Groups[1].Value : string.Empty;
            _files.Add(new SourceFile(relative, ns, code));
            if (!_typesByNamespace.TryGetValue(ns, out var types))
            {
                types = new HashSet<string>(StringComparer.Ordinal);
                _typesByNamespace[ns] = types;
            }

            foreach (Match type in TypeDeclaration().Matches(code))
            {
                types.Add(type.Groups[1].Value);
            }
        }
    }

    /// <summary>The folder of the game's sources.</summary>
    public string GameFolder { get; }

    /// <summary>Every source file, by path relative to the game's folder.</summary>
    public IReadOnlyList<SourceFile> Files => _files;

    /// <summary>The map of the game in this checkout (found by walking up to the solution file).</summary>
    public static GameSourceMap Load()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "SlotClient.sln")))
        {
            folder = folder.Parent;
        }

        if (folder is null)
        {
            throw new InvalidOperationException("The solution folder was not found above " + AppContext.BaseDirectory);
        }

        return new GameSourceMap(Path.Combine(folder.FullName, "src", "Game"));
    }

    /// <summary>The concept folder a file belongs to ("frame", "net", "gui"…), or "root" for the game's top level.</summary>
    public static string LayerOfFile(string relativePath)
    {
        var slash = relativePath.IndexOf('/', StringComparison.Ordinal);
        return slash < 0 ? "root" : relativePath[..slash];
    }

    /// <summary>The concept folder a namespace of the game belongs to, or "root" for the game's own namespace.</summary>
    public static string LayerOfNamespace(string ns)
    {
        if (ns == RootNamespace)
        {
            return "root";
        }

        var rest = ns[(RootNamespace.Length + 1)..];
        var dot = rest.IndexOf('.', StringComparison.Ordinal);
        return (dot < 0 ? rest : rest[..dot]).ToLowerInvariant();
    }

    /// <summary>The namespaces of the game this file uses, its own left out.</summary>
    public SortedSet<string> UsedNamespaces(SourceFile file)
    {
        var used = new SortedSet<string>(StringComparer.Ordinal);
        foreach (Match chain in DottedName().Matches(file.Code))
        {
            var name = chain.Groups[1].Value;
            if (name.StartsWith(RootNamespace + ".", StringComparison.Ordinal) || name == RootNamespace)
            {
                AddLongestNamespace(used, name.Split('.'), 0, requireType: false);
            }
            else
            {
                // A name qualified from an enclosing namespace counts when the segment after the namespace is one
                // of its types, so a property chain like "Events.Count" is not taken for a namespace.
                var parts = (RootNamespace + "." + name).Split('.');
                AddLongestNamespace(used, parts, 0, requireType: true);
            }
        }

        used.UnionWith(_globalNamespaces);
        used.Remove(file.Namespace);
        return used;
    }

    private void AddLongestNamespace(SortedSet<string> used, string[] parts, int start, bool requireType)
    {
        for (var length = parts.Length; length >= 2; length--)
        {
            var candidate = string.Join('.', parts, start, length);
            if (!_typesByNamespace.TryGetValue(candidate, out var types))
            {
                continue;
            }

            if (length == parts.Length)
            {
                // A using line names the namespace itself.
                if (!requireType)
                {
                    used.Add(candidate);
                }

                return;
            }

            if (!requireType || types.Contains(parts[length]))
            {
                used.Add(candidate);
            }

            return;
        }
    }

    // One pass over the text: strings, character literals and plain comments become blanks; doc comments stay.
    private static string StripStringsAndComments(string code)
    {
        var output = new System.Text.StringBuilder(code.Length);
        var i = 0;
        while (i < code.Length)
        {
            var c = code[i];
            var next = i + 1 < code.Length ? code[i + 1] : '\0';
            if (c == '/' && next == '/')
            {
                var end = code.IndexOf('\n', i);
                end = end < 0 ? code.Length : end;
                var isDoc = i + 2 < code.Length && code[i + 2] == '/';
                output.Append(isDoc ? code.AsSpan(i, end - i) : string.Empty);
                i = end;
            }
            else if (c == '/' && next == '*')
            {
                var end = code.IndexOf("*/", i + 2, StringComparison.Ordinal);
                i = end < 0 ? code.Length : end + 2;
                output.Append(' ');
            }
            else if (c == '"' && next == '"' && i + 2 < code.Length && code[i + 2] == '"')
            {
                var end = code.IndexOf("\"\"\"", i + 3, StringComparison.Ordinal);
                i = end < 0 ? code.Length : end + 3;
                output.Append("\"\"");
            }
            else if (c == '"' || ((c == '@' || c == '$') && (next == '"' || next is '@' or '$')))
            {
                var verbatim = false;
                while (i < code.Length && code[i] != '"')
                {
                    verbatim |= code[i] == '@';
                    i++;
                }

                i++;
                while (i < code.Length)
                {
                    if (code[i] == '"')
                    {
                        if (verbatim && i + 1 < code.Length && code[i + 1] == '"')
                        {
                            i += 2;
                            continue;
                        }

                        i++;
                        break;
                    }

                    i += !verbatim && code[i] == '\\' ? 2 : 1;
                }

                output.Append("\"\"");
            }
            else if (c == '\'')
            {
                var end = i + 1;
                while (end < code.Length && code[end] != '\'' && code[end] != '\n')
                {
                    end += code[end] == '\\' ? 2 : 1;
                }

                i = end + 1;
                output.Append("' '");
            }
            else
            {
                output.Append(c);
                i++;
            }
        }

        return output.ToString();
    }

    [GeneratedRegex(@"<Using\s+Include=""(SlotClient\.Game(?:\.\w+)*)""")]
    private static partial Regex ProjectUsing();

    [GeneratedRegex(@"^\s*global\s+using\s+(SlotClient\.Game(?:\.\w+)*)\s*;", RegexOptions.Multiline)]
    private static partial Regex GlobalUsingLine();

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    [GeneratedRegex(@"^\s*(?:(?:public|internal|private|protected|static|sealed|abstract|partial|readonly|ref|file|unsafe|new)\s+)*(?:class|struct|interface|enum|record(?:\s+struct|\s+class)?|delegate\s+[\w<>,\[\]?. ]+?)\s+(\w+)", RegexOptions.Multiline)]
    private static partial Regex TypeDeclaration();

    [GeneratedRegex(@"(?<![\w.])(?:global::)?([A-Z]\w*(?:\.[A-Z]\w*)+)")]
    private static partial Regex DottedName();





    /// <summary>One source file: its path under the game's folder, its namespace and its code without strings and plain comments.</summary>
    internal sealed record SourceFile(string Path, string Namespace, string Code);
}
