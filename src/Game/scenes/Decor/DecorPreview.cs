/*
 * Draws a miniature kitchen from flat panels and icons, then recolours it to show what one decor
 * style changes. Build lays every piece out once as fractions of the given rectangle and keeps
 * those a style can alter; Show then looks the style's id up in each of the decor tables. A table
 * without that id gives its part the kitchen's own look, so each call also clears whatever the
 * previous style changed. Call Build first, then Show for each style to display.
 */
namespace ZombieShawarma.Game;

using B = KitchenBackdropLook;
using V = DecorLook;

/// <summary>A small drawn kitchen in a box (wall, window, counter, Orvel) showing one style on the kitchen's
/// own look: the store's card and details picture of a style.</summary>
public sealed class DecorPreview : Component
{
    /// <summary>
    /// Null until Build fills them; Show relies on that, so a component added without Build fails
    /// on its first Show.
    /// </summary>
    Image? wall, sky, horizon, hedge, top, body, knobA, knobB, hat, plateA, plateB;
    readonly List<Image> grout = new(), checker = new(), houses = new();
    Image? snow;

    public static DecorPreview Build(Transform parent, string name, Rect r)
    {
        var root = new GameObject(name, parent);
        var p = root.AddComponent<DecorPreview>();
        var t = root.transform;
        var edge = UiKit.Panel(t, name + "Edge", new Rect(r.x - 4, r.y - 4, r.width + 8, r.height + 8), DecorShopLook.PreviewEdge, 14);
        edge.raycastTarget = false;
        p.wall = UiKit.Panel(t, name + "Wall", r, B.Wall, 10);
        // Y grows downwards: the wall takes the top 66% of the height, then the counter top 8% and
        // the cabinets 26%, which fills the box exactly.
        float counterTop = r.y + r.height * 0.66f;
        for (int i = 1; i <= 3; i++) p.grout.Add(UiKit.Panel(t, name + "Grout", new Rect(r.x, r.y + i * r.height * 0.16f, r.width, 3), B.Grout));
        // Only squares with an odd row and column sum get a panel, three in each row. They start
        // clear, and Show colours them when the wall style has a checker colour.
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 6; col++)
                if ((row + col) % 2 == 1)
                    p.checker.Add(UiKit.Panel(t, name + "Checker", new Rect(r.x + col * r.width / 10f, r.y + row * r.height * 0.16f, r.width / 10f, r.height * 0.16f), Color.clear));
        var w = new Rect(r.x + r.width * 0.58f, r.y + r.height * 0.1f, r.width * 0.38f, r.height * 0.52f);
        UiKit.Panel(t, name + "Frame", new Rect(w.x - 5, w.y - 5, w.width + 10, w.height + 10), B.Frame, 6);
        p.sky = UiKit.Panel(t, name + "Sky", new Rect(w.x, w.y, w.width, w.height * 0.55f), B.Sky);
        p.horizon = UiKit.Panel(t, name + "Horizon", new Rect(w.x, w.y + w.height * 0.55f, w.width, w.height * 0.45f), B.Horizon);
        // Odd houses start 10% lower and are 10% shorter, so all end at 80% of the window's
        // height, just inside the hedge that begins at 78%.
        for (int i = 0; i < 3; i++)
            p.houses.Add(UiKit.Panel(t, name + "House", new Rect(w.x + 6 + i * w.width / 3.2f, w.y + w.height * (0.3f + 0.1f * (i % 2)), w.width / 3.8f, w.height * (0.5f - 0.1f * (i % 2))), B.Houses[i]));
        p.hedge = UiKit.Panel(t, name + "Hedge", new Rect(w.x, w.y + w.height * 0.78f, w.width, w.height * 0.22f), B.Hedge);
        p.snow = UiKit.Icon(t, name + "Snow", "snowflake", new Rect(w.x + w.width * 0.1f, w.y + 4, w.width * 0.3f, w.width * 0.3f));
        p.top = UiKit.Panel(t, name + "Top", new Rect(r.x, counterTop, r.width, r.height * 0.08f), B.Steel);
        p.body = UiKit.Panel(t, name + "Body", new Rect(r.x, counterTop + r.height * 0.08f, r.width, r.height * 0.26f), B.Cabinet, 6);
        float doorY = counterTop + r.height * 0.14f;
        p.plateA = UiKit.Icon(t, name + "PlateA", "decor_plate_1", new Rect(r.x + r.width * 0.3f, doorY, r.height * 0.18f, r.height * 0.18f));
        p.plateB = UiKit.Icon(t, name + "PlateB", "decor_plate_3", new Rect(r.x + r.width * 0.7f, doorY, r.height * 0.18f, r.height * 0.18f));
        p.knobA = UiKit.Panel(t, name + "KnobA", new Rect(r.x + r.width * 0.52f, doorY + 6, 10, 10), B.Knob, 5);
        p.knobB = UiKit.Panel(t, name + "KnobB", new Rect(r.x + r.width * 0.9f, doorY + 6, 10, 10), B.Knob, 5);
        // With a height of 300, Orvel is 150 square and rises 138 above the counter's edge; the
        // hat's lower 24 overlap his top.
        float orvel = r.height * 0.5f;
        UiKit.Icon(t, name + "Orvel", "orvel", new Rect(r.x + r.width * 0.06f, counterTop - orvel * 0.92f, orvel, orvel));
        p.hat = UiKit.Icon(t, name + "Hat", "king_crown", new Rect(r.x + r.width * 0.06f + orvel * 0.32f, counterTop - orvel * 1.12f, orvel * 0.36f, orvel * 0.36f));
        return p;
    }

    /// <summary>The kitchen's own look with the one style on.</summary>
    public void Show(DecorStyle style)
    {
        var wallLook = V.Walls.TryGetValue(style.Id, out var wl) ? wl : new V.Wall(B.Wall, B.WallLow, B.Grout);
        wall!.color = wallLook.Tile;
        foreach (var g in grout) g.color = wallLook.Grout;
        foreach (var c in checker) c.color = wallLook.Checker ?? Color.clear;

        // The looked-up street is usable only when the lookup succeeds, so each read of it, snow
        // included, sits behind this flag.
        bool street = V.Streets.TryGetValue(style.Id, out var s);
        sky!.color = street ? s.Sky : B.Sky;
        horizon!.color = street ? s.Horizon : B.Horizon;
        hedge!.color = street ? s.Hedge : B.Hedge;
        // The remainder lets a street list fewer colours than there are houses: with two, the
        // third house takes the first again. The list needs at least one.
        for (int i = 0; i < houses.Count; i++) houses[i].color = street ? s.Houses[i % s.Houses.Length] : B.Houses[i % B.Houses.Length];
        snow!.gameObject.SetActive(street && s.Snow);

        bool counter = V.Counters.TryGetValue(style.Id, out var c2);
        top!.color = counter ? c2.Top : B.Steel;
        body!.color = counter ? c2.Body : B.Cabinet;

        bool doors = V.Cabinets.TryGetValue(style.Id, out var d);
        knobA!.color = knobB!.color = doors ? d.Knob : B.Knob;
        // A cabinet style's plate only decides whether the two plates show; their pictures stay
        // those set in Build.
        plateA!.gameObject.SetActive(doors && d.Plate is not null);
        plateB!.gameObject.SetActive(doors && d.Plate is not null);

        bool hats = V.Hats.TryGetValue(style.Id, out var h);
        hat!.gameObject.SetActive(hats);
        if (hats) hat.sprite = Sprite.Get(h.Sprite);
    }
}
