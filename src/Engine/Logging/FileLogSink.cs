using System.Globalization;
using System.Text;

namespace SlotClient.Engine.Logging;

/// <summary>
/// Appends log entries to a text file, one entry a line. When the file would grow past its size limit it becomes
/// "NAME.1" (the older ones move up, the oldest goes) and a new file starts, so the log keeps a bounded amount of
/// disk. A write that fails (a full disk, a file gone) drops the entry and counts it; it never throws.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    /// <summary>Size at which a log file is rotated unless set otherwise (4 MiB).</summary>
    public const long DefaultMaxFileBytes = 4L * 1024 * 1024;

    /// <summary>Earlier files kept next to the current one unless set otherwise.</summary>
    public const int DefaultKeptFiles = 3;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    private readonly Lock _lock = new();
    private readonly string _path;
    private readonly long _maxFileBytes;
    private readonly int _keptFiles;
    private StreamWriter? _writer;
    private long _length;
    private long _dropped;

    /// <summary>Opens the file for appending; throws when it cannot be opened (the caller reports that).</summary>
    public FileLogSink(string path, long maxFileBytes = DefaultMaxFileBytes, int keptFiles = DefaultKeptFiles)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxFileBytes, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(keptFiles);
        _path = Path.GetFullPath(path);
        _maxFileBytes = maxFileBytes;
        _keptFiles = keptFiles;
        var folder = Path.GetDirectoryName(_path);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        _writer = Open();
    }

    /// <summary>Entries that could not be written.</summary>
    public long DroppedEntries => Interlocked.Read(ref _dropped);

    public void Write(LogLevel level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:HH:mm:ss.fff} {LevelTag(level)} {message.Replace('\n', ' ')}");
        var bytes = Utf8.GetByteCount(line) + 1;
        lock (_lock)
        {
            try
            {
                if (_length > 0 && _length + bytes > _maxFileBytes)
                {
                    Rotate();
                }

                _writer ??= Open();
                _writer.WriteLine(line);
                _length += bytes;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                Interlocked.Increment(ref _dropped);
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            Close();
        }
    }

    internal static string LevelTag(LogLevel level) => level switch
    {
        LogLevel.Debug => "DBG",
        LogLevel.Info => "INF",
        LogLevel.Warning => "WRN",
        LogLevel.Error => "ERR",
        _ => "---",
    };

    private StreamWriter Open()
    {
        var stream = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        try
        {
            _length = stream.CanSeek ? stream.Length : 0;
            return new StreamWriter(stream, Utf8) { AutoFlush = true, NewLine = "\n" };
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    private void Rotate()
    {
        Close();
        if (_keptFiles == 0)
        {
            File.Delete(_path);
        }
        else
        {
            File.Delete(Numbered(_keptFiles));
            for (var i = _keptFiles - 1; i >= 1; i--)
            {
                if (File.Exists(Numbered(i)))
                {
                    File.Move(Numbered(i), Numbered(i + 1));
                }
            }

            File.Move(_path, Numbered(1));
        }

        _writer = Open();
    }

    private string Numbered(int n) => string.Create(CultureInfo.InvariantCulture, $"{_path}.{n}");

    private void Close()
    {
        var writer = _writer;
        _writer = null;
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // The last buffered bytes could not be written either; they are part of the dropped entry.
        }
    }
}
