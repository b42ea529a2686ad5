using System.Globalization;
using System.Text;
using ZombieShawarma.Engine.Diagnostics;

namespace ZombieShawarma.Engine;

/// <summary>Text files in <see cref="Application.persistentDataPath"/>. Nothing here throws: reads report
/// what they found, failed writes report false and a warning. Only regular files are opened, reads are
/// bounded, and new files are created exclusively, so a link placed in the folder is never written through.</summary>
public static class FileStore
{
    /// <summary>The largest file <see cref="ReadText"/> accepts.</summary>
    public const int DefaultMaxBytes = 1 << 20;
    const string TempSuffix = ".tmp";
    const int TempTagLength = 12;
    // A write takes milliseconds: a temporary file this old belongs to no write still going on.
    static readonly TimeSpan staleTemporary = TimeSpan.FromMinutes(1);
    const string AsideMark = ".bad-";
    const char UtcMark = 'Z';
    const char CountMark = '_';
    static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);
    // Names whose last write failed: warned about once until a write succeeds again.
    static readonly HashSet<string> failing = new();
    // Paths whose leftover temporary files were already looked for in this run.
    static readonly HashSet<string> swept = new();

    /// <summary>Raised with the file's name after every completed write (diagnostics and tests count them).</summary>
    public static event Action<string>? Written;

    public static string FullPath(string name) => Path.Combine(Application.persistentDataPath, name);

    /// <summary>True when a regular file (or a link to one) is there.</summary>
    public static bool Exists(string name)
    {
        try { return FileType.Of(FullPath(name)) == FileType.Kind.Regular; }
        catch (Exception e) when (IsFileError(e)) { return false; }
    }

    /// <summary>The file's text, or null when it is missing, not a regular file, unreadable or too large.</summary>
    public static string? ReadText(string name) => Read(name).Text;

    /// <summary>Reads a regular file of at most <paramref name="maxBytes"/> bytes; anything else is
    /// reported without opening it (a pipe would block, a device would never end). A larger file is
    /// <see cref="ReadStatus.TooLarge"/>, with its first <paramref name="maxBytes"/> bytes as the text when
    /// <paramref name="headOfLarger"/> asks for them (a file of records a line, read as far as it may be).</summary>
    public static FileRead Read(string name, int maxBytes = DefaultMaxBytes, bool headOfLarger = false)
    {
        string path;
        try { path = FullPath(name); }
        catch (Exception e) when (IsFileError(e)) { return new FileRead(ReadStatus.Unreadable, null, e.Message); }
        return ReadPath(path, maxBytes, headOfLarger);
    }

    /// <summary>The same bounded read of a regular file anywhere (a relative path is taken from the
    /// working folder): what the program reads from outside the data folder goes through here too.</summary>
    public static FileRead ReadPath(string path, int maxBytes, bool headOfLarger = false)
    {
        var read = ReadBounded(path, maxBytes, headOfLarger, out var bytes);
        if (bytes is null) return read;
        int count = (int)Math.Min(bytes.Length, maxBytes);
        return read with { Text = Decode(bytes.GetBuffer(), count) };
    }

    /// <summary>The bytes of a regular file of at most <paramref name="maxBytes"/>, read as bounded as
    /// <see cref="ReadPath"/> reads text; null otherwise, with <paramref name="read"/> saying why.</summary>
    public static byte[]? ReadBytesPath(string path, int maxBytes, out FileRead read)
    {
        read = ReadBounded(path, maxBytes, headOfLarger: false, out var bytes);
        if (read.Status != ReadStatus.Read) return null;
        // Sized to the file, the buffer is handed out as it is: a large file is not held twice.
        return bytes!.TryGetBuffer(out var all) && all.Offset == 0 && all.Count == all.Array!.Length ? all.Array : bytes.ToArray();
    }

    /// <summary>The length of the regular file at the path (links followed); null when nothing is there, or a
    /// folder, a pipe or a device, found without opening it.</summary>
    public static long? RegularLength(string path)
    {
        try
        {
            path = Path.GetFullPath(path);
            return FileType.Of(path) == FileType.Kind.Regular ? new FileInfo(path).Length : null;
        }
        catch (Exception e) when (IsFileError(e)) { return null; }
    }

    // The bytes read are handed out when the file was read whole, or its head when asked for.
    static FileRead ReadBounded(string path, int maxBytes, bool headOfLarger, out MemoryStream? read)
    {
        read = null;
        try
        {
            path = Path.GetFullPath(path);
            switch (FileType.Of(path))
            {
                case FileType.Kind.Missing: return FileRead.Missing;
                case FileType.Kind.Directory: return new FileRead(ReadStatus.NotAFile, null, "a folder is in its place");
                case FileType.Kind.Other: return new FileRead(ReadStatus.NotAFile, null, "it is not a regular file");
            }
        }
        catch (Exception e) when (IsFileError(e)) { return new FileRead(ReadStatus.Unreadable, null, e.Message); }

        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
            string tooLarge = $"it is larger than {maxBytes} bytes";
            if (stream.Length > maxBytes && !headOfLarger) return new FileRead(ReadStatus.TooLarge, null, tooLarge);
            // Room for the whole file at once: grown by doubling, a large one would leave its smaller copies behind.
            var bytes = new MemoryStream((int)Math.Min(stream.Length, maxBytes));
            var chunk = new byte[64 * 1024];
            int n;
            // Never more than one chunk past the limit, whatever the file claims its length is.
            while ((n = stream.Read(chunk, 0, chunk.Length)) > 0)
            {
                bytes.Write(chunk, 0, n);
                if (bytes.Length > maxBytes)
                {
                    if (headOfLarger) read = bytes;
                    return new FileRead(ReadStatus.TooLarge, null, tooLarge);
                }
            }
            read = bytes;
            return new FileRead(ReadStatus.Read, null, "");
        }
        catch (FileNotFoundException) { return FileRead.Missing; }
        catch (DirectoryNotFoundException) { return FileRead.Missing; }
        catch (Exception e) when (IsFileError(e)) { return new FileRead(ReadStatus.Unreadable, null, e.Message); }
    }

    /// <summary>A file's text as every read decodes it: UTF-8 unless a byte order mark says otherwise, bad
    /// bytes as replacement characters.</summary>
    public static string Decode(byte[] bytes) => Decode(bytes, bytes.Length);

    static string Decode(byte[] bytes, int count)
    {
        using var reader = new StreamReader(new MemoryStream(bytes, 0, count), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>A cheap sign that the file changed since it was last seen: its length and last write time
    /// (of the file a link points to); null when there is no regular file.</summary>
    public static (long Length, DateTime WrittenUtc)? Stamp(string name)
    {
        try
        {
            var info = new FileInfo(FullPath(name));
            if (info.LinkTarget is not null && info.ResolveLinkTarget(returnFinalTarget: true) is FileInfo target) info = target;
            return info.Exists ? (info.Length, info.LastWriteTimeUtc) : null;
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
            if (swept.Add(path)) SweepTemporaries(path);
            // A name of its own each time: nothing left at an earlier one (a folder, a planted link) is in the way.
            temp = path + "." + Guid.NewGuid().ToString("N")[..TempTagLength] + TempSuffix;
            using (var stream = OpenTemporary(temp))
            {
                var bytes = utf8.GetBytes(text);
                stream.Write(bytes, 0, bytes.Length);
                stream.Flush();
                if (stream is FileStream file) file.Flush(flushToDisk: true);
            }
            // A rename replaces a link at the target instead of writing into what it points to.
            File.Move(temp, path, overwrite: true);
            failing.Remove(name);
            Written?.Invoke(name);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            if (temp is not null) TryRemoveEntry(temp);
            if (failing.Add(name)) Log.Warning($"Could not write {name}: {e.Message}");
            return false;
        }
    }

    /// <summary>Opens the temporary file of a write; tests put a full disk in its place.</summary>
    internal static Func<string, Stream> OpenTemporary { get; set; } = path =>
        new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    /// <summary>Removes what earlier runs left at this file's temporary names: files a crash left behind
    /// (after a while, so another running copy of the game keeps its own) and links at once. A folder is
    /// stepped around, never removed.</summary>
    static void SweepTemporaries(string path)
    {
        try
        {
            string file = Path.GetFileName(path);
            foreach (var entry in Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(path)!, file + ".*" + TempSuffix))
            {
                string tag = Path.GetFileName(entry)[(file.Length + 1)..^TempSuffix.Length];
                if (!IsTempTag(tag)) continue;
                var info = new FileInfo(entry);
                if (info.LinkTarget is not null) TryRemoveEntry(entry);
                else if (info.Exists && (DateTime.UtcNow - info.LastWriteTimeUtc).Duration() > staleTemporary) TryRemoveEntry(entry);
            }
            // The one fixed temporary name earlier versions used.
            var legacy = new FileInfo(path + TempSuffix);
            if (legacy.LinkTarget is not null || legacy.Exists) TryRemoveEntry(legacy.FullName);
        }
        catch (Exception e) when (IsFileError(e)) { }
    }

    static bool IsTempTag(string tag)
    {
        if (tag.Length != TempTagLength) return false;
        foreach (char c in tag)
            if (!char.IsAsciiHexDigitLower(c)) return false;
        return true;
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

    /// <summary>Copies a file, replacing whatever entry has the target's name (a link there is removed, not followed).</summary>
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
            else
            {
                RemoveEntry(target);
                File.Copy(source, target, overwrite: false);
            }
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Warning($"Could not {(move ? "move" : "copy")} {from} to {to}: {e.Message}");
            return false;
        }
    }

    /// <summary>How many damaged copies of one file are kept aside unless its owner says otherwise.</summary>
    public const int DefaultKeptAside = 5;

    /// <summary>Keeps a damaged file of the data folder (any of them: the save, settings, the history) aside under
    /// a name of its own, "name.bad-" and the time in UTC, never replacing an earlier copy; only the newest
    /// <paramref name="keep"/> stay, and the copy just made is always among them, whatever the clock says.
    /// Returns the name it was kept under, or null when it could not be moved.</summary>
    public static string? KeepAside(string name, int keep = DefaultKeptAside)
    {
        try
        {
            var source = FullPath(name);
            if (!File.Exists(source)) return null;
            // UTC, so a change of summer time or of time zone cannot make a new copy look older than the last one.
            string prefix = name + AsideMark + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + UtcMark;
            // Numbered after the last one of the same second, so the names keep their order even after pruning.
            int n = 1;
            foreach (var aside in AsideNames(name))
                if (AsideOrder(aside) is var (p, i) && p == prefix) n = Math.Max(n, i + 1);
            for (int tries = 0; tries < 100; tries++, n++)
            {
                string aside = n == 1 ? prefix : prefix + CountMark + n.ToString(CultureInfo.InvariantCulture);
                var target = FullPath(aside);
                if (File.Exists(target) || Directory.Exists(target) || new FileInfo(target).LinkTarget is not null) continue;
                // No overwrite: fails rather than replace anything that appeared in the meantime.
                File.Move(source, target, overwrite: false);
                PruneAside(name, keep, aside);
                return aside;
            }
            Log.Warning($"Could not keep {name} aside: too many copies this second");
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Warning($"Could not keep {name} aside: {e.Message}");
        }
        return null;
    }

    /// <summary>Replaces a damaged file: it is kept aside first (see <see cref="KeepAside"/>), and put back when the
    /// new text cannot be written, so it is never lost. Returns the name it was kept under, or null when it could
    /// not be moved (then nothing was written) or the write failed.</summary>
    public static string? ReplaceDamaged(string name, string text, int keep = DefaultKeptAside)
    {
        if (KeepAside(name, keep) is not { } aside) return null;
        if (WriteText(name, text)) return aside;
        Move(aside, name);
        return null;
    }

    /// <summary>The names of the copies kept aside for a file, oldest first.</summary>
    public static IReadOnlyList<string> AsideNames(string name)
    {
        try
        {
            var folder = Application.persistentDataPath;
            if (!Directory.Exists(folder)) return [];
            var names = Directory.GetFiles(folder, name + AsideMark + "*").Select(Path.GetFileName).OfType<string>().ToList();
            names.Sort(ByAge);
            return names;
        }
        catch (Exception e) when (IsFileError(e)) { return []; }
    }

    // The time stamp sorts by age, the count after it by order within the second.
    static int ByAge(string a, string b)
    {
        var (pa, na) = AsideOrder(a);
        var (pb, nb) = AsideOrder(b);
        int c = string.CompareOrdinal(pa, pb);
        return c != 0 ? c : na.CompareTo(nb);
    }

    static (string, int) AsideOrder(string aside)
    {
        int mark = aside.LastIndexOf(CountMark);
        return mark > 0 && int.TryParse(aside.AsSpan(mark + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int n)
            ? (aside[..mark], n)
            : (aside, 1);
    }

    // The oldest by name go, but never the copy just made: after the clock went back it sorts first.
    static void PruneAside(string name, int keep, string made)
    {
        var others = AsideNames(name).Where(n => n != made).ToList();
        for (int i = 0; i < others.Count - Math.Max(keep - 1, 0); i++) TryRemoveEntry(FullPath(others[i]));
    }

    // File.Delete removes a link itself, never what it points to; a missing entry is no error.
    static void RemoveEntry(string path) => File.Delete(path);

    static void TryRemoveEntry(string path)
    {
        try { RemoveEntry(path); }
        catch (Exception e) when (IsFileError(e)) { }
    }

    static bool IsFileError(Exception e) =>
        e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException
            or System.Security.SecurityException;
}
