using System.Text.Json.Nodes;

namespace ZombieShawarma.Game;

/// <summary>How the reward books (achievements.json, decor.json) read their file: through the bounded reader,
/// a damaged or oversized file kept aside, one that cannot be read at all left untouched (the book then lives
/// in memory and never writes over it).</summary>
public static class BookFile
{
    /// <summary>The file's object; null for no file, a damaged one (kept aside) or one that cannot be read.
    /// <paramref name="detached"/> says the book must not write.</summary>
    public static JsonObject? Read(string name, int maxBytes, int keep, out bool detached)
    {
        detached = false;
        var read = FileStore.Read(name, maxBytes);
        switch (read.Status)
        {
            case ReadStatus.Missing: return null;
            case ReadStatus.NotAFile or ReadStatus.Unreadable:
                Log.Warning($"{name} cannot be read ({read.Reason}); it is left untouched and this run keeps it in memory only");
                detached = true;
                return null;
            case ReadStatus.TooLarge:
                detached = !KeepAside(name, read.Reason, keep);
                return null;
        }
        // Read as the settings and the history are: a repeated key keeps its last value, unreadable text is left out.
        var root = JsonTree.Parse(read.Text)?.Root as JsonObject;
        if (root is null) detached = !KeepAside(name, "it is not a record of its kind", keep);
        return root;
    }

    /// <summary>A book from its file: a fresh one, filled from the file's object when there is one.</summary>
    public static T Load<T>(string name, int maxBytes, int keep, Func<T> fresh, Action<T, JsonObject> fill, Action<T> detach)
    {
        var root = Read(name, maxBytes, keep, out bool detached);
        var book = fresh();
        if (detached) detach(book);
        if (root is not null) fill(book, root);
        return book;
    }

    static bool KeepAside(string name, string reason, int keep)
    {
        var aside = FileStore.KeepAside(name, keep);
        if (aside is null)
        {
            Log.Warning($"{name} cannot be used ({reason}) and could not be kept aside; this run keeps it in memory only");
            return false;
        }
        Log.Warning($"{name} cannot be used ({reason}); it is kept as {aside} and starts over");
        return true;
    }

    /// <summary>A whole number of at least 0 under a key, or null.</summary>
    public static int? Count(JsonNode? node) => node is JsonValue v && v.TryGetValue(out int n) && n >= 0 ? n : null;

    /// <summary>A text under a key, or null.</summary>
    public static string? Text(JsonNode? node) => node is JsonValue v && v.TryGetValue(out string? s) ? s : null;
}
