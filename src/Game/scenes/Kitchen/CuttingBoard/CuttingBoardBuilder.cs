namespace ZombieShawarma.Game;

using V = CuttingBoardLook;

/// <summary>The cutting board on the shelf above the corn-cake bin: the board (its manual and level-2
/// looks), the corn Orvel brings, the cut batch and the progress bar. Holding a finger on it cuts; the
/// finger lifting pauses. Hidden until the equipment manager activates it.</summary>
public static class CuttingBoardBuilder
{
    const string ManualLook = "Cut_image", AutoLook = "Flowe_image", Corn = "yumi_image";

    /// <summary>Builds the board in the kitchen and registers it; its refill request sends Orvel for a corn,
    /// and the corn-cake slot's refill request (the slot is built before it) comes to the board.</summary>
    public static Equip_Cuttable Build(GamePlayRoots roots)
    {
        var orvel = StationParts.Orvel(roots);
        var board = StationParts.Register(roots, Build(roots.Kitchen));
        board.auto_fill += _ => orvel.auto_fill_yumi();
        roots.Equipment.Get_Equipment(Equipment_Name.玉米饼槽, out var slot);
        if (slot is not null) slot.auto_fill += board.Check_slot_stat;
        return board;
    }

    /// <summary>The board alone, unregistered (the store draws it from this).</summary>
    public static Equip_Cuttable Build(Transform parent)
    {
        var go = new GameObject(nameof(Equip_Cuttable), parent);
        go.transform.position = StationLayout.CuttingBoard;
        var board = go.AddComponent<Equip_Cuttable>();
        board.equip_name = Equipment_Name.菜板;
        board.Cut_time = CuttingBoardTuning.CutTime;
        StationEffects.Damage(board, true, true);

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
        hold.Control = press;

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
