namespace ZombieShawarma.Game;

/// <summary>Keeps the corn cakes coming: has Orvel bring a corn to an empty board, then holds a finger on
/// the board until the corn is cut.</summary>
public sealed class CutCorn : IAutoSkill
{
    int retryAt;
    // The board under the held finger, read by a completion made once, not a closure per cut.
    Equip_Cuttable? cutting;
    readonly Func<bool> cut;

    public CutCorn() => cut = () => !cutting!.had_Yumi;

    public bool TryAct(AutoHand hand)
    {
        if (Time.frameCount < retryAt) return false;
        if (!KitchenView.Usable<Equip_Cuttable>(Equipment_Name.菜板, out var board) || board.is_auto) return false;
        if (!KitchenView.Station<Equipt_Item_Slot>(Equipment_Name.玉米饼槽, out _)) return false;
        if (board.had_Yumi && board.yumi_image is { activeSelf: true })
        {
            cutting = board;
            hand.Hold(board.transform.position, cut, AutoTuning.MaxCutHoldSteps);
            retryAt = Time.frameCount + AutoTuning.RetrySteps;
            return true;
        }
        if (board.had_Yumi || board.had_item) return false;
        return PlantMenu.Press(hand, "card_yumi", ref retryAt);
    }
}
