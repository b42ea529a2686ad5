namespace ZombieShawarma.Game;

using V = GuideLook;

/// <summary>The first-day guide and the one-time hints: their own canvas with the hint card, the skip button
/// and the arrow, wired to the guide's steps. The guide starts itself on a new game's first day.</summary>
public static class GuideBuilder
{
    public static FirstDayGuide Build()
    {
        var canvas = UiKit.Canvas("Guide", V.SortingOrder).transform;
        var go = new GameObject("FirstDayGuide", canvas);
        var guide = go.AddComponent<FirstDayGuide>();
        var hints = go.AddComponent<OneTimeHints>();
        hints.Guide = guide;
        hints.HintSeconds = GuideTuning.HintSeconds;
        guide.FirstCustomerDelay = GuideTuning.FirstCustomerDelay;
        hints.Hints = GuideTexts.Hints();

        var card = UiKit.Group(canvas, "HintCard");
        UiKit.Panel(card.transform, "Edge", new Rect(V.Card.x - 5, V.Card.y - 5, V.Card.width + 10, V.Card.height + 10), V.CardEdge, 28f);
        UiKit.Panel(card.transform, "Card", V.Card, V.CardColor, 24f);
        UiKit.Icon(card.transform, "Icon", "star", V.Icon);
        var line = UiKit.Label(card.transform, "Hint", "", V.Hint, V.HintSize, PanelLook.Ink, TextAlign.Left);
        var gloss = UiKit.Label(card.transform, "HintGloss", "", V.HintGloss, V.GlossSize, PanelLook.SoftInk, TextAlign.Left);
        UiKit.Gloss(line, gloss);
        var skip = UiKit.Button(card.transform, "guide_skip", V.Skip, V.SkipColor, 20f, guide.Skip, GuideTexts.Skip, GuideTexts.SkipGloss, "icon_next");
        var stepText = UiKit.Label(card.transform, "Step", "", V.Step, V.StepSize, PanelLook.SoftInk);
        card.SetActive(false);

        var arrow = UiKit.Icon(canvas, "GuideArrow", "icon_next", new Rect(0, 0, V.ArrowSize, V.ArrowSize));
        arrow.transform.localRotation = -90f;
        arrow.gameObject.SetActive(false);
        var pointer = go.AddComponent<GuidePointer>();
        pointer.Arrow = arrow.rectTransform;
        pointer.Lift = V.ArrowLift;
        pointer.Bob = V.ArrowBob;
        pointer.BobSeconds = GuideTuning.ArrowBobSeconds;

        guide.StepChanged = step =>
        {
            bool lesson = step != GuideStep.Done;
            card.SetActive(lesson);
            skip.gameObject.SetActive(lesson);
            stepText.gameObject.SetActive(lesson);
            pointer.Target = lesson ? () => V.Target(guide.Step) : null;
            if (!lesson) return;
            (line.text, gloss.text) = GuideTexts.Lesson(step);
            stepText.text = $"{(int)step + 1} / {(int)GuideStep.Done}";
        };
        hints.Showing = hint =>
        {
            if (guide.Running) return;
            card.SetActive(hint is not null);
            skip.gameObject.SetActive(false);
            stepText.gameObject.SetActive(false);
            pointer.Target = hint is null ? null : hint.Where;
            if (hint is not null) (line.text, gloss.text) = (hint.Chinese, hint.English);
        };

        return guide;
    }
}
