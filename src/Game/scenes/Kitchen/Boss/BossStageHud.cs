/*
 * Builds the boss day's stage bar once and hands its pieces to a BossStageBar, whose Update then
 * shows, hides and repaints them from the head's StagesCleared. BossBuilder must build the head
 * first, because the view keeps a reference to it.
 */
namespace ZombieShawarma.Game;

using V = BossLook;

/// <summary>The boss day's HUD: the stage bar beside the pause button and the banner of a served head order.</summary>
public static class BossStageHud
{
    public static BossStageBar Build(Transform hud, king_head_anim_trigger head)
    {
        var root = new GameObject("BossStage", hud);
        // The view sits on the root, which stays active, because Update could not switch the bar
        // back on from inside the hidden bar.
        var view = root.AddComponent<BossStageBar>();
        view.Head = head;
        (view.Cleared, view.Current, view.Waiting) = (V.StageCleared, V.StageCurrent, V.StageWaiting);
        (view.ClearedInk, view.Ink, view.CurrentEdge) = (V.StageClearedInk, V.StageInk, V.StageCurrentEdge);

        var bar = UiKit.Group(root.transform, "StageBar");
        UiKit.Panel(bar.transform, "StagePill", V.StagePill, HudLook.Pill, HudLook.PillRadius);
        UiKit.Icon(bar.transform, "StageIcon", "icon_boss", V.StageIcon);
        UiKit.Gloss(UiKit.Label(bar.transform, "StageCaption", BossTexts.Stage, V.StageCaption, V.StageCaptionSize, V.StageInk),
            UiKit.Label(bar.transform, "StageCaptionGloss", BossTexts.StageGloss, V.StageCaptionGloss, V.StageCaptionGlossSize, V.StageInk));
        // This count also becomes the total in the served-order banner, through Segments.Length.
        int stages = king_head_anim_trigger.LastStage;
        view.Segments = new Image[stages];
        view.Numbers = new Text[stages];
        for (int i = 0; i < stages; i++)
        {
            // Segments step by 142 + 10 = 152 pixels, so the second starts at 1426 + 152 = 1578.
            var r = new Rect(V.StageFirstX + i * (V.StageWidth + V.StageGap), V.StageY, V.StageWidth, V.StageHeight);
            view.Segments[i] = UiKit.Panel(bar.transform, "Stage" + (i + 1), r, V.StageWaiting, V.StageHeight / 2);
            view.Numbers[i] = UiKit.Label(bar.transform, "StageNumber" + (i + 1), (i + 1).ToString(), r, V.StageNumberSize, V.StageInk);
        }
        view.Bar = bar;
        bar.SetActive(false);

        view.BannerSeconds = HudLook.BannerSeconds;
        return view;
    }
}
