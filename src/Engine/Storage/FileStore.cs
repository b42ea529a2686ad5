using System.Text;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Engine;

/// <summary>Text files in <see cref="Application.persistentDataPath"/>. Nothing here throws: a missing or
/// unreadable file reads as null, and a failed write is reported by its result and a warning.</summary>
public static class FileStore
{
    const string TempSuffix = ".tmp";
    static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);
    // Names whose last write failed: warned about once until a write succeeds again.
    static readonly HashSet<string> failing = new();

    public static string FullPath(string name) => Path.Combine(Application.persistentDataPath, name);

    public static bool Exists(string name)
    {
        try { return File.Exists(FullPath(name)); }
        catch (Exception e) when (IsFileError(e)) { return false; }
    }

    /// <summary>The file's text, or null when it is missing or cannot be read.</summary>
    public static string? ReadText(string name)
    {
        try
        {
            var path = FullPath(name);
            return File.Exists(path) ? File.ReadAllText(path, Encoding.UTF8) : null;
        }
        catch (Exception e) when (IsFileError(e)) { return null; }
    }

    /// <summary>Writes to a temporary file beside the target and renames it over the old one,
    /// so a crash leaves either the old file or the new one, never half of one.</summary>
    public static bool WriteText(string name, string text)
    {
        string? temp = null;
        try
        {
            var path = FullPath(name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // One fixed name per file, so a temporary left by a crash is simply overwritten next time.
            temp = path + TempSuffix;
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var bytes = utf8.GetBytes(text);
                stream.Write(bytes, 0, bytes.Length);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            failing.Remove(name);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            TryDeleteFile(temp);
            if (failing.Add(name)) Log.Warning($"Could not write {name}: {e.Message}");
            return false;
        }
    }

    /// <summary>True when the file is gone afterwards (also when there was none).</summary>
    public static bool Delete(string name)
    {
        try
        {
            File.Delete(FullPath(name));
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Warning($"Could not delete {name}: {e.Message}");
            return false;
        }
    }

    /// <summary>Copies a file over any existing one (keeping a damaged save aside, for one).</summary>
    public static bool Copy(string from, string to) => Transfer(from, to, move: false);

    public static bool Move(string from, string to) => Transfer(from, to, move: true);

    static bool Transfer(string from, string to, bool move)
    {
        try
        {
            var source = FullPath(from);
            if (!File.Exists(source)) return false;
            var target = FullPath(to);
            if (move) File.Move(source, target, overwrite: true);
            else File.Copy(source, target, overwrite: true);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Warning($"Could not {(move ? "move" : "copy")} {from} to {to}: {e.Message}");
            return false;
        }
    }

    static void TryDeleteFile(string? path)
    {
        if (path is null) return;
        try { File.Delete(path); }
        catch (Exception e) when (IsFileError(e)) { }
    }

    static bool IsFileError(Exception e) =>
        e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException
            or System.Security.SecurityException;
}
