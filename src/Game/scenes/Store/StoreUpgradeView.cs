namespace ZombieShawarma.Game;

using T = StoreUpgradeTexts;

/// <summary>The store's "now / after upgrade" comparison for the selected item: each side shows the station as
/// the kitchen draws it at that level and what the level does, so a player sees what a purchase changes.
/// The drawings are made the first time an item is shown at a level and kept for the scene.</summary>
public class StoreUpgradeView : Component
{
    /// <summary>One side of the comparison.</summary>
    public sealed class Side
    {
        public Text? Head, HeadGloss;
        /// <summary>The facts' labels with their values, and their English lines; as many as the longest item has.</summary>
        public Text[] Facts = Array.Empty<Text>(), FactGlosses = Array.Empty<Text>();
        /// <summary>Shown instead of a drawing: the padlock of an item not owned, the trophy past the top level.</summary>
        public GameObject? Mark;
        public Rect Box;
    }

    public Side Now = new(), Next = new();
    public Transform? Pictures;
    public int PictureOrder;
    /// <summary>Room left between a drawing and its box's edge.</summary>
    public float Padding;
    /// <summary>Values that differ from the current level are drawn in this colour on the upgrade side.</summary>
    public Color ChangedInk, Ink;

    readonly Dictionary<(Equipment_Name, int, bool), GameObject> made = new();
    GameObject? shownNow, shownNext;
    (Equipment_Name name, UIStroeButton.ItemMaxLevel stages)? shown;

    /// <summary>Shows the shown item again, as the save holds it now (after a purchase).</summary>
    public void Refresh()
    {
        if (shown is { } s) Show(s.name, s.stages);
    }

    /// <summary>Shows the item's current level beside the level its next purchase brings.</summary>
    public void Show(Equipment_Name name, UIStroeButton.ItemMaxLevel stages)
    {
        shown = (name, stages);
        var row = System_ArchiveData_StoreData.Instance?.GetData_StroeItemData(name);
        if (row is null) return;
        int current = CurrentLevel(row);
        int? coming = NextLevel(row, stages);

        var nowFacts = current > 0 ? T.At(name, current) : null;
        var nextFacts = coming is { } n ? T.At(name, n) : null;
        shownNow = Swap(shownNow, current > 0 ? Picture(name, current, now: true) : null);
        shownNext = Swap(shownNext, coming is { } c ? Picture(name, c, now: false) : null);

        Fill(Now, T.Now, current, nowFacts, null, T.NotOwned);
        Fill(Next, row.isPurchased || row.unLockPrice == 0 ? T.Next : T.Bought, coming ?? 0, nextFacts, nowFacts, T.TopLevel);
    }

    /// <summary>The level the station plays at today: bought rows at their level, the free side slots at 1
    /// before they are claimed, 0 for a station not in the kitchen.</summary>
    public static int CurrentLevel(StroeItemData row)
    {
        if (row.isPurchased) return EquipmentList.LevelOf(row);
        return row.unLockPrice == 0 ? 1 : 0;
    }

    /// <summary>The level the next purchase brings, or null when the item is at its last stage.</summary>
    public static int? NextLevel(StroeItemData row, UIStroeButton.ItemMaxLevel stages)
    {
        if (row.itemLevel >= (int)stages + 1) return null;
        var bought = row.Clone();
        bought.isPurchased = true;
        bought.itemLevel++;
        return EquipmentList.LevelOf(bought);
    }

    static GameObject? Swap(GameObject? old, GameObject? shown)
    {
        if (old is not null && old != shown) old.SetActive(false);
        shown?.SetActive(true);
        return shown;
    }

    GameObject Picture(Equipment_Name name, int level, bool now)
    {
        if (made.TryGetValue((name, level, now), out var picture)) return picture;
        var box = now ? this.Now.Box : Next.Box;
        box = new Rect(box.x + Padding, box.y + Padding, box.width - 2 * Padding, box.height - 2 * Padding);
        picture = StationPicture.Build(Pictures!, name, level, box, PictureOrder);
        picture.name += now ? "_now" : "_next";
        made[(name, level, now)] = picture;
        return picture;
    }

    void Fill(Side side, T.Words title, int level, List<T.Fact>? facts, List<T.Fact>? before, T.Words none)
    {
        bool shown = facts is not null;
        var head = shown ? new T.Words(title.Zh + " · " + T.LevelOf(level).Zh, title.En + " · " + T.LevelOf(level).En) : none;
        Set(side.Head, side.HeadGloss, head);
        side.Mark?.SetActive(!shown);
        for (int i = 0; i < side.Facts.Length; i++)
        {
            if (facts is null || i >= facts.Count)
            {
                Set(side.Facts[i], side.FactGlosses[i], new T.Words("", ""));
                continue;
            }
            var f = facts[i];
            Set(side.Facts[i], side.FactGlosses[i], new T.Words(f.Label.Zh + "  " + f.Value.Zh, f.Label.En + "  " + f.Value.En));
            bool changed = before is not null && i < before.Count && before[i].Value != f.Value;
            side.Facts[i].color = changed ? ChangedInk : Ink;
        }
    }

    static void Set(Text? main, Text? gloss, T.Words words)
    {
        if (main is not null) main.text = words.Zh;
        if (gloss is not null) gloss.text = words.En;
    }
}
