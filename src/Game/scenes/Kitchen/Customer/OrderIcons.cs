/*
 * Defines the order icons as templates, each pairing a name with a function that builds the icon
 * under a given parent, and puts them in the spawner's food fields. Icon makes the picture common
 * to them all; BuildShawarma starts from it and adds the hidden leave-out mark. The templates are
 * static, so every spawner passed to Assign gets the same instances. Assign has to run before
 * those spawner fields are read.
 */
namespace ZombieShawarma.Game;

using V = CustomerLook;

/// <summary>The order icon templates the spawner hands out to order bubbles; the shawarma icon carries the
/// leave-out mark (<see cref="Shawema_tag"/>).</summary>
public static class OrderIcons
{
    public static readonly Template Shawarma = new("icon_shawema", BuildShawarma);
    public static readonly Template Garlic = Plain("icon_dashuan", V.GarlicIcon);
    public static readonly Template Cola = Plain("icon_caco", V.ColaIcon);
    public static readonly Template Coffee = Plain("icon_coffe", V.CoffeeIcon);
    public static readonly Template Quillon = Plain("icon_sumer", V.QuillonIcon);

    public static void Assign(Spawn_Manager spawner)
    {
        spawner.shawema_food = Shawarma;
        spawner.dashuang_food = Garlic;
        spawner.Coca_food = Cola;
        spawner.coffe_food = Coffee;
        spawner.sumer_food = Quillon;
    }

    /// <summary>
    /// The lambda keeps the name and sprite, so the object is created and its sprite looked up when
    /// the template runs it, not when the field is initialised.
    /// </summary>
    static Template Plain(string name, string sprite) => new(name, parent => Icon(parent, name, sprite).gameObject);

    static Image Icon(Transform? parent, string name, string sprite)
    {
        var go = new GameObject(name, parent) { layer = Layers.UI };
        go.AddComponent<RectTransform>().SetAnchored(Anchor.Center, Vector2.Zero, new Vector2(V.IconSize, V.IconSize));
        var icon = go.AddComponent<Image>();
        icon.sprite = Sprite.Get(sprite);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        return icon;
    }

    static GameObject BuildShawarma(Transform? parent)
    {
        var icon = Icon(parent, "icon_shawema", V.ShawarmaIcon);
        var tag = icon.gameObject.AddComponent<Shawema_tag>();
        var mark = UIFactory.Rect(icon.transform, "tag_root", Anchor.Center, V.MarkPosition, new Vector2(V.MarkSize, V.MarkSize));
        tag.tag_root = mark.gameObject;
        // A round paper backing, so the crossed filling reads over the shawarma picture.
        var backing = UIFactory.Image(mark.transform, "backing", Anchor.Center, Vector2.Zero, new Vector2(V.MarkSize, V.MarkSize), V.MarkBacking,
            null, V.MarkSize / 2f);
        backing.raycastTarget = false;
        // List position is the link to the enum: the filling at index 0 is named after creat_Item
        // value 0 and is added first to tag_list. MarkFillings must therefore keep the enum's
        // order. The fillings share one centre, so two active at once would overlap.
        for (int i = 0; i < V.MarkFillings.Length; i++)
        {
            var filling = UIFactory.Image(mark.transform, "tag_" + (creat_Item)i, Anchor.Center, Vector2.Zero,
                new Vector2(V.MarkFillingSize, V.MarkFillingSize), Color.white, Sprite.Get(V.MarkFillings[i]));
            filling.preserveAspect = true;
            filling.raycastTarget = false;
            filling.gameObject.SetActive(false);
            tag.tag_list.Add(filling.gameObject);
        }
        // Added after the backing and fillings, so that it lies over whichever filling is shown.
        var cross = UIFactory.Image(mark.transform, "no", Anchor.Center, Vector2.Zero, new Vector2(V.MarkSize, V.MarkSize), Color.white, Sprite.Get("icon_no"));
        cross.raycastTarget = false;
        // The mark and its fillings are hidden separately; a leave-out shows only once both
        // tag_root and a filling are active.
        mark.gameObject.SetActive(false);
        return icon.gameObject;
    }
}
