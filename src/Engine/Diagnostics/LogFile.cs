using System.Text;

namespace ZombieShawarma.Engine.Diagnostics;

/// <summary>player.log on disk. Each line goes out whole and unbuffered, so a crash keeps every line before it.
/// Once the file reaches its bound it is renamed to player.log.1 (replacing the older one) and a new file is
/// begun, so a long season keeps its latest lines without filling the disk. A failed write (a full disk) ends
/// the file for this run with one line on stderr: the log never takes the game down.</summary>
internal sealed class LogFile
{
    public const long DefaultMaxBytes = 1 << 20;
    public const string OlderSuffix = ".1";
    static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);

    readonly string path;
    readonly long maxBytes;
    readonly Func<string, Stream> create;
    Stream? stream;
    long length;
    // A line's bytes, reused (the log writes under its gate), so writing a line allocates nothing once it fits.
    byte[] bytes = new byte[1024];

    LogFile(string path, long maxBytes, Func<string, Stream> create)
    {
        this.path = path;
        this.maxBytes = maxBytes;
        this.create = create;
    }

    public string OlderPath => path + OlderSuffix;

    /// <summary>Starts a new file at <paramref name="path"/>; the previous run's becomes the older one.
    /// Null (with one line on stderr) when it cannot be made. <paramref name="create"/> stands in for the
    /// disk in tests.</summary>
    public static LogFile? Open(string path, long maxBytes = DefaultMaxBytes, Func<string, Stream>? create = null)
    {
        var file = new LogFile(path, maxBytes, create ?? CreateFresh);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            file.Begin();
            return file;
        }
        catch (Exception e)
        {
            file.Fail("cannot write", e);
            return null;
        }
    }

    public bool IsOpen => stream is not null;

    public void WriteLine(string line) => WriteLine(line.AsSpan());

    public void WriteLine(ReadOnlySpan<char> line)
    {
        if (stream is null) return;
        try
        {
            int most = utf8.GetMaxByteCount(line.Length) + 1;
            if (bytes.Length < most) bytes = new byte[Math.Max(most, bytes.Length * 2)];
            int count = utf8.GetBytes(line, bytes);
            bytes[count++] = (byte)'\n';
            if (length > 0 && length + count > maxBytes)
            {
                Release();
                Begin();
            }
            stream!.Write(bytes, 0, count);
            length += count;
        }
        catch (Exception e)
        {
            Fail("stopped writing", e);
        }
    }

    public void Close() => Release();

    // A rename, never a copy: the lines of the full file are all kept in the older one. Only when something
    // odd (a folder) holds the older name is the full file dropped instead.
    void Begin()
    {
        if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
        {
            try { File.Move(path, OlderPath, overwrite: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { File.Delete(path); }
        }
        stream = create(path);
        length = 0;
    }

    void Fail(string what, Exception e)
    {
        Release();
        try { Console.Error.WriteLine($"[warn] {what} {Path.GetFileName(path)}: {e.Message}"); }
        catch (IOException) { }
    }

    // Nothing is buffered, so closing has nothing left to write that could fail again.
    void Release()
    {
        var s = stream;
        stream = null;
        try { s?.Dispose(); }
        catch (Exception) { }
    }

    // Created afresh, never opened through a link someone left in its place.
    static Stream CreateFresh(string path) =>
        new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
