namespace ZombieShawarma.Desktop;

public enum PrefixAction : byte
{
    /// <summary>Draw every command.</summary>
    DrawAll,
    /// <summary>Copy the cached picture of the first <see cref="SteadyPrefix.CachedCount"/> commands, draw the rest.</summary>
    UseCache,
    /// <summary>Paint the first <see cref="SteadyPrefix.CachedCount"/> commands into the cache first, then as UseCache.</summary>
    RebuildCache,
}
