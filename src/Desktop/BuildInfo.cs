using System.Reflection;

namespace ZombieShawarma.Desktop;

/// <summary>Which build this is: the version and the commit stamped in at build time.</summary>
internal static class BuildInfo
{
    public const string UnknownCommit = "unknown";

    static Assembly Program => typeof(BuildInfo).Assembly;

    public static string Version =>
        Program.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? Program.GetName().Version?.ToString(3) ?? "0.0.0";

    public static string Commit
    {
        get
        {
            foreach (var m in Program.GetCustomAttributes<AssemblyMetadataAttribute>())
                if (m.Key == "Commit" && !string.IsNullOrWhiteSpace(m.Value)) return m.Value;
            return UnknownCommit;
        }
    }

    /// <summary>"Zombie Shawarma 0.9.1 (abc1234)", as --version prints it.</summary>
    public static string Line => $"{WindowRunner.Title} {Version} ({Commit})";
}
