/*
 * Builds the menu's one-time bonus panel while the menu scene is made and leaves it hidden until
 * `Open` is called. `Build` lays out the card and hands `sanlian_panel` the mask, the animator and
 * the two outcome texts. The claim button runs `trigger_sanlian`, and the reward clip made by
 * `RewardAnimator` reports back through `complite_anim` when it ends. The coins are named in
 * `Build` and found again by those names in the clip, so the two methods have to agree on them.
 */
namespace ZombieShawarma.Game;

using F = MenuSceneFrame;
using P = PanelLook;
using T = MenuTexts;
using V = MenuLook;

public static class BonusPanelBuilder
{
    /// <summary>The bonus panel: a dim backdrop and a card that pays 300 coins once. The gift's reward
    /// animation (trigger "isclick") bursts coins out of it and calls `complite_anim` at its end.</summary>
    public static sanlian_panel Build(Transform panels)
    {
        // The mask is a sibling of the panel's root, not a child, so hiding or showing the root
        // alone leaves it as it was; both are switched together.
        var mask = F.Mask(panels, "sanlian_mask").gameObject;
        var root = new GameObject("sanlian_panel", panels);
        var panel = root.AddComponent<sanlian_panel>();
        panel.parent = root;
        panel.mask = mask;

        var r = V.BonusCard;
        F.Card(root.transform, "BonusCard", r);
        F.Caption(root.transform, "BonusTitle", T.Bonus, T.BonusGloss, new Rect(r.x, r.y + 22, r.width, 0), 60, TextAlign.Center);
        F.Close(root.transform, "BonusClose", new Rect(r.x + r.width - 88, r.y + 24, 64, 64), panel.hide_panel);

        var gift = UiKit.Icon(root.transform, "Gift", "icon_gift", V.BonusGift).gameObject;
        var coins = new GameObject[V.CoinBurst];
        for (int i = 0; i < coins.Length; i++)
        {
            // Placed inside the gift's own rectangle, at its middle.
            var g = V.BonusGift;
            // The name is also the coin's path in the reward clip, so it must stay unique and the
            // coin a direct child of the gift. In the 200 x 180 gift the 72-pixel icon starts at
            // (64, 54), which centres it.
            coins[i] = UiKit.Icon(gift.transform, "coin_" + i, "coin_gold", new Rect(g.width / 2 - 36, g.height / 2 - 36, 72, 72)).gameObject;
            coins[i].SetActive(false);
        }
        panel.an = RewardAnimator(gift, coins, panel);

        F.Caption(root.transform, "BonusText", T.BonusThanks, T.BonusThanksGloss,
            new Rect(r.x + 30, r.y + 350, r.width - 60, 0), 34, TextAlign.Center);
        // Both outcomes sit in the same band between the gift text and the claim button.
        var outcome = new Rect(r.x + 30, r.y + 424, r.width - 60, 0);
        panel.complite_sanlian_text = new GameObject("complite_sanlian_text", root.transform);
        // One sentence per language, its sum counting up from 0 as the coins burst out of the gift.
        string reward = sanlian_panel.Reward.ToString();
        var label = UiKit.Label(panel.complite_sanlian_text.transform, "complite_sanlian_label", T.PaidBefore + reward + T.PaidAfter,
            new Rect(outcome.x, outcome.y, outcome.width, 48), 40, V.Paid, TextAlign.Center);
        var gloss = UiKit.Label(panel.complite_sanlian_text.transform, "complite_sanlian_gloss", T.PaidGlossBefore + reward + T.PaidGlossAfter,
            new Rect(outcome.x, outcome.y + 48, outcome.width, 28), LanguageLook.Readable(40 * V.GlossScale), P.SoftInk);
        UiKit.Gloss(label, gloss);
        // The count runs for `RewardSeconds`, the length of the reward clip. It gets the same
        // words around the sum as the label above, so the sentence keeps its wording while the
        // number changes.
        CountUpOnShow.AddSentence(panel.complite_sanlian_text, V.RewardSeconds, label, T.PaidBefore, T.PaidAfter);
        CountUpOnShow.AddSentence(panel.complite_sanlian_text, V.RewardSeconds, gloss, T.PaidGlossBefore, T.PaidGlossAfter);
        panel.had_sanlian_text = new GameObject("had_sanlian_text", root.transform);
        F.Caption(panel.had_sanlian_text.transform, "had_sanlian_caption", T.AlreadyClaimed, T.AlreadyClaimedGloss, outcome, 36,
            TextAlign.Center);
        // Both outcomes share one place on the card, so they start hidden and should not be shown
        // together. They double as the markers watched for the claim button.
        panel.complite_sanlian_text.SetActive(false);
        panel.had_sanlian_text.SetActive(false);

        var claim = F.Action(root.transform, "sanlian_claim", new Rect(r.x + 200, r.y + r.height - 106, r.width - 400, 92), T.Claim, T.ClaimGloss,
            "icon_gift", P.Go, panel.trigger_sanlian);
        // Once paid there is nothing left to claim: the button greys out.
        var off = root.AddComponent<ButtonOffWhileShown>();
        off.Button = claim;
        off.Marker = panel.complite_sanlian_text;
        off.AlsoMarker = panel.had_sanlian_text;

        mask.SetActive(false);
        root.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Shows the mask and the panel, skipping whichever is null. It does not touch the outcome
    /// texts, so they appear as they were last left.
    /// </summary>
    public static void Open(sanlian_panel panel)
    {
        panel.mask?.SetActive(true);
        panel.parent?.SetActive(true);
    }

    /// <summary>
    /// Puts an animator on the gift that rests in "idle", plays "reward" once per trigger and then
    /// returns to "idle", ready for another trigger.
    /// </summary>
    static Animator RewardAnimator(GameObject gift, GameObject[] coins, sanlian_panel panel)
    {
        const string trigger = "isclick";
        float t = V.RewardSeconds;
        var controller = new AnimatorController("sanlian_panel");
        controller.AddTrigger(trigger);
        var idle = controller.AddState("idle");

        var clip = new AnimationClip("reward", t);
        // The empty path means the gift itself. Both scale axes share the same keys, so the gift
        // swells evenly and is back at its own size by 0.85 seconds.
        F.Keys(clip, "", AnimatedProperty.ScaleX, (0, 1), (0.18f, 1.35f), (0.36f, 0.9f), (0.56f, 1.2f), (0.85f, 1));
        F.Keys(clip, "", AnimatedProperty.ScaleY, (0, 1), (0.18f, 1.35f), (0.36f, 0.9f), (0.56f, 1.2f), (0.85f, 1));
        F.Keys(clip, "", AnimatedProperty.Rotation, (0, 0), (0.15f, -12), (0.3f, 12), (0.45f, -6), (0.6f, 0));
        for (int i = 0; i < coins.Length; i++)
        {
            // The coins fan out over the top of the gift and fade.
            float angle = MathF.PI * (0.15f + 0.7f * i / (coins.Length - 1));
            float dx = MathF.Cos(angle) * V.CoinBurstDistance, dy = MathF.Sin(angle) * V.CoinBurstDistance;
            // Each coin leaves 0.06 seconds after the one before and is faded out 0.7 seconds
            // later. The last of six starts at 0.5 and is gone at 1.2, inside the 1.4-second clip;
            // a tenth coin would run past its end.
            float start = 0.2f + 0.06f * i;
            string path = coins[i].name;
            clip.AddShown(path, (0, false), (start, true), (t, false));
            F.Keys(clip, path, AnimatedProperty.OffsetX, (start, 0), (start + 0.6f, dx));
            F.Keys(clip, path, AnimatedProperty.OffsetY, (start, 0), (start + 0.6f, dy));
            F.Keys(clip, path, AnimatedProperty.Alpha, (start, 1), (start + 0.4f, 1), (start + 0.7f, 0));
        }
        clip.AddEvent(t, panel.complite_anim);
        var reward = controller.AddState("reward", clip);
        controller.AddAnyStateTransition(reward).WhenTrigger(trigger);
        reward.AddTransition(idle).AtEnd();

        var animator = gift.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
