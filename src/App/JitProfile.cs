using System.Runtime;
using SlotClient.Engine.Logging;

namespace SlotClient.App;

/// <summary>
/// The runtime's record of the methods compiled while the App starts, kept in the data folder: the next start
/// compiles them ahead on the spare cores while the main thread goes on, instead of one after the other as each is
/// first called. A missing or unreadable record only means that start compiles as usual.
/// </summary>
internal static class JitProfile
{
    /// <summary>Folder of the record in the data folder.</summary>
    public const string FolderName = "jit";

    /// <summary>Name of the record.</summary>
    public const string FileName = "startup.profile";

    /// <summary>Starts recording (and, when a record is there, compiling from it); false when the folder cannot be made.</summary>
    public static bool Start(string dataDirectory)
    {
        var folder = Path.Combine(dataDirectory, FolderName);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[JitProfile] No start-up record: the folder {folder} cannot be made ({ex.Message})");
            return false;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
        return true;
    }
}
