using System.Text.Json;
using System.Text.Json.Nodes;

namespace ZombieShawarma.Engine;

/// <summary>A JSON document read as nodes by the rules <see cref="Json.TryDeserialize"/> reads a record with, for
/// files whose keys are read one by one (settings, the history's lines). A repeated key keeps its last value, as
/// the record reader does. A key or a string that cannot be held as text (a lone half of a UTF-16 pair) is left
/// out with whatever it named, the rest kept. Both are counted, so the caller can say what the file lost.</summary>
public sealed class JsonTree
{
    public JsonNode Root { get; }
    /// <summary>Keys that came again in the same object (the last of each was kept).</summary>
    public int RepeatedKeys { get; private set; }
    /// <summary>Keys, values and array items left out because their text cannot be read.</summary>
    public int Unreadable { get; private set; }

    JsonTree(JsonElement root)
    {
        Root = Node(root) ?? throw new InvalidOperationException("the document itself cannot be read");
    }

    /// <summary>The document, or null for text that does not parse, a literal null, or a root that cannot be read.</summary>
    public static JsonTree? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            using var doc = JsonDocument.Parse(text, Json.DocumentOptions);
            if (doc.RootElement.ValueKind == JsonValueKind.Null) return null;
            return new JsonTree(doc.RootElement);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException) { return null; }
    }

    // Null for what cannot be read.
    JsonNode? Node(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                var o = new JsonObject();
                foreach (var p in e.EnumerateObject())
                {
                    if (Text(() => p.Name) is not { } name) continue;
                    var value = p.Value.ValueKind == JsonValueKind.Null ? null : Node(p.Value);
                    if (value is null && p.Value.ValueKind != JsonValueKind.Null) continue;
                    if (o.ContainsKey(name))
                    {
                        RepeatedKeys++;
                        o.Remove(name);
                    }
                    o[name] = value;
                }
                return o;
            case JsonValueKind.Array:
                var a = new JsonArray();
                foreach (var item in e.EnumerateArray())
                {
                    if (item.ValueKind == JsonValueKind.Null) a.Add(null);
                    else if (Node(item) is { } node) a.Add(node);
                }
                return a;
            case JsonValueKind.String:
                return Text(e.GetString) is { } s ? JsonValue.Create(s) : null;
            default:
                return JsonValue.Create(e.Clone());
        }
    }

    string? Text(Func<string?> read)
    {
        try { return read(); }
        catch (InvalidOperationException)
        {
            Unreadable++;
            return null;
        }
    }
}
