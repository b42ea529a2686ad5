/*
 * Runs the program with --version and compares the printed version with the one in the
 * repository's build properties, then checks that --help mentions the option.
 */
using System.Text.RegularExpressions;

namespace ZombieShawarma.Desktop.Tests;

public sealed class VersionTests
{
    [Fact]
    public void Version_prints_the_projects_version_and_the_commit_it_was_built_from()
    {
        string props = File.ReadAllText(System.IO.Path.Combine(RepoRoot.Path, "Directory.Build.props"));
        string version = Regex.Match(props, "<Version>([^<]+)</Version>").Groups[1].Value;
        // A failed match gives an empty group, so a missing Version element stops the test here.
        Assert.NotEmpty(version);

        var (code, output) = ProgramProcess.Run("--version");
        Assert.True(code == 0, output);
        var line = Regex.Match(output.Trim(), @"^Zombie Shawarma (\S+) \(([0-9a-f]{7,40}|unknown)\)$");
        Assert.True(line.Success, $"not a version line: '{output.Trim()}'");
        Assert.Equal(version, line.Groups[1].Value);

        var (helpCode, help) = ProgramProcess.Run("--help");
        Assert.Equal(0, helpCode);
        Assert.Contains("--version", help);
    }
}
