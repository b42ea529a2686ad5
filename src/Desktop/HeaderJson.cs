using System.Text.Json.Serialization;

namespace ZombieShawarma.Desktop;

/// <summary>Source-generated JSON for the replay file's header line.</summary>
[JsonSerializable(typeof(ReplayFile.Header))]
internal sealed partial class HeaderJson : JsonSerializerContext;
