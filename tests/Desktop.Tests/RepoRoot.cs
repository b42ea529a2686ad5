/*
 * Walks up from the test binaries' folder to the nearest folder holding ZombieShawarma.slnx, once
 * per process, and throws when it reaches the drive root without finding it.
 */
namespace ZombieShawarma.Desktop.Tests;

/// <summary>The repository's top folder, found from the test's own folder.</summary>
public static class RepoRoot
{
    public static string Path { get; } = Find();

    static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "ZombieShawarma.slnx")))
                return dir.FullName;
        throw new InvalidOperationException("ZombieShawarma.slnx not found above " + AppContext.BaseDirectory);
    }
}
