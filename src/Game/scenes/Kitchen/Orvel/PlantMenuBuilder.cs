/*
 * Builds the planting menu's object tree once, then leaves it to run through the callbacks and the
 * animator wired here. Two layers matter: the root holds the toggle button and its tag, which stay
 * put, while the cards sit on a child panel that slides. A press on a card first passes on the
 * order, through the menu or straight to Orvel, then punches that card. The cards are also handed
 * to `PlantMenuAutoLook`, which greys them out, and to `Plan_Menu`, whose `panel_root` the
 * keyboard builder searches for buttons.
 */
namespace ZombieShawarma.Game;

using T = PlantMenuTexts;
using V = PlantMenuLook;

/// <summary>The planting menu: cards for the pea, cabbage and corn plants, the corn for the cutting board,
/// and the garlic and mushroom refills once those stations are owned. Each card commands Orvel.</summary>
public static class PlantMenuBuilder
{
    public static Plan_Menu Build(Transform hud, Equipt_Orvel orvel)
    {
        var root = UiKit.Group(hud, "Plan_Menu");
        var menu = root.AddComponent<Plan_Menu>();
        menu.Orvel_equip = orvel;
        menu.start_poimt = V.ExtraStart;
        menu.gap = V.ExtraGap;

        var panel = UiKit.Group(root.transform, "Panel");
        menu.panel_root = panel;

        var look = root.AddComponent<PlantMenuAutoLook>();
        look.Orvel = orvel;
        // Only these three go in `PlantCards`, the list disabled when Orvel plants by himself. The
        // garlic and mushroom cards stay out of it, so their refills remain pressable.
        look.PlantCards.Add(PlantCard(panel.transform, menu, 0, "pea", creat_Item.豌豆));
        look.PlantCards.Add(PlantCard(panel.transform, menu, 1, "cabbage", creat_Item.卷心菜));
        look.PlantCards.Add(PlantCard(panel.transform, menu, 2, "corn", creat_Item.玉米));
        // Declared before it is assigned because the press callback captures the variable itself.
        // The callback runs on a later press, when the card exists, which is why the `!` holds.
        GameObject? boardCard = null;
        boardCard = Card(panel.transform, "card_yumi", 3, V.BoardCardColor, "cutting_board", () =>
        {
            menu.Yumi_btn();
            menu.punch_anim(boardCard!);
        });
        AddBadge(boardCard, "corn");
        look.BoardCard = boardCard.GetComponent<Button>();

        GameObject? garlic = null, mushroom = null;
        // Garlic and mushroom are built on the same slot, left edge 196 + 4 * 164 = 852, and start
        // inactive. The menu gets both references, along with the start point and the 164 gap
        // needed to set them side by side.
        garlic = Card(panel.transform, "card_dashuan", V.ExtraCardIndex, V.SideCardColor, "garlic", () =>
        {
            orvel.fill_duanshuan();
            menu.punch_anim(garlic!);
        });
        mushroom = Card(panel.transform, "card_sumer", V.ExtraCardIndex, V.SideCardColor, "mushroom", () =>
        {
            orvel.fill_Sumer();
            menu.punch_anim(mushroom!);
        });
        garlic.SetActive(false);
        mushroom.SetActive(false);
        menu.card_dashuan = garlic;
        menu.card_sumer = mushroom;

        // Parented to the root, not the panel, or it would slide away with the cards and leave
        // nothing to reopen them. The keyboard builder finds it by the name "Toggle".
        UiKit.Button(root.transform, "Toggle", V.Toggle, V.ToggleColor, V.CardRadius, menu.show_panel, icon: V.ToggleIcon);
        // A new player has to find this button before any slot fills: name it.
        var tag = UiKit.Panel(root.transform, "ToggleTag", V.ToggleTag, V.ToggleColor, V.ToggleTag.height / 2);
        Glossary.AddMixed(V.ToggleText, T.Plant, T.PlantGloss);
        UiKit.Label(tag.transform, "ToggleLabel", V.ToggleText, new Rect(0, 0, V.ToggleTag.width, V.ToggleTag.height), V.ToggleTextSize,
            PanelLook.Ink);
        menu.an = Slide(panel);
        return menu;
    }

