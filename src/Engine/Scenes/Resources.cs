namespace ZombieShawarma.Engine;

/// <summary>Templates registered by resource name, such as "Plan/豌豆".</summary>
public static class Resources
{
    static readonly Dictionary<string, Template> byName = new();

    public static void Register(Template template) => byName[template.name] = template;

    public static void Register(string name, Template template) => byName[name] = template;

    /// <summary>The template registered under the name, or null when there is none.</summary>
    public static Template? Load(string name) => byName.TryGetValue(name, out var t) ? t : null;

    public static void Clear() => byName.Clear();
}
