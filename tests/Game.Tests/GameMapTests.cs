/*
 * Compares the text of the map page with the compiled game assembly and with the source files
 * under src/Game. Two tests look up type names and paths in the raw page; others go through
 * Tables, which cuts the page into rows, and then Names and Files, which pick the backticked names
 * out of a cell. The last test compares the order of builder calls in the scene's source with the
 * numbered list on the page. Sources are searched as text, not parsed, so the tests lean on the
 * code's layout and naming.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace ZombieShawarma.Game.Tests;

/// <summary>docs/GAME_MAP.md is where a newcomer looks a class up, so it must keep up with the code: a new
/// public type or a moved file shows up here instead of leaving the map quietly wrong.</summary>
public class GameMapTests
{
    const string MapPath = "docs/GAME_MAP.md";

    /// <summary>
    /// Found once, when the class is first used; if the search throws, no test here can run.
    /// </summary>
    static readonly string Root = FindRoot();

    [Fact]
    public void Every_public_type_of_the_game_is_named_on_the_map()
    {
        var map = ReadMap();
        // Nested types are left out, since a page names the outer type. Written puts the backticks
        // into the search text, so a longer name that merely contains this one does not count as a
        // mention.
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
        // The pattern wants a slash, so a bare file name is not checked here. A path passes if it
        // exists from either of the two starting folders.
        var map = ReadMap();
        // Paths are written from the repository root (src/..., tests/...) or, in the tables, from src/Game.
        var stale = Regex.Matches(map, "`([^`\\s]+/[^`\\s]+\\.(?:cs|csv))`")
            .Select(m => m.Groups[1].Value)
            .Distinct()
            .Where(path => !File.Exists(Path.Combine(Root, path)) && !File.Exists(Path.Combine(Root, "src/Game", path)))
            .ToList();

        Assert.True(stale.Count == 0, $"{MapPath} names files that do not exist: {string.Join(", ", stale)}");
    }

    [Fact]
    public void Every_table_row_has_as_many_cells_as_its_header()
    {
        // A stray or missing bar shifts every later cell, and the tests below read cells by
        // position.
        var bad = Tables().SelectMany(t => t.Rows.Where(r => r.Cells.Length != t.Header.Length)
            .Select(r => $"line {r.Line}: {r.Cells.Length} cells under a header of {t.Header.Length}")).ToList();

        Assert.True(bad.Count == 0, $"{MapPath} has rows of the wrong shape: {string.Join("; ", bad)}");
    }

    [Fact]
    public void Each_class_is_declared_in_its_rule_file_and_named_by_its_builder()
    {
        var wrong = new List<string>();
        foreach (var table in Tables())
        {
            // IndexOf gives -1 for a missing column, so tables lacking either heading are passed
            // over.
            int rule = Array.IndexOf(table.Header, "Rule file"), builder = Array.IndexOf(table.Header, "Builder");
            if (rule < 0 || builder < 0) continue;
            // Rows of the wrong shape have their own test; skipping them here also keeps the cell
            // indexes in range.
            foreach (var row in table.Rows.Where(r => r.Cells.Length == table.Header.Length))
            {
                var classes = Names(row.Cells[0]);
                var rules = Files(row.Cells[rule]);
                var builders = Files(row.Cells[builder]);
                foreach (var name in classes)
                {
                    // Files returns only paths that exist, so an empty list means there is nothing
                    // to compare and the row passes. With several files, one declaring the class
                    // is enough.
                    if (rules.Count > 0 && !rules.Any(f => Declares(f, name)))
                        wrong.Add($"line {row.Line}: {name} is not declared in {string.Join(", ", rules)}");
                    if (builders.Count > 0 && !builders.Any(f => Source(f).Contains(name, StringComparison.Ordinal)))
                        wrong.Add($"line {row.Line}: {string.Join(", ", builders)} never names {name}");
                }
            }
        }

        Assert.True(wrong.Count == 0, $"{MapPath}: {string.Join("; ", wrong)}");
    }

    [Fact]
    public void A_builder_row_names_every_area_the_builder_builds()
    {
        // StationBuilder calls GarlicTrayBuilder.Build, so its row must speak of the garlic tray.
        var wrong = new List<string>();
        // Cells 0, 1 and 3 are read below: the name, the description that must mention the areas,
        // and the file.
        foreach (var row in Tables().SelectMany(t => t.Rows).Where(r => r.Cells.Length > 3))
        {
            var names = Names(row.Cells[0]);
            if (names.Count != 1 || !names[0].EndsWith("Builder", StringComparison.Ordinal)) continue;
            // Of the files in the cell, the one declaring the builder is searched; a row without
            // such a file is skipped.
            var file = Files(row.Cells[3]).FirstOrDefault(f => Declares(f, names[0]));
            if (file is null) continue;
            foreach (var built in BuilderCalls(Source(file)).Where(b => b != names[0]).Distinct())
            {
                // The name is split at its capitals: GarlicTrayBuilder gives "garlic" and "tray",
                // and both must occur somewhere in the description, in any case and order.
                var words = Regex.Matches(built[..^"Builder".Length], "[A-Z][a-z]+").Select(m => m.Value.ToLowerInvariant());
                if (!words.All(w => row.Cells[1].Contains(w, StringComparison.OrdinalIgnoreCase)))
                    wrong.Add($"line {row.Line}: {names[0]} calls {built}, which its row does not mention");
            }
        }

        Assert.True(wrong.Count == 0, $"{MapPath}: {string.Join("; ", wrong)}");
    }

    [Fact]
    public void The_build_order_on_the_map_is_the_kitchen_scene_s()
    {
        var map = ReadMap();
        // The paragraph with its list ends at the first blank line.
        var section = map[map.IndexOf("**How a kitchen is built.**", StringComparison.Ordinal)..];
        // If the heading or the blank line is missing, IndexOf gives -1 and the slice throws, so
        // the test still fails. The search is for bare line feeds.
        section = section[..section.IndexOf("\n\n", StringComparison.Ordinal)];
        var written = Regex.Matches(section, @"^\d+\. `(\w+Builder)`", RegexOptions.Multiline).Select(m => m.Groups[1].Value).ToList();
        var scene = Source("scenes/Kitchen/GamePlayScene.cs");
        var build = scene[scene.IndexOf("public static void Build()", StringComparison.Ordinal)..];
        // A closing brace indented by exactly four spaces ends the method; braces of inner blocks
        // stand deeper and do not match. Reindenting the scene file would break this cut.
        build = build[..build.IndexOf("\n    }", StringComparison.Ordinal)];

        // The lists are compared in order and with repeats, so swapping two builders on the page
        // fails as surely as leaving one out.
        Assert.Equal(BuilderCalls(build), written);
    }

    sealed record Row(int Line, string[] Cells);
    sealed record Table(string[] Header, List<Row> Rows);

    /// <summary>Every table of the page: its header cells and its rows (the line under the header is skipped).</summary>
    static List<Table> Tables()
    {
        var lines = ReadMap().Split('\n');
        var tables = new List<Table>();
        for (int i = 0; i < lines.Length; i++)
        {
            if (!lines[i].StartsWith('|')) continue;
            var table = new Table(Cells(lines[i]), new List<Row>());
            // Adding 2 steps over the header and the line of dashes. Row numbers are i + 1 because
            // editors count lines from one. The loop stops on the first line without a bar, which
            // the outer loop may then step past without losing a table.
            for (i += 2; i < lines.Length && lines[i].StartsWith('|'); i++) table.Rows.Add(new Row(i + 1, Cells(lines[i])));
            tables.Add(table);
        }
        return tables;
    }

    static string[] Cells(string line)
    {
        // "| a | b |" splits into an empty cell, a, b and an empty cell, while "| a | b" lacks the
        // last empty one. Dropping the last cell in both cases would hide a real cell of the cut
        // row.
        var cells = line.Trim().Split('|').Select(c => c.Trim()).ToList();
        // A closed row starts and ends with a bar; a row cut short does not end with one.
        cells.RemoveAt(0);
        if (line.TrimEnd().EndsWith('|')) cells.RemoveAt(cells.Count - 1);
        return cells.ToArray();
    }

    /// <summary>The type names of a cell, generic parameters left off.</summary>
    static List<string> Names(string cell) =>
        Regex.Matches(cell, @"`([A-Za-z_][\w]*)(?:<[^`]*>)?`").Select(m => m.Groups[1].Value).ToList();

    /// <summary>The source files a cell names, from src/Game.</summary>
    static List<string> Files(string cell) =>
        Regex.Matches(cell, @"`([^`\s]+\.cs)`").Select(m => m.Groups[1].Value).Where(f => File.Exists(Full(f))).ToList();

    /// <summary>
    /// Calls come back in source order with repeats kept, which the build order test relies on.
    /// </summary>
    static List<string> BuilderCalls(string source) =>
        Regex.Matches(source, @"\b(\w+Builder)\.Build\(").Select(m => m.Groups[1].Value).ToList();

    /// <summary>
    /// The word boundary after the name keeps a class from being found through a longer name that
    /// begins with it.
    /// </summary>
    static bool Declares(string file, string name) =>
        Regex.IsMatch(Source(file), $@"\b(?:class|struct|interface|enum|record)\s+{Regex.Escape(name)}\b");

    static string Source(string file) => File.ReadAllText(Full(file));

    static string Full(string file) => Path.Combine(Root, "src/Game", file);

    /// <summary>How the page writes a type: `Name`, or `Name<T>` / `Name<T, T1>` with its own parameter names.</summary>
    static string Written(Type type)
    {
        if (!type.IsGenericTypeDefinition) return "`" + type.Name + "`";
        // The runtime names a generic type with a backtick and its parameter count, as in List`1,
        // so the name is cut at the backtick.
        var name = type.Name[..type.Name.IndexOf('`')];
        return "`" + name + "<" + string.Join(", ", type.GetGenericArguments().Select(a => a.Name)) + ">`";
    }

    static string ReadMap() => File.ReadAllText(Path.Combine(Root, MapPath));

    static string FindRoot()
    {
        // Climbs from the test output folder until the solution file appears, so the tests do not
        // depend on the current directory.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "ZombieShawarma.slnx"))) return dir.FullName;
        throw new InvalidOperationException("ZombieShawarma.slnx not found above " + AppContext.BaseDirectory);
    }
}
