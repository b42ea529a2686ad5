namespace ZombieShawarma.Desktop;

/// <summary>Which pixels of the kept picture a new frame must paint again. The kept picture is of some
/// earlier frame, not necessarily the last: this frame's commands are paired with that frame's by hash in
/// order (<see cref="ListDiff"/>); a paired command keeps its bounds, every unpaired one, old or new, damages
/// the pixels it can touch. A pixel outside all of those is covered by the same commands in the same order
/// in both frames, so the kept picture is already right there. A new viewport size, background or set of
/// glyphs (repacked glyphs move in their texture) changes pixels of unchanged commands, so it damages
/// everything. While the damage stays small the picture is left as it is and the damage painted over its
/// copy on the screen, one pass a frame; once it grows past <see cref="RefreshShare"/> or
/// <see cref="RefreshBoxes"/> the picture is mended and this frame kept in its place.</summary>
public sealed class DamageTracker
{
    /// <summary>Past this share of the viewport the damage is painted into the kept picture, which then
    /// holds this frame: painting it on the screen every frame would cost more than the extra pass. Larger
    /// shares measured slower: uncapped, most frames repeat the last, and each would paint it again.</summary>
    public const float RefreshShare = 0.01f;
    /// <summary>Past this many boxes as well: each is a pass over the draw list.</summary>
    public const int RefreshBoxes = 2;

    readonly ListDiff diff = new();
    readonly DamageArea area = new();
    int[] hashes = new int[256], keptHashes = new int[256];
    PixelBox[] bounds = new PixelBox[256], keptBounds = new PixelBox[256];
    int count, keptCount, width, height, glyphs, keptWidth, keptHeight, keptGlyphs;
    Color background, keptBackground;
    bool valid, whole, kept;

    /// <summary>The next frame is painted whole (the kept picture was lost).</summary>
    public void Invalidate() => valid = false;

    /// <summary>Starts a frame: hashes the list and pairs it with the kept one. The caller then fills
    /// <see cref="Bounds"/> wherever <see cref="NeedsBounds"/> and calls <see cref="Finish"/>.</summary>
    public void Begin(DrawList list, int width, int height, int glyphCount, bool forceWhole)
    {
        var cmds = list.Commands;
        count = cmds.Count;
        kept = false;
        if (hashes.Length < count)
        {
            int size = Math.Max(count, hashes.Length * 2);
            hashes = new int[size];
            bounds = new PixelBox[size];
            Array.Resize(ref keptHashes, size);
            Array.Resize(ref keptBounds, size);
        }
        for (int i = 0; i < count; i++) hashes[i] = CommandHash.Of(cmds[i]);
        (this.width, this.height, background, glyphs) = (width, height, list.Background, glyphCount);
        whole = forceWhole || !valid || width != keptWidth || height != keptHeight
            || background != keptBackground || glyphCount != keptGlyphs;
        if (whole) return;
        diff.Match(keptHashes.AsSpan(0, keptCount), hashes.AsSpan(0, count));
        var newToOld = diff.NewToOld;
        // The same hash paints the same pixels, so it has the same bounds.
        for (int i = 0; i < count; i++)
            if (newToOld[i] >= 0) bounds[i] = keptBounds[newToOld[i]];
    }

    public bool NeedsBounds(int i) => whole || diff.NewToOld[i] < 0;

    /// <summary>This frame's commands' bounds in viewport pixels.</summary>
    public Span<PixelBox> Bounds => (kept ? keptBounds : bounds).AsSpan(0, count);

    /// <summary>The boxes where this frame differs from the kept picture (none when nothing does).</summary>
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
            for (int i = 0; i < keptCount; i++)
                if (!oldMatched[i]) area.Add(keptBounds[i]);
        }
        return area.Boxes;
    }

    /// <summary>The boxes <see cref="Finish"/> gave.</summary>
    public ReadOnlySpan<PixelBox> Boxes => area.Boxes;

    /// <summary>Whether the boxes should be painted into the kept picture (and <see cref="Keep"/> called)
    /// rather than over its copy on the screen.</summary>
    public bool ShouldRefresh
    {
        get
        {
            var boxes = area.Boxes;
            if (whole || boxes.Length > RefreshBoxes) return true;
            long painted = 0;
            for (int k = 0; k < boxes.Length; k++) painted += boxes[k].Area;
            return painted > RefreshShare * width * height;
        }
    }

    /// <summary>The kept picture now shows this frame (its boxes were painted into it).</summary>
    public void Keep()
    {
        if (kept) return;
        (hashes, keptHashes) = (keptHashes, hashes);
        (bounds, keptBounds) = (keptBounds, bounds);
        (keptCount, keptWidth, keptHeight, keptBackground, keptGlyphs) = (count, width, height, background, glyphs);
        valid = kept = true;
    }
}
