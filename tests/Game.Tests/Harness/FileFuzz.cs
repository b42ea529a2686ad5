using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace ZombieShawarma.Game.Tests.Harness;

/// <summary>Damage for the files of the data folder, drawn from the caller's seeded random: what a crash, a
/// disk, an editor or a meddling player does to a JSON document or to the lines of a JSON-lines file, and the
/// entries that are no file at all. Each file's fuzz test feeds its real load path with these.</summary>
public static class FileFuzz
{
    /// <summary>Values of every wrong type and odd number.</summary>
    public static readonly string[] Odd =
    [
        "null", "\"x\"", "true", "[]", "{}", "-1", "0", "1", "99", "-2147483648", "2147483647", "2147483648",
        "1e308", "-1e308", "1.5", "\"NaN\"", "\"Infinity\"", "\"-Infinity\"", "-0", "[null]", "\"\"",
    ];

    // Escapes of UTF-16 halves without their partner: no string can hold them as text.
    static readonly string[] LoneSurrogates = [@"\ud800", @"\udfff", @"\udc00\ud800", @"x\ud83d"];

    // One in this many files is made larger than the reader's bound.
    const int HugeEvery = 150;

    /// <summary>One to three edits of a JSON document (wrong types and odd numbers; missing, extra and repeated
    /// keys; rows nulled, repeated or dropped; deep nesting; lone surrogates; another document type altogether),
    /// then byte damage or another encoding. With <paramref name="hugeBytes"/>, now and then a file past it.</summary>
    public static byte[] Document(string text, Random random, int? hugeBytes = null)
    {
        int times = 1 + random.Next(3);
        for (int t = 0; t < times; t++) text = Edit(text, random);
        return Finish(text, random, hugeBytes);
    }

    /// <summary>Damage for a file of one JSON record a line: some lines edited as documents, lines repeated,
    /// dropped, swapped, joined or added, then the same byte damage as <see cref="Document"/>.</summary>
    public static byte[] Lines(string text, Random random, int? hugeBytes = null)
    {
        var lines = text.Split('\n').Where(l => l.Length > 0).ToList();
        int times = 1 + random.Next(3);
        for (int t = 0; t < times; t++)
        {
            int at = lines.Count == 0 ? 0 : random.Next(lines.Count);
            switch (lines.Count == 0 ? 4 : random.Next(6))
            {
                case 0:
                case 1: lines[at] = Edit(lines[at], random); break;
                case 2: lines.Insert(at, lines[random.Next(lines.Count)]); break;
                case 3: lines.RemoveAt(at); break;
                case 4: lines.Insert(at, Odd[random.Next(Odd.Length)]); break;
                default:
                    int other = random.Next(lines.Count);
                    if (random.Next(2) == 0) (lines[at], lines[other]) = (lines[other], lines[at]);
                    else if (other != at) { lines[at] += lines[other]; lines.RemoveAt(other); }
                    break;
            }
        }
        return Finish(string.Join("\n", lines) + (random.Next(4) == 0 ? "" : "\n"), random, hugeBytes);
    }

    static byte[] Finish(string text, Random random, int? hugeBytes)
    {
        if (hugeBytes is int bound && random.Next(HugeEvery) == 0) text = Huge(text, bound, random);
        return random.Next(6) switch
        {
            0 => Bytes(Encoding.UTF8.GetBytes(text), random),
            1 => [.. Encoding.UTF8.GetPreamble(), .. Encoding.UTF8.GetBytes(text)],
            2 => [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(text)],
            3 => Encoding.Latin1.GetBytes(text),
            _ => Encoding.UTF8.GetBytes(text),
        };
    }

    // Past the bound by trailing blanks (still a valid document) or by one enormous string.
    static string Huge(string text, int bound, Random random) =>
        random.Next(2) == 0
            ? text + new string(' ', bound + 1)
            : text.Length > 1 ? text.Insert(1, "\"huge\":\"" + new string('x', bound + 1) + "\",") : new string('{', bound + 1);

    static byte[] Bytes(byte[] b, Random random)
    {
        if (b.Length == 0) return b;
        var list = b.ToList();
        switch (random.Next(5))
        {
            case 0: return b[..random.Next(b.Length)];
            case 1:
                for (int k = 0; k < 1 + random.Next(5); k++) { int at = random.Next(b.Length); b[at] ^= (byte)(1 << random.Next(8)); }
                return b;
            case 2: list.InsertRange(random.Next(list.Count), Enumerable.Range(0, 1 + random.Next(8)).Select(_ => (byte)random.Next(256))); return [.. list];
            // A lone surrogate written out as if it were a character (not valid UTF-8).
            case 3: list.InsertRange(random.Next(list.Count), new byte[] { 0xED, 0xA0, 0x80 }); return [.. list];
            default: { int at = random.Next(list.Count); list.RemoveRange(at, Math.Min(list.Count - at, 1 + random.Next(40))); return [.. list]; }
        }
    }

    // A text an earlier edit already broke for the node reader gets only the edits made on the text itself.
    static string Edit(string text, Random random)
    {
        switch (random.Next(12))
        {
            case 0: return RepeatedKey(text, random);
            case 1: return LoneSurrogate(text, random);
            case 2:
                // Nesting far deeper than any reader should follow.
                int depth = 10 + random.Next(3000);
                return AfterBrace(text, random, "\"deep\":" + new string('[', depth) + new string(']', depth) + ",");
            case 3: return random.Next(3) == 0 ? Odd[random.Next(Odd.Length)] : "[" + text + "]";
        }
        try { return EditNodes(text, random); }
        catch (Exception e) when (e is System.Text.Json.JsonException or ArgumentException or InvalidOperationException) { return text; }
    }

