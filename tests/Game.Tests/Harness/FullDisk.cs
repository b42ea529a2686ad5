using System.Reflection;
using ZombieShawarma.Engine;

namespace ZombieShawarma.Game.Tests.Harness;

/// <summary>Until disposed, every write of the data folder fails as it does on a full disk, while reads go on.
/// The store's writer opens its temporary files through one replaceable opener, reached here by name.</summary>
public sealed class FullDisk : IDisposable
{
    static readonly PropertyInfo opener =
        typeof(FileStore).GetProperty("OpenTemporary", BindingFlags.NonPublic | BindingFlags.Static)
        ?? throw new InvalidOperationException("the store no longer opens its temporary files through OpenTemporary");

    readonly object? previous = opener.GetValue(null);

    public FullDisk() => opener.SetValue(null, (Func<string, Stream>)(_ => throw new IOException("No space left on device")));

    public void Dispose() => opener.SetValue(null, previous);
}
