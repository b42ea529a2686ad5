namespace ZombieShawarma.Desktop;

/// <summary>The pixels of a frame to repaint, as a few boxes: boxes that overlap or nearly touch are joined,
/// and past <see cref="MaxBoxes"/> the pair whose join adds the least area is joined, since every box
/// costs a pass over the draw list. When the boxes cover most of the viewport it is repainted whole.</summary>
public sealed class DamageArea
{
    public const int MaxBoxes = 8;
    /// <summary>Boxes this close are joined: painting the gap costs less than another pass.</summary>
    public const int JoinGap = 4;
    /// <summary>Past this share of the viewport one whole repaint is cheaper than the boxes.</summary>
    public const float WholeShare = 0.6f;

    readonly PixelBox[] boxes = new PixelBox[MaxBoxes + 1];
    int width, height, count;

    public ReadOnlySpan<PixelBox> Boxes => boxes.AsSpan(0, count);

    /// <summary>Starts an empty area for a viewport of the given size.</summary>
    public void Reset(int width, int height)
    {
        this.width = width;
        this.height = height;
        count = 0;
    }

    public void AddAll()
    {
        boxes[0] = new PixelBox(0, 0, width, height);
        count = width > 0 && height > 0 ? 1 : 0;
    }

    public void Add(PixelBox box)
    {
        box = box.ClampTo(width, height);
        if (box.IsEmpty || (count == 1 && boxes[0].Covers(width, height))) return;
        boxes[count++] = box;
        Settle(count - 1);
        if (count > MaxBoxes) JoinCheapestPair();
        long area = 0;
        for (int k = 0; k < count; k++) area += boxes[k].Area;
        if (area > WholeShare * width * height) AddAll();
    }

    /// <summary>Joins the box at <paramref name="at"/> with every box near it, until none is.</summary>
    void Settle(int at)
    {
        for (int k = 0; k < count; k++)
        {
            if (k == at || !boxes[k].Near(boxes[at], JoinGap)) continue;
            at = Join(k, at);
            k = -1;
        }
    }

    /// <summary>Puts the union of two boxes in the lower slot, drops the other, returns the union's slot.</summary>
    int Join(int a, int b)
    {
        if (a > b) (a, b) = (b, a);
        boxes[a] = boxes[a].Union(boxes[b]);
        boxes[b] = boxes[--count];
        return a;
    }

    void JoinCheapestPair()
    {
        int bestA = 0, bestB = 1;
        long best = long.MaxValue;
        for (int a = 0; a < count; a++)
            for (int b = a + 1; b < count; b++)
            {
                long added = boxes[a].Union(boxes[b]).Area - boxes[a].Area - boxes[b].Area;
                if (added < best) (best, bestA, bestB) = (added, a, b);
            }
        Settle(Join(bestA, bestB));
    }
}
