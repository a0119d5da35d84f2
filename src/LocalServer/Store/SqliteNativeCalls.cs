using System.Runtime.InteropServices;

namespace SlotClient.LocalServer.Store;

/// <summary>
/// The few SQLite calls a prepared statement makes on every run (bind, step, reset, read a column), called straight
/// into the same e_sqlite3 library the provider loaded, with the statement's native pointer. The provider's own calls
/// take the statement's safe handle, whose reference count is raised and lowered around every call, and go through its
/// provider interface: a spin's write step binds about forty values, so that was a quarter of the step's time. Only
/// <see cref="RawStatement"/> uses these, on a statement it holds (and keeps alive) for the connection's life.
/// </summary>
internal static class SqliteNativeCalls
{
    private const string Library = "e_sqlite3";

    /// <summary>SQLite copies a value bound with this destructor before the bind returns.</summary>
    public static readonly IntPtr Transient = new(-1);

    /// <summary>Whether the library answers these calls; when it does not, the provider's own calls are used.</summary>
    public static bool Available { get; } = Probe();

    [DllImport(Library, EntryPoint = "sqlite3_bind_int64", ExactSpelling = true, CallingConvention = CallingConvention.Cdecl)]
    public static extern int BindInt64(IntPtr statement, int index, long value);

    [DllImport(Library, EntryPoint = "sqlite3_bind_double", ExactSpelling = true, CallingConvention = CallingConvention.Cdecl)]
    public static extern int BindDouble(IntPtr statement, int index, double value);

    [DllImport(Library, EntryPoint = "sqlite3_bind_null", ExactSpelling = true, CallingConvention = CallingConvention.Cdecl)]
    public static extern int BindNull(IntPtr statement, int index);

    /// <summary>Binds UTF-8 text of <paramref name="length"/> bytes; with <see cref="Transient"/>, copied at once.</summary>
    [DllImport(Library, EntryPoint = "sqlite3_bind_text", ExactSpelling = true, CallingConvention = CallingConvention.Cdecl)]
    public static extern int BindText(IntPtr statement, int index, ref byte text, int length, IntPtr destructor);

    [DllImport(Library, EntryPoint = "sqlite3_step", ExactSpelling = true, CallingConvention = CallingConvention.Cdecl)]
    public static extern int Step(IntPtr statement);

    [DllImport(Library, EntryPoint = "sqlite3_reset", ExactSpelling = true, CallingConvention = CallingConvention.Cdecl)]
    public static extern int Reset(IntPtr statement);

    [DllImport(Library, EntryPoint = "sqlite3_changes", ExactSpelling = true, CallingConvention = CallingConvention.Cdecl)]
    public static extern int Changes(IntPtr database);

    [DllImport(Library, EntryPoint = "sqlite3_column_type", ExactSpelling = true, CallingConvention = CallingConvention.Cdecl)]
    public static extern int ColumnType(IntPtr statement, int column);

    [DllImport(Library, EntryPoint = "sqlite3_column_int64", ExactSpelling = true, CallingConvention = CallingConvention.Cdecl)]
    public static extern long ColumnInt64(IntPtr statement, int column);

    [DllImport(Library, EntryPoint = "sqlite3_column_text", ExactSpelling = true, CallingConvention = CallingConvention.Cdecl)]
    public static extern IntPtr ColumnText(IntPtr statement, int column);

    [DllImport(Library, EntryPoint = "sqlite3_column_bytes", ExactSpelling = true, CallingConvention = CallingConvention.Cdecl)]
    public static extern int ColumnBytes(IntPtr statement, int column);

    [DllImport(Library, EntryPoint = "sqlite3_libversion_number", ExactSpelling = true, CallingConvention = CallingConvention.Cdecl)]
    private static extern int LibraryVersion();

    /// <summary>The text of a column of the current row, read as UTF-8 (as SQLite keeps it); the column is not NULL.</summary>
    public static string ColumnString(IntPtr statement, int column)
    {
        // The text first, then its length: asking for the text may convert the value, and the length follows that.
        var text = ColumnText(statement, column);
        var length = ColumnBytes(statement, column);
        return length == 0 ? string.Empty : Marshal.PtrToStringUTF8(text, length);
    }

    // The same library as the provider's: the same name resolved the same way, and the very version it reports.
    private static bool Probe()
    {
        try
        {
            return LibraryVersion() == SQLitePCL.raw.sqlite3_libversion_number();
        }
        catch (DllNotFoundException)
        {
            return false;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }
}
