namespace ZombieShawarma.Game;

using V = AssemblyTableLook;

/// <summary>The template of a shawarma in the making: the flatbread, every filling picture laid out
/// on it (hidden until that filling lands), the sauce, the wait mark and the sauce flare. A tap on it
/// completes it.</summary>
public static class ShawarmaTemplate
{
    public const string Name = "shawema";

    public static Template Template(Audio_player? sounds) => new(Name, parent => Build(parent, sounds));

    static GameObject Build(Transform? parent, Audio_player? sounds)
    {
        var go = new GameObject(Name, parent) { tag = Tags.shawema, layer = Layers.equip };
        var item = go.AddComponent<shawema>();
        var area = go.AddComponent<BoxCollider2D>();
        area.size = V.ShawarmaArea;
        var touch = go.AddComponent<input_contol>();
        touch.isCube = true;
        touch.trigger_rage = V.ShawarmaArea;
        touch.control_Down.Add(item.Complte_Shaweima);

        SceneShapes.Sprite(go.transform, "Bread", "flatbread", Vector2.Zero, V.BreadSize, V.BreadOrder);

        // Bottom to top: sauce spread on the bread, leaves, corn cake, corn, peas.
        var fill = new GameObject("fill_Part", go.transform).transform;
        item.fill_Part = fill.gameObject;
        var sauce = SceneShapes.Sprite(fill, "lajiao_shas", "sauce", V.Sauce, V.SauceSize, V.SauceOrder);
        sauce.gameObject.SetActive(false);
        item.lajiao_shas = sauce.gameObject;
        Pieces(fill, item.juanxcais, "juanxcai", "cabbage_piece", V.CabbagePieces, V.CabbageSize);
        Pieces(fill, item.Yumis, "Yumi", "corn_cake_piece", V.CornCakePieces, V.CornCakeSize);
        item.yumis = Piece(fill, "yumi", "corn_piece", V.CornPiece, V.CornSize, 0f);
        Pieces(fill, item.wandous, "wandou", "pea_piece", V.PeaPieces, V.PeaSize);

        var tip = SceneShapes.Sprite(go.transform, "tip", "sparkle", V.Tip, V.TipSize, V.TipOrder);
        tip.gameObject.SetActive(false);
        item.tip = tip.gameObject;

        item.fire_anim = AssemblyTableAnimations.SauceFlare(go.transform);
        item.audio_play = sounds;
        return go;
    }

    // A little turn per piece so repeats do not look stamped.
    static readonly float[] turns = { 0f, 35f, -25f };

    static void Pieces(Transform fill, List<SpriteRenderer> into, string name, string sprite, Vector2[] places, float size)
    {
        for (int i = 0; i < places.Length; i++) into.Add(Piece(fill, name + "_" + i, sprite, places[i], size, turns[i % turns.Length]));
    }

    static SpriteRenderer Piece(Transform fill, string name, string sprite, Vector2 place, float size, float turn)
    {
        var piece = SceneShapes.Sprite(fill, name, sprite, place, size, V.FillingOrder);
        piece.transform.localRotation = turn;
        piece.Alpha = 0f;
        return piece;
    }
}
