namespace ZombieShawarma.Engine;

/// <summary>One thing of the world pass (or one screen-space canvas) with its sort key.</summary>
internal struct RenderItem
{
    public Component Component;
    public RenderItemKind Kind;
    public int SortingOrder;
    public float Depth;
    public int HierarchyIndex;

    /// <summary>sortingOrder ascending, then depth descending (far first), then hierarchy order.</summary>
    public readonly struct WorldOrder : IComparer<RenderItem>
    {
        public int Compare(RenderItem a, RenderItem b)
        {
            if (a.SortingOrder != b.SortingOrder) return a.SortingOrder < b.SortingOrder ? -1 : 1;
            if (a.Depth != b.Depth) return a.Depth > b.Depth ? -1 : 1;
            return a.HierarchyIndex.CompareTo(b.HierarchyIndex);
        }
    }

    /// <summary>Screen-space canvases: sortingOrder, then hierarchy order.</summary>
    public readonly struct CanvasOrder : IComparer<RenderItem>
    {
        public int Compare(RenderItem a, RenderItem b)
        {
            if (a.SortingOrder != b.SortingOrder) return a.SortingOrder < b.SortingOrder ? -1 : 1;
            return a.HierarchyIndex.CompareTo(b.HierarchyIndex);
        }
    }
}
