using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace ZombieShawarma.Engine;

/// <summary>JSON for plain records: public fields and properties in declaration order (base class first), compact,
/// enums as numbers, floats written shortest so they read back to the same value, and Chinese text left readable.</summary>
public static class Json
{
    static readonly JsonSerializerOptions options = CreateOptions();

    static JsonSerializerOptions CreateOptions()
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(DeclarationOrder);
        return new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = false,
            // The file is read by this game only, so there is no HTML to guard against; keys like 豌豆槽 stay legible.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            // NaN and infinities are written as names instead of failing the whole save.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            TypeInfoResolver = resolver,
        };
    }

    /// <summary>The same reading rules for a document read as nodes (<see cref="JsonTree"/>, a check of a record's shape).</summary>
    public static JsonDocumentOptions DocumentOptions => new()
    {
        CommentHandling = options.ReadCommentHandling,
        AllowTrailingCommas = options.AllowTrailingCommas,
        MaxDepth = options.MaxDepth,
    };

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, options);

    /// <summary>Reads a record; false for null, empty, truncated or malformed text, or a literal null. Never throws.</summary>
    public static bool TryDeserialize<T>(string? text, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        try
        {
            var result = JsonSerializer.Deserialize<T>(text, options);
            if (result is null) return false;
            value = result;
            return true;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    // The serializer lists properties before fields, so records that mix them, or inherit some,
    // would come out shuffled. Fields and auto-properties (through their backing fields) share one
    // metadata table in declaration order; computed properties follow. Base classes come first.
    static void DeclarationOrder(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || info.Properties.Count < 2) return;
        foreach (var p in info.Properties)
        {
            if (p.AttributeProvider is not MemberInfo m || m.IsDefined(typeof(JsonPropertyOrderAttribute))) continue;
            p.Order = Depth(m.DeclaringType) * (1 << 25) + Position(m);
        }
    }

    static int Position(MemberInfo m)
    {
        const int row = 0x00FFFFFF;
        if (m is FieldInfo) return m.MetadataToken & row;
        var backing = m.DeclaringType?.GetField($"<{m.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic);
        return backing is not null ? backing.MetadataToken & row : (1 << 24) + (m.MetadataToken & row);
    }

    static int Depth(Type? t)
    {
        int d = 0;
        for (var b = t?.BaseType; b is not null; b = b.BaseType) d++;
        return d;
    }
}
