namespace ZombieShawarma.Desktop;

/// <summary>What the cached start of a frame cannot hold: the counter, the cabinets and the station bodies are
/// drawn after the customers standing behind them, so they come after the first moving command. This finds,
/// past a given index, the longest run of commands that were drawn one after another, unchanged, in the last
/// frame too (possibly at another index, as customers come and go), so the run can be painted once into a
/// transparent layer and laid over what moves behind it. Commands are compared by <see cref="SteadyPrefix.HashOf"/>.</summary>
public sealed class SteadyLayer
{
    /// <summary>Shorter runs are cheaper to draw than to lay over the whole picture.</summary>
    public const int MinCommands = 12;
    /// <summary>The layer is rebuilt over a longer run only when it is this many commands longer...</summary>
    public const int GrowBy = 4;
    /// <summary>...for this many frames in a row.</summary>
    public const int GrowAfterFrames = 30;

    int[] previous = new int[256];
    int previousCount;
    readonly Dictionary<int, int> firstAt = new(512);
    int cachedFirst, cachedKey, viewKey, growWait;
    bool valid;

    /// <summary>First command of the layer this frame.</summary>
    public int Start { get; private set; }
    /// <summary>Commands in the layer; 0 when there is none this frame.</summary>
    public int Count { get; private set; }

    public void Invalidate()
    {
        valid = false;
        Count = 0;
    }

    /// <summary>Looks at a new frame's command hashes, painted into a viewport keyed by <paramref name="view"/>;
    /// the layer may start no earlier than <paramref name="from"/> and never holds a command marked in
    /// <paramref name="barred"/> (as long as the hashes, or empty).</summary>
    public PrefixAction Next(ReadOnlySpan<int> hashes, int from, int view, ReadOnlySpan<bool> barred = default)
    {
        int found = valid && view == viewKey ? Find(hashes, from) : -1;
        int bestStart = 0, bestCount = 0;
        LongestRepeat(hashes, barred, Math.Max(from, 0), ref bestStart, ref bestCount);
        Remember(hashes);

        if (found >= 0)
        {
            Start = found;
            if (bestCount < Count + GrowBy) growWait = 0;
            else if (++growWait >= GrowAfterFrames) return Cache(hashes, bestStart, bestCount, view);
            return PrefixAction.UseCache;
        }
        valid = false;
        growWait = 0;
        if (bestCount >= MinCommands) return Cache(hashes, bestStart, bestCount, view);
        Count = 0;
        return PrefixAction.DrawAll;
    }

    /// <summary>Where the cached run is in this frame, or -1.</summary>
    int Find(ReadOnlySpan<int> hashes, int from)
    {
        for (int i = Math.Max(from, 0); i + Count <= hashes.Length; i++)
            if (hashes[i] == cachedFirst && KeyOf(hashes.Slice(i, Count)) == cachedKey) return i;
        return -1;
    }

    /// <summary>The longest run from <paramref name="from"/> on that the last frame drew in the same order.</summary>
    void LongestRepeat(ReadOnlySpan<int> hashes, ReadOnlySpan<bool> barred, int from, ref int bestStart, ref int bestCount)
    {
        firstAt.Clear();
        for (int j = 0; j < previousCount; j++) firstAt.TryAdd(previous[j], j);
        int i = from;
        while (i < hashes.Length)
        {
            if (Barred(barred, i) || !firstAt.TryGetValue(hashes[i], out int j))
            {
                i++;
                continue;
            }
            int k = 0;
            while (i + k < hashes.Length && j + k < previousCount && hashes[i + k] == previous[j + k] && !Barred(barred, i + k)) k++;
            if (k > bestCount)
            {
                bestStart = i;
                bestCount = k;
            }
            i += k;
        }
    }

    static bool Barred(ReadOnlySpan<bool> barred, int i) => i < barred.Length && barred[i];

    void Remember(ReadOnlySpan<int> hashes)
    {
        if (previous.Length < hashes.Length) previous = new int[Math.Max(hashes.Length, previous.Length * 2)];
        hashes.CopyTo(previous);
        previousCount = hashes.Length;
    }

    PrefixAction Cache(ReadOnlySpan<int> hashes, int start, int count, int view)
    {
        valid = true;
        viewKey = view;
        Start = start;
        Count = count;
        cachedFirst = hashes[start];
        cachedKey = KeyOf(hashes.Slice(start, count));
        growWait = 0;
        return PrefixAction.RebuildCache;
    }

    static int KeyOf(ReadOnlySpan<int> run)
    {
        int key = run.Length;
        for (int i = 0; i < run.Length; i++) key = HashCode.Combine(key, run[i]);
        return key;
    }
}