    static Button PlantCard(Transform panel, Plan_Menu menu, int index, string icon, creat_Item plan)
    {
        GameObject? card = null;
        // The enum member's own name is the command string, so renaming a `creat_Item` member
        // changes what `plan_Btn` receives.
        string name = plan.ToString();
        card = Card(panel, "card_" + icon, index, V.CardColor, icon, () =>
        {
            menu.plan_Btn(name);
            menu.punch_anim(card!);
        });
        return card.GetComponent<Button>()!;
    }

    static GameObject Card(Transform panel, string name, int index, Color color, string icon, Action onClick)
    {
        var button = UiKit.Button(panel, name, V.Card(index), color, V.CardRadius, onClick, icon: icon);
        // The punch is the card's feedback; a press shrink would fight it.
        button.PressedScale = 1f;
        var face = button.GetComponent<Image>()!;
        face.OutlineColor = V.CardEdge;
        face.OutlineWidth = V.CardEdgeWidth;
        return button.gameObject;
    }

    /// <summary>A small picture at the card's lower right corner.</summary>
    static void AddBadge(GameObject card, string sprite)
    {
        var img = UIFactory.Image(card.transform, "Badge", Anchor.BottomRight, new Vector2(-30, 30), new Vector2(56, 56), Color.white, Sprite.Get(sprite));
        img.preserveAspect = true;
        // Keeps the picture out of hit testing, so a press on the corner lands on the card.
        img.raycastTarget = false;
    }

    /// <summary>"show" slides the panel up into view, "hide" down out of it; "put" pops it while open.</summary>
    static Animator Slide(GameObject panel)
    {
        var c = new AnimatorController("plan_menu");
        c.AddBool(V.Show);
        c.AddBool(V.Hide);
        c.AddTrigger(V.Put);
        var hiddenClip = new AnimationClip("hidden", 0.1f);
        // A drop of 200 puts the cards' top at 744 + 200 = 944, below the 900-high design screen.
        // The empty path means the panel itself.
        hiddenClip.AddCurve("", AnimatedProperty.OffsetY, new Keyframe(0f, -V.HiddenDrop));
        var hidden = c.AddState("hidden", hiddenClip);
        c.DefaultState = hidden;
        var showing = c.AddState("showing", Move("showing", -V.HiddenDrop, 0f));
        var shownClip = new AnimationClip("shown", 0.1f);
        shownClip.AddCurve("", AnimatedProperty.OffsetY, new Keyframe(0f, 0f));
        var shown = c.AddState("shown", shownClip);
        var hiding = c.AddState("hiding", Move("hiding", 0f, -V.HiddenDrop));
        // Peaks at 1.04 after 0.1 of its 0.25 seconds and ends at scale 1, matching the resting
        // panel.
        var putClip = new AnimationClip("put", V.PutLength);
        putClip.AddCurve("", AnimatedProperty.ScaleX, new Keyframe(0f, 1f), new Keyframe(V.PutLength * 0.4f, V.PutPop), new Keyframe(V.PutLength, 1f));
        putClip.AddCurve("", AnimatedProperty.ScaleY, new Keyframe(0f, 1f), new Keyframe(V.PutLength * 0.4f, V.PutPop), new Keyframe(V.PutLength, 1f));
        var put = c.AddState("put", putClip);

        // `Show` is read only here and `Hide` only in "shown" and "put", so a change made
        // mid-slide waits until the slide ends. The two must not both stay true, or the panel
        // would keep opening and closing.
        hidden.AddTransition(showing).WhenBool(V.Show, true);
        // A "put" while the menu is closed is spent at once, so it does not pop the panel on opening.
        hidden.AddTransition(hidden).WhenTrigger(V.Put);
        showing.AddTransition(shown).AtEnd();
        shown.AddTransition(hiding).WhenBool(V.Hide, true);
        shown.AddTransition(put).WhenTrigger(V.Put);
        put.AddTransition(hiding).WhenBool(V.Hide, true);
        put.AddTransition(shown).AtEnd();
        hiding.AddTransition(hidden).AtEnd();

        var animator = panel.AddComponent<Animator>();
        animator.Controller = c;
        return animator;
    }

    /// <summary>
    /// The last key falls on the clip's end, so the `AtEnd` transition hands over exactly at `to`,
    /// the offset the next state holds.
    /// </summary>
    static AnimationClip Move(string name, float from, float to)
    {
        var clip = new AnimationClip(name, V.SlideTime);
        clip.AddCurve("", AnimatedProperty.OffsetY, new Keyframe(0f, from), new Keyframe(V.SlideTime, to));
        return clip;
    }
}