    // A repeated key: the reader takes one of them, either must load safely.
    static string RepeatedKey(string text, Random random)
    {
        var keys = System.Text.RegularExpressions.Regex.Matches(text, "\"([^\"\\\\]{1,40})\"\\s*:");
        string key = keys.Count > 0 ? keys[random.Next(keys.Count)].Groups[1].Value : "x";
        return AfterBrace(text, random, $"\"{key}\":{Odd[random.Next(Odd.Length)]},");
    }

    static string LoneSurrogate(string text, Random random)
    {
        var quotes = new List<int>();
        for (int i = 0; i < text.Length; i++)
            if (text[i] == '"') quotes.Add(i);
        string half = LoneSurrogates[random.Next(LoneSurrogates.Length)];
        return quotes.Count == 0 ? "\"" + half + "\"" : text.Insert(quotes[random.Next(quotes.Count)] + 1, half);
    }

    static string AfterBrace(string text, Random random, string insert)
    {
        var braces = new List<int>();
        for (int i = 0; i < text.Length; i++)
            if (text[i] == '{') braces.Add(i);
        // Mostly the outermost record, where a reader looks first.
        int at = braces.Count == 0 ? -1 : random.Next(2) == 0 ? braces[0] : braces[random.Next(braces.Count)];
        return at < 0 ? text : text.Insert(at + 1, insert);
    }

    static string EditNodes(string text, Random random)
    {
        var root = JsonNode.Parse(text);
        if (root is null) return text;
        var objects = new List<JsonObject>();
        var arrays = new List<JsonArray>();
        Collect(root, objects, arrays);
        var rows = arrays.Count > 0 ? arrays[random.Next(arrays.Count)] : null;
        switch (random.Next(7))
        {
            case 0:
            case 1:
            case 2:
            {
                if (objects.Count == 0) return text;
                var target = objects[random.Next(objects.Count)];
                var keys = target.Select(p => p.Key).ToList();
                if (keys.Count == 0 || random.Next(4) == 0) target["extra" + random.Next(100)] = JsonNode.Parse(Odd[random.Next(Odd.Length)]);
                else if (random.Next(3) == 0) target.Remove(keys[random.Next(keys.Count)]);
                else target[keys[random.Next(keys.Count)]] = JsonNode.Parse(Odd[random.Next(Odd.Length)]);
                break;
            }
            case 3:
                if (rows is not { Count: > 0 }) return text;
                rows[random.Next(rows.Count)] = null;
                break;
            case 4:
                if (rows is not { Count: > 0 }) return text;
                rows.Add(rows[random.Next(rows.Count)]?.DeepClone());
                break;
            case 5:
                if (rows is not { Count: > 0 }) return text;
                rows.RemoveAt(random.Next(rows.Count));
                break;
            default:
                if (rows is null) return text;
                rows.Clear();
                break;
        }
        return root.ToJsonString();
    }

    static void Collect(JsonNode node, List<JsonObject> objects, List<JsonArray> arrays)
    {
        switch (node)
        {
            case JsonObject o:
                objects.Add(o);
                foreach (var (_, child) in o)
                    if (child is not null) Collect(child, objects, arrays);
                break;
            case JsonArray a:
                arrays.Add(a);
                foreach (var child in a)
                    if (child is not null) Collect(child, objects, arrays);
                break;
        }
    }

    /// <summary>Entries where a file should be that cannot be read as one: a folder, a pipe (opening it waits for
    /// a writer forever), links to endless devices, a file its player may not read.</summary>
    public static TheoryData<string> Unreadable => new() { "folder", "fifo", "link to /dev/zero", "link to /dev/urandom", "unreadable file" };

    /// <summary>Links that lead to no file: there is nothing to lose, and nothing may be written through them.</summary>
    public static TheoryData<string> LinksToNothing => new() { "dangling link", "link loop" };

    /// <summary>Puts one of <see cref="Unreadable"/> or <see cref="LinksToNothing"/> at the path. False when the
    /// case means nothing here: root reads any file whatever its mode, so "unreadable file" is checked as a player.</summary>
    public static bool Plant(string path, string kind, string content = "{}")
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "x");
                return true;
            case "fifo": Process.Start("mkfifo", path)!.WaitForExit(); return true;
            case "link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); return true;
            case "link to /dev/urandom": File.CreateSymbolicLink(path, "/dev/urandom"); return true;
            case "dangling link": File.CreateSymbolicLink(path, path + ".gone"); return true;
            case "link loop":
                File.CreateSymbolicLink(path, path + ".loop");
                File.CreateSymbolicLink(path + ".loop", path);
                return true;
            case "unreadable file":
                if (!OperatingSystem.IsLinux() || Environment.UserName == "root") return false;
                File.WriteAllText(path, content);
                File.SetUnixFileMode(path, UnixFileMode.None);
                return true;
            default: throw new ArgumentException("no such entry: " + kind, nameof(kind));
        }
    }

    /// <summary>What stands at a path, without reading it: a planted entry that is still the same shows the same.</summary>
    public static string Snapshot(string path) =>
        Directory.Exists(path) ? "folder:" + string.Join(",", Directory.GetFiles(path))
        : new FileInfo(path).LinkTarget ?? new FileInfo(path).Attributes + ":" + new FileInfo(path).UnixFileMode;
}
