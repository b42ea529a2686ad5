namespace ZombieShawarma.Game;

using V = GuideLook;

/// <summary>The first-day guide and the one-time hints: their lines go to the notice board (the guide's
/// lesson stands there until it is done), and the arrow on a canvas of its own points where the notice
/// showing asks. The guide starts itself on a new game's first day.</summary>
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
        var cards = go.AddComponent<RecipeCards>();
        cards.CardSeconds = GuideTuning.RecipeCardSeconds;
        cards.Make = GuideLook.Card;

        var arrow = UiKit.Icon(canvas, "GuideArrow", "icon_next", new Rect(0, 0, V.ArrowSize, V.ArrowSize));
        arrow.gameObject.SetActive(false);
        var pointer = go.AddComponent<GuidePointer>();
        pointer.Arrow = arrow.rectTransform;
        pointer.KeepOut = V.KeepOut;
        (pointer.Size, pointer.Lift, pointer.Bob) = (V.ArrowSize, V.ArrowLift, V.ArrowBob);
        pointer.BobSeconds = GuideTuning.ArrowBobSeconds;

        Notice? lesson = null;
        var shownFor = LastDevice.Current;
        // The lesson's caption carries the step's keys or pad button for the device used last.
        void Show(GuideStep step)
        {
            NoticeBoard.Withdraw(lesson);
            lesson = null;
            if (step == GuideStep.Done) return;
            var (zh, en) = GuideTexts.Lesson(step);
            var (keys, pad) = GuideTexts.Controls(step);
            shownFor = LastDevice.Current;
            string count = $"{(int)step + 1} / {(int)GuideStep.Done}";
            lesson = new Notice
            {
                Chinese = zh, English = en, Skip = guide.Skip,
                Caption = LastDevice.Prompt(keys, pad) is { } prompt ? count + V.PromptGap + prompt : count,
                Points = () => V.Target(guide.Step),
            };
            NoticeBoard.Post(lesson);
        }
        guide.StepChanged = Show;
        EveryFrame.Bind(go, () =>
        {
            if (lesson is not null && shownFor != LastDevice.Current) Show(guide.Step);
        });
        return guide;
    }
}
