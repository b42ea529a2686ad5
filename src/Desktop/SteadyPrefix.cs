using System.Runtime.CompilerServices;

namespace ZombieShawarma.Desktop;

/// <summary>Most of a frame is the same as the one before: the drawn kitchen, the counter, the panels and
/// labels of a menu. This finds the longest start of the draw list that has not changed since the last
/// frame, so it can be painted once into a texture and copied in afterwards. Each command is reduced to a
/// hash of everything that affects its pixels; a running hash keys every prefix. A cached prefix stays in
/// use while its key matches and is regrown when more of the list has settled for a while.</summary>
public sealed class SteadyPrefix
{
    /// <summary>Shorter stable runs are cheaper to draw than to copy.</summary>
    public const int MinCommands = 3;
    /// <summary>The cache grows only when this many more commands have settled...</summary>
    public const int GrowBy = 4;
    /// <summary>...for this many frames in a row.</summary>
    public const int GrowAfterFrames = 30;

    int[] hashes = new int[256], previous = new int[256], keys = new int[256];
    int count, previousCount;
    int cachedKey, growWait;
    bool valid;

    public int CachedCount { get; private set; }
    /// <summary>How many leading commands are the same as in the previous frame.</summary>
    public int StableCount { get; private set; }

    public void Invalidate()
    {
        valid = false;
        CachedCount = 0;
    }

    /// <summary>Looks at a new frame painted into a viewport of the given size and decides how to paint it.</summary>
    public PrefixAction Next(DrawList list, int viewportWidth, int viewportHeight)
    {
        (hashes, previous) = (previous, hashes);
        previousCount = count;
        var cmds = list.Commands;
        count = cmds.Count;
        if (hashes.Length < count)
        {
            int size = Math.Max(count, hashes.Length * 2);
            Array.Resize(ref hashes, size);
            Array.Resize(ref previous, size);
            keys = new int[size];
        }
        int key = HashCode.Combine(viewportWidth, viewportHeight, list.Background);
        int stable = -1;
        for (int i = 0; i < count; i++)
        {
            int h = HashOf(cmds[i]);
            hashes[i] = h;
            keys[i] = key = HashCode.Combine(key, h);
            if (stable < 0 && (i >= previousCount || previous[i] != h)) stable = i;
        }
        StableCount = stable < 0 ? Math.Min(count, previousCount) : stable;

        if (valid && CachedCount <= count && keys[CachedCount - 1] == cachedKey)
        {
            if (StableCount < CachedCount + GrowBy) growWait = 0;
            else if (++growWait >= GrowAfterFrames) return Cache(StableCount);
            return PrefixAction.UseCache;
        }
        valid = false;
        growWait = 0;
        return StableCount >= MinCommands ? Cache(StableCount) : PrefixAction.DrawAll;
    }

    PrefixAction Cache(int n)
    {
        valid = true;
        CachedCount = n;
        cachedKey = keys[n - 1];
        growWait = 0;
        return PrefixAction.RebuildCache;
    }

    /// <summary>Everything about a command that changes what it paints.</summary>
    public static int HashOf(in DrawCommand c)
    {
        var h = new HashCode();
        h.Add(c.Kind);
        h.Add(c.Position);
        h.Add(c.Size);
        h.Add(c.Pivot);
        h.Add(c.Rotation);
        h.Add(c.Color);
        h.Add(c.Color2);
        h.Add(c.Sprite is null ? 0 : RuntimeHelpers.GetHashCode(c.Sprite));
        h.Add(c.Sprite2 is null ? 0 : RuntimeHelpers.GetHashCode(c.Sprite2));
        h.Add(c.FlipX);
        h.Add(c.FlipY);
        h.Add(c.Material);
        h.Add(c.MaterialAmount);
        h.Add(c.Fill);
        h.Add(c.FillAmount);
        h.Add(c.Shape);
        h.Add(c.CornerRadius);
        h.Add(c.OutlineColor);
        h.Add(c.OutlineWidth);
        h.Add(c.Text);
        h.Add(c.FontSize);
        h.Add(c.Align);
        h.Add(c.VerticalAlign);
        h.Add(c.PlainText);
        h.Add(c.Clip);
        return h.ToHashCode();
    }
}
