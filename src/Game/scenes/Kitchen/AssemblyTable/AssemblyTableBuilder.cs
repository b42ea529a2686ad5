namespace ZombieShawarma.Game;

using V = AssemblyTableLook;

/// <summary>The assembly table in the kitchen: its board and stack rack, the table point where
/// flatbreads land, one marker per stack place, and the templates the spawner hands out for it.</summary>
public static class AssemblyTableBuilder
{
    /// <summary>Every sound a shawarma in the making plays.</summary>
    public static readonly string[] Sounds = { "放置", "add", "黄油", "辣椒", "complite" };

    /// <summary>Builds the table on the counter and hands the spawner its shawarma and filling pieces.</summary>
    public static Shawema_Manager Build(GamePlayRoots roots)
    {
        var go = new GameObject(nameof(Shawema_Manager), roots.Counter);
        go.transform.position = StationLayout.AssemblyTable;
        var table = go.transform;
        var manager = go.AddComponent<Shawema_Manager>();
        manager.max_Create_Shawema = AssemblyTableTuning.MaxCreateShawema;
        manager.Max_Complite_Shawema = AssemblyTableTuning.MaxCompliteShawema;

        BuildBoard(table);

        for (int i = 0; i < V.StackPlaces.Length; i++) manager.shawema_shaders.Add(Marker(table, i));

        var point = new GameObject("shawema_target", table);
        point.transform.localPosition = new Vector3(V.ShawarmaSpot.X, V.ShawarmaSpot.Y, 0f);

        // The shawarmas play through the table: their own channel would go quiet the moment one is put away.
        var sounds = SceneAudio.Player(go, Sounds);

        var spawner = roots.Spawner;
        spawner.shawema_target = point;
        spawner.shawema_prefab = ShawarmaTemplate.Template(sounds);
        FillingPieceTemplates.Install(spawner);
        return manager;
    }

    static void BuildBoard(Transform table)
    {
        var rack = SceneShapes.Add(table, "Rack", V.RackCenter, V.RackSize, V.Rack, V.RackOrder, V.RackLow, ShapeKind.RoundedRect, V.BoardCorner);
        rack.OutlineColor = V.BoardEdge;
        rack.OutlineWidth = V.BoardEdgeWidth;
        for (int i = 0; i < V.StackPlaces.Length; i++)
            SceneShapes.Add(table, "RackShelf_" + i, V.StackPlaces[i] - new Vector2(0f, V.ShelfBelow), V.ShelfSize, V.Shelf, V.ShelfOrder);
        SceneShapes.Add(table, "Edge", V.EdgeCenter, V.EdgeSize, V.Edge, V.BoardOrder, V.EdgeLow, ShapeKind.RoundedRect, V.BoardCorner);
        var board = SceneShapes.Add(table, "Board", V.BoardCenter, V.BoardSize, V.Board, V.BoardOrder, V.BoardLow,
            ShapeKind.RoundedRect, V.BoardCorner);
        board.OutlineColor = V.BoardEdge;
        board.OutlineWidth = V.BoardEdgeWidth;
    }

    /// <summary>A hidden glow where a dragged roll would be put.</summary>
    static GameObject Marker(Transform table, int index)
    {
        var marker = SceneShapes.Add(table, "shawema_shader_" + index, V.StackPlaces[index], V.MarkerSize, V.Marker,
            V.MarkerOrder, null, ShapeKind.Ellipse);
        marker.OutlineColor = V.MarkerEdge;
        marker.OutlineWidth = 0.04f;
        marker.gameObject.SetActive(false);
        return marker.gameObject;
    }
}
