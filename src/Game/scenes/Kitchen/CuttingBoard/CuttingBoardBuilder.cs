namespace ZombieShawarma.Game;

using V = CuttingBoardLook;

/// <summary>The cutting board on the shelf above the corn-cake bin: the board (its manual and level-2
/// looks), the corn Orvel brings, the cut batch and the progress bar. Holding a finger on it cuts; the
/// finger lifting pauses. Hidden until the equipment manager activates it.</summary>
public static class CuttingBoardBuilder
{
    const string ManualLook = "Cut_image", AutoLook = "Flowe_image", Corn = "yumi_image";

    /// <summary>Builds the board and registers it with the manager; the board's refill request sends Orvel
    /// for a corn. (The corn-cake slot's request to the board is connected by the kitchen's builder.)</summary>
    public static Equip_Cuttable Build(Transform kitchen, Equipment_Manager manager, Equipt_Orvel orvel)
    {
        var board = Build(kitchen);
        manager.Has_equipment.Add(board);
        board.auto_fill += _ => orvel.auto_fill_yumi();
        return board;
    }

    public static Equip_Cuttable Build(Transform parent)
    {
        var go = new GameObject(nameof(Equip_Cuttable), parent);
        go.transform.position = StationLayout.CuttingBoard;
        var board = go.AddComponent<Equip_Cuttable>();
        board.equip_name = Equipment_Name.菜板;
        board.Cut_time = CuttingBoardTuning.CutTime;
        board.Can_fire = true;
        board.Can_Frezon = true;
        board.Burst_time = StationTuning.BurstTime;

        var manual = SceneShapes.Sprite(go.transform, ManualLook, "cutting_board", V.BoardPoint, V.BoardSize, V.BoardOrder);
        board.Cut_image = manual.gameObject;
        board.effect_sprite.Add(manual);

        var auto = SceneShapes.Sprite(go.transform, AutoLook, "cutting_board", V.BoardPoint, V.BoardSize, V.BoardOrder);
        var badge = SceneShapes.Sprite(auto.transform, "Badge", "star", V.BadgePoint - V.BoardPoint, V.BadgeSize, V.ItemOrder);
        board.Flowe_image = auto.gameObject;
        board.effect_sprite.Add(auto);
        board.effect_sprite.Add(badge);
        auto.gameObject.SetActive(false);

        var corn = SceneShapes.Sprite(go.transform, Corn, "corn", V.CornPoint, V.CornSize, V.ItemOrder);
        corn.transform.localRotation = V.CornTurn;
        board.yumi_image = corn.gameObject;
        corn.gameObject.SetActive(false);

        var batch = new GameObject("complite_part", go.transform);
        for (int i = 0; i < V.BatchPieces.Length; i++)
            SceneShapes.Sprite(batch.transform, "Piece_" + i, "corn_cake_piece", V.BatchPieces[i], V.BatchPieceSize, V.ItemOrder);
        board.complite_part = batch;
        batch.SetActive(false);

        Bar(go.transform, board);
        board.IceOverlay = StationEffects.Ice(go.transform, V.IceSize, new Vector3(V.BoardPoint.X, V.BoardPoint.Y, 0f));
        board.audio_player = StationParts.Sounds(go, "complite");
        board.an = CuttingBoardAnimations.Board(go, ManualLook, AutoLook, Corn);

        // Finger down cuts (or chips the ice, or puts the fire out); finger up pauses the cut.
        var hold = go.AddComponent<CuttingBoardHold>();
        var press = StationParts.PressArea(go, V.PressArea, V.PressCenter, board.equipt_Action, board.Unlock_damage_state, hold.Arm);
        press.control_Up.Add(board.Stop_Cut);
        hold.control = press;

        go.SetActive(false);
        return board;
    }

    static void Bar(Transform board, Equip_Cuttable station)
    {
        var canvas = UIFactory.WorldCanvas(board, "slider_part", V.BarCanvas, V.BarOrder, V.BarPixel);
        canvas.transform.localPosition = V.BarPoint;
        var frame = UIFactory.Image(canvas.transform, "Frame", Anchor.Center, Vector2.Zero, V.BarFrame, V.BarBack, null, V.BarFrame.Y / 2f);
        frame.raycastTarget = false;
        var fill = UIFactory.Meter(frame.transform, "Cut_Slider", Anchor.Center, Vector2.Zero, V.BarFill, V.BarColor, fillAmount: 0f);
        fill.CornerRadius = V.BarFill.Y / 2f;
        station.Cut_Slider = fill;
        station.slider_part = canvas.gameObject;
        canvas.gameObject.SetActive(false);
    }
}
