namespace ZombieShawarma.Desktop;

/// <summary>Which pixels of the kept picture a new frame must paint again. Commands of this frame and the
/// last are paired by hash in order (<see cref="ListDiff"/>); a paired command keeps its bounds, every
/// unpaired one, old or new, damages the pixels it can touch. A pixel outside all of those is covered by the
/// same commands in the same order in both frames, so it is already right. A new viewport size, background
/// or set of glyphs (repacked glyphs move in their texture) changes pixels of unchanged commands, so it
/// damages everything.</summary>
public sealed class DamageTracker
{
    readonly ListDiff diff = new();
    readonly DamageArea area = new();
    int[] hashes = new int[256], lastHashes = new int[256];
    PixelBox[] bounds = new PixelBox[256], lastBounds = new PixelBox[256];
    int count, lastCount, width, height, glyphs;
    Color background;
    bool valid, whole;

    /// <summary>The next frame is painted whole (the kept picture was lost).</summary>
    public void Invalidate() => valid = false;

    /// <summary>Starts a frame: hashes the list and pairs it with the last. The caller then fills
    /// <see cref="Bounds"/> wherever <see cref="NeedsBounds"/> and calls <see cref="Finish"/>.</summary>
    public void Begin(DrawList list, int width, int height, int glyphCount, bool forceWhole)
    {
        var cmds = list.Commands;
        count = cmds.Count;
        if (hashes.Length < count)
        {
            int size = Math.Max(count, hashes.Length * 2);
            hashes = new int[size];
            bounds = new PixelBox[size];
            Array.Resize(ref lastHashes, size);
            Array.Resize(ref lastBounds, size);
        }
        for (int i = 0; i < count; i++) hashes[i] = CommandHash.Of(cmds[i]);
        whole = forceWhole || !valid || width != this.width || height != this.height
            || list.Background != background || glyphCount != glyphs;
        (this.width, this.height, background, glyphs) = (width, height, list.Background, glyphCount);
        if (whole) return;
        diff.Match(lastHashes.AsSpan(0, lastCount), hashes.AsSpan(0, count));
        var newToOld = diff.NewToOld;
        // The same hash paints the same pixels, so it has the same bounds.
        for (int i = 0; i < count; i++)
            if (newToOld[i] >= 0) bounds[i] = lastBounds[newToOld[i]];
    }

    public bool NeedsBounds(int i) => whole || diff.NewToOld[i] < 0;

    /// <summary>This frame's commands' bounds in viewport pixels.</summary>
    public Span<PixelBox> Bounds => bounds.AsSpan(0, count);

    /// <summary>The boxes to paint again (none when nothing changed), and this frame becomes the last.</summary>
    public ReadOnlySpan<PixelBox> Finish()
    {
        area.Reset(width, height);
        if (whole) area.AddAll();
        else
        {
            var newToOld = diff.NewToOld;
            for (int i = 0; i < count; i++)
                if (newToOld[i] < 0) area.Add(bounds[i]);
            var oldMatched = diff.OldMatched;
            for (int i = 0; i < lastCount; i++)
                if (!oldMatched[i]) area.Add(lastBounds[i]);
        }
        (hashes, lastHashes) = (lastHashes, hashes);
        (bounds, lastBounds) = (lastBounds, bounds);
        lastCount = count;
        valid = true;
        return area.Boxes;
    }

    /// <summary>The bounds of the frame <see cref="Finish"/> ended, for painting it.</summary>
    public ReadOnlySpan<PixelBox> LastBounds => lastBounds.AsSpan(0, lastCount);
}
