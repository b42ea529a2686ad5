namespace ZombieShawarma.Desktop;

/// <summary>A skyline (bottom-left) packer for squares, each with a clear gutter around it and its corner on a
/// multiple of the gutter: the largest go first, each where it rests lowest, then leftmost.</summary>
internal static class Skyline
{
    /// <summary>The packing of least area over the widths from <paramref name="minWidth"/> to
    /// <paramref name="maxWidth"/> in steps of <paramref name="step"/> (the height a multiple of it too, and no
    /// larger than the widest), and each
    /// square's corner (inside its gutter), in the order given.</summary>
    public static (int Width, int Height, (int X, int Y)[] Corners) Smallest(IReadOnlyList<(int Side, int Gutter)> squares,
        int minWidth, int maxWidth, int step)
    {
        (int Width, int Height, (int X, int Y)[] Corners) best = default;
        long bestArea = long.MaxValue;
        for (int width = minWidth; width <= maxWidth; width += step)
        {
            if (Pack(squares, width) is not { } corners) continue;
            int height = 0;
            for (int i = 0; i < squares.Count; i++) height = Math.Max(height, corners[i].Y + squares[i].Side + squares[i].Gutter);
            height = (height + step - 1) / step * step;
            // Neither side past the widest: some graphics cards take no larger texture.
            if (height > maxWidth) continue;
            long area = (long)width * height;
            if (area < bestArea || area == bestArea && width + height < best.Width + best.Height)
                (best, bestArea) = ((width, height, corners), area);
        }
        if (bestArea == long.MaxValue) throw new InvalidOperationException($"a picture is wider than {maxWidth} pixels");
        return best;
    }

    /// <summary>The corners at this width; null when a square does not fit across it.</summary>
    static (int X, int Y)[]? Pack(IReadOnlyList<(int Side, int Gutter)> squares, int width)
    {
        var top = new int[width];
        var corners = new (int X, int Y)[squares.Count];
        var order = new int[squares.Count];
        for (int i = 0; i < order.Length; i++) order[i] = i;
        // Stable: equal squares keep the order given.
        var sorted = order.OrderByDescending(i => squares[i].Side + 2 * squares[i].Gutter).ToArray();
        foreach (int i in sorted)
        {
            var (side, gutter) = squares[i];
            int slot = side + 2 * gutter, align = Math.Max(1, gutter);
            if (slot > width) return null;
            int bestX = -1, bestY = int.MaxValue;
            for (int x = 0; x + slot <= width; x += align)
            {
                int y = 0;
                for (int c = x; c < x + slot; c++) y = Math.Max(y, top[c]);
                y = (y + align - 1) / align * align;
                if (y < bestY) (bestX, bestY) = (x, y);
            }
            for (int c = bestX; c < bestX + slot; c++) top[c] = bestY + slot;
            corners[i] = (bestX + gutter, bestY + gutter);
        }
        return corners;
    }
}
