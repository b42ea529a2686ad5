namespace ZombieShawarma.Engine;

/// <summary>The renderer's reusable buffers: the items found this frame, in hierarchy order, then sorted.</summary>
internal sealed class RenderBuffers
{
    public RenderItem[] World = new RenderItem[256];
    public int WorldCount;
    public RenderItem[] Screen = new RenderItem[8];
    public int ScreenCount;
    public readonly List<UINode> Nodes = new();
    int index;

    public void Collect(World w)
    {
        // Let go of last frame's components beyond this frame's count so destroyed objects can be collected.
        Array.Clear(World, 0, WorldCount);
        Array.Clear(Screen, 0, ScreenCount);
        WorldCount = ScreenCount = 0;
        index = 0;
        var roots = w.Roots;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i]);
    }

    void Visit(GameObject go)
    {
        if (!go.IsAlive || !go.activeInHierarchy) return;
        int order = index++;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            // A canvas paints its own UI subtree in one go; sprites and shapes in that subtree still take part in the world pass.
            if (comps[i] is not Canvas canvas || !canvas.isActiveAndEnabled || canvas.IsNested) continue;
            var item = new RenderItem
            {
                Component = canvas, Kind = RenderItemKind.Canvas, SortingOrder = canvas.sortingOrder,
                Depth = go.transform.position.Z, HierarchyIndex = order,
            };
            if (canvas.renderMode == RenderMode.ScreenSpace) Push(ref Screen, ref ScreenCount, item);
            else Push(ref World, ref WorldCount, item);
            break;
        }
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.isActiveAndEnabled) continue;
            if (c is SpriteRenderer sr)
                Push(ref World, ref WorldCount, new RenderItem
                {
                    Component = sr, Kind = RenderItemKind.Sprite, SortingOrder = sr.sortingOrder,
                    Depth = go.transform.position.Z, HierarchyIndex = order,
                });
            else if (c is ShapeRenderer sh)
                Push(ref World, ref WorldCount, new RenderItem
                {
                    Component = sh, Kind = RenderItemKind.Shape, SortingOrder = sh.sortingOrder,
                    Depth = go.transform.position.Z, HierarchyIndex = order,
                });
        }
        var t = go.transform;
        for (int i = 0; i < t.childCount; i++) Visit(t.GetChild(i).gameObject);
    }

    static void Push(ref RenderItem[] items, ref int count, in RenderItem item)
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[count++] = item;
    }

    RenderItem[] scratch = new RenderItem[256];

    // Often already in order (few keys differ from hierarchy order), so a sorted check usually saves the sort.
    public void SortWorld() => SortIfNeeded(World, WorldCount, new RenderItem.WorldOrder());

    public void SortScreen() => SortIfNeeded(Screen, ScreenCount, new RenderItem.CanvasOrder());

    void SortIfNeeded<TOrder>(RenderItem[] items, int count, TOrder order) where TOrder : struct, IComparer<RenderItem>
    {
        for (int i = 1; i < count; i++)
        {
            if (order.Compare(items[i - 1], items[i]) > 0)
            {
                if (scratch.Length < count) scratch = new RenderItem[items.Length];
                MergeSort(items, scratch, count, order);
                return;
            }
        }
    }

    /// <summary>Bottom-up merge sort into a kept scratch buffer: stable and allocation-free
    /// (the framework's span sort boxes a struct comparer).</summary>
    static void MergeSort<TOrder>(RenderItem[] items, RenderItem[] scratch, int count, TOrder order) where TOrder : struct, IComparer<RenderItem>
    {
        var src = items;
        var dst = scratch;
        for (int width = 1; width < count; width *= 2)
        {
            for (int lo = 0; lo < count; lo += 2 * width)
            {
                int mid = Math.Min(lo + width, count), hi = Math.Min(lo + 2 * width, count);
                int a = lo, b = mid, k = lo;
                while (a < mid && b < hi) dst[k++] = order.Compare(src[b], src[a]) < 0 ? src[b++] : src[a++];
                while (a < mid) dst[k++] = src[a++];
                while (b < hi) dst[k++] = src[b++];
            }
            (src, dst) = (dst, src);
        }
        if (!ReferenceEquals(src, items)) Array.Copy(src, items, count);
        Array.Clear(scratch, 0, count);
    }
}
