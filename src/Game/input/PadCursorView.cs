namespace ZombieShawarma.Game;

/// <summary>What the pad shows: a round cursor over everything (it warms in colour while A is held) and
/// the line that says a pad joined or left, and the button hints.</summary>
public sealed class PadCursorView
{
    public readonly GameObject Cursor;
    public readonly Image Fill;
    public readonly GameObject Notice;
    public readonly Text NoticeText;
    public readonly PadPromptStrip Prompts;

    PadCursorView(GameObject cursor, Image fill, GameObject notice, Text text, PadPromptStrip prompts)
    {
        Prompts = prompts;
        Cursor = cursor;
        Fill = fill;
        Notice = notice;
        NoticeText = text;
    }

    public static PadCursorView Build(Transform parent)
    {
        var canvas = UIFactory.Canvas("PadCanvas", PadTuning.SortOrder, parent);
        var notice = UiKit.Panel(canvas.transform, "PadNotice", PadTuning.NoticeArea, PadTuning.NoticeBack, PadTuning.NoticeArea.height / 2);
        var a = PadTuning.NoticeArea;
        var text = UiKit.Label(notice.transform, "PadNoticeText", "", new Rect(0, 0, a.width, a.height), PadTuning.NoticeSize, PadTuning.NoticeInk);
        text.raycastTarget = false;
        notice.gameObject.SetActive(false);

        var prompts = PadPromptStrip.Build(canvas.transform);

        float s = PadTuning.CursorSize, r = PadTuning.CursorRim, d = PadTuning.CursorDot;
        // A see-through disc with a dark rim and a dot: what lies under it stays readable.
        var fill = UiKit.Panel(canvas.transform, "PadCursor", new Rect(0, 0, s, s), PadTuning.CursorFill, s / 2);
        fill.OutlineColor = PadTuning.CursorEdge;
        fill.OutlineWidth = r;
        UiKit.Panel(fill.transform, "PadCursorDot", new Rect((s - d) / 2, (s - d) / 2, d, d), PadTuning.CursorEdge, d / 2);
        fill.gameObject.SetActive(false);
        return new PadCursorView(fill.gameObject, fill, notice.gameObject, text, prompts);
    }

    /// <summary>Centres the cursor on a design point.</summary>
    public void MoveTo(Vector2 design)
    {
        float s = PadTuning.CursorSize;
        UiKit.Place(Cursor.GetComponent<RectTransform>()!, new Rect(design.X - s / 2, design.Y - s / 2, s, s));
    }
}
