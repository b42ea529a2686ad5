using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace ZombieShawarma.Game.Tests;

/// <summary>docs/GAME_MAP.md is where a newcomer looks a class up, so it must keep up with the code: a new
/// public type or a moved file shows up here instead of leaving the map quietly wrong.</summary>
public class GameMapTests
{
    const string MapPath = "docs/GAME_MAP.md";

    static readonly string Root = FindRoot();

    [Fact]
    public void Every_public_type_of_the_game_is_named_on_the_map()
    {
        var map = ReadMap();
        var missing = typeof(Game_Manager).Assembly.GetExportedTypes()
            .Where(t => !t.IsNested && !t.IsDefined(typeof(CompilerGeneratedAttribute), false))
            .Where(t => !map.Contains(Written(t), StringComparison.Ordinal))
            .Select(Written)
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.True(missing.Count == 0, $"{MapPath} does not name these public types in backticks: {string.Join(", ", missing)}");
    }

    [Fact]
    public void Every_file_the_map_names_exists()
    {
        var map = ReadMap();
        // Paths are written from the repository root (src/..., tests/...) or, in the tables, from src/Game.
        var stale = Regex.Matches(map, "`([^`\\s]+/[^`\\s]+\\.(?:cs|csv))`")
            .Select(m => m.Groups[1].Value)
            .Distinct()
            .Where(path => !File.Exists(Path.Combine(Root, path)) && !File.Exists(Path.Combine(Root, "src/Game", path)))
            .ToList();

        Assert.True(stale.Count == 0, $"{MapPath} names files that do not exist: {string.Join(", ", stale)}");
    }

    /// <summary>How the page writes a type: `Name`, or `Name<T>` / `Name<T, T1>` with its own parameter names.</summary>
    static string Written(Type type)
    {
        if (!type.IsGenericTypeDefinition) return "`" + type.Name + "`";
        var name = type.Name[..type.Name.IndexOf('`')];
        return "`" + name + "<" + string.Join(", ", type.GetGenericArguments().Select(a => a.Name)) + ">`";
    }

    static string ReadMap() => File.ReadAllText(Path.Combine(Root, MapPath));

    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "ZombieShawarma.slnx"))) return dir.FullName;
        throw new InvalidOperationException("ZombieShawarma.slnx not found above " + AppContext.BaseDirectory);
    }
}
