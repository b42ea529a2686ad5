namespace ZombieShawarma.Desktop;

/// <summary>Pairs this frame's commands with the last frame's by hash, keeping their order (a common
/// subsequence, found greedily: at a mismatch it skips ahead in whichever list reaches a match sooner).
/// Any order-keeping pairing is safe for damage painting; a longer one only repaints less. Buffers are
/// reused, so matching a frame allocates nothing once warm.</summary>
public sealed class ListDiff
{
    int[] newToOld = new int[256];
    bool[] oldMatched = new bool[256];
    readonly PositionIndex oldIndex = new(), newIndex = new();

    /// <summary>For each command of the new list, the old one it is paired with, or -1 when it is new.</summary>
    public ReadOnlySpan<int> NewToOld => newToOld.AsSpan(0, newCount);
    /// <summary>For each command of the old list, whether something in the new list is paired with it.</summary>
    public ReadOnlySpan<bool> OldMatched => oldMatched.AsSpan(0, oldCount);

    int newCount, oldCount;

    public void Match(ReadOnlySpan<int> before, ReadOnlySpan<int> after)
    {
        oldCount = before.Length;
        newCount = after.Length;
        if (newToOld.Length < after.Length) newToOld = new int[Math.Max(after.Length, newToOld.Length * 2)];
        if (oldMatched.Length < before.Length) oldMatched = new bool[Math.Max(before.Length, oldMatched.Length * 2)];
        Array.Fill(newToOld, -1, 0, after.Length);
        Array.Clear(oldMatched, 0, before.Length);
        oldIndex.Build(before);
        newIndex.Build(after);
        int i = 0, j = 0;
        while (i < before.Length && j < after.Length)
        {
            if (before[i] == after[j])
            {
                newToOld[j++] = i;
                oldMatched[i++] = true;
                continue;
            }
            int inOld = oldIndex.Next(before, after[j], i);
            int inNew = newIndex.Next(after, before[i], j);
            if (inOld < 0) j++;              // after[j] is new
            else if (inNew < 0) i++;         // before[i] is gone
            else if (inOld - i <= inNew - j) i = inOld;
            else j = inNew;
        }
    }

    /// <summary>Where each hash occurs in a list, for finding its next occurrence from a position.</summary>
    sealed class PositionIndex
    {
        int[] heads = new int[512];
        int[] next = new int[256];
        int mask;

        public void Build(ReadOnlySpan<int> hashes)
        {
            int size = 16;
            while (size < hashes.Length * 2) size *= 2;
            if (heads.Length < size) heads = new int[size];
            if (next.Length < hashes.Length) next = new int[Math.Max(hashes.Length, next.Length * 2)];
            mask = size - 1;
            Array.Fill(heads, -1, 0, size);
            // From the end, so every chain runs in increasing position.
            for (int k = hashes.Length - 1; k >= 0; k--)
            {
                int slot = Slot(hashes[k]);
                next[k] = heads[slot];
                heads[slot] = k;
            }
        }

        /// <summary>The first position at or after <paramref name="from"/> holding <paramref name="hash"/>, or -1.</summary>
        public int Next(ReadOnlySpan<int> hashes, int hash, int from)
        {
            for (int k = heads[Slot(hash)]; k >= 0; k = next[k])
                if (k >= from && hashes[k] == hash) return k;
            return -1;
        }

        int Slot(int hash) => (int)((uint)hash * 2654435769u >> 7) & mask;
    }
}
