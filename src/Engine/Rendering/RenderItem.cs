namespace ZombieShawarma.Engine;

/// <summary>One thing of the world pass (or one screen-space canvas) with its sort key.</summary>
internal struct RenderItem
{
    public Component component;
    public RenderItemKind kind;
    public int sortingOrder;
    public float depth;
    public int hierarchyIndex;

    /// <summary>sortingOrder ascending, then depth descending (far first), then hierarchy order.</summary>
    public readonly struct WorldOrder : IComparer<RenderItem>
    {
        public int Compare(RenderItem a, RenderItem b)
        {
            if (a.sortingOrder != b.sortingOrder) return a.sortingOrder < b.sortingOrder ? -1 : 1;
            if (a.depth != b.depth) return a.depth > b.depth ? -1 : 1;
            return a.hierarchyIndex.CompareTo(b.hierarchyIndex);
        }
    }

    /// <summary>Screen-space canvases: sortingOrder, then hierarchy order.</summary>
    public readonly struct CanvasOrder : IComparer<RenderItem>
    {
        public int Compare(RenderItem a, RenderItem b)
        {
            if (a.sortingOrder != b.sortingOrder) return a.sortingOrder < b.sortingOrder ? -1 : 1;
            return a.hierarchyIndex.CompareTo(b.hierarchyIndex);
        }
    }
}
