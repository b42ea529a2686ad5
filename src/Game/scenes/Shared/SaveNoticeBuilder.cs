/*
 * Assembles a hidden banner on a canvas of its own and hands it, with its display time, to the
 * SaveTroubleNotice there; SaveSingleton calls this only while creating the save objects, as each
 * call adds another canvas.
 */
namespace ZombieShawarma.Game;

using V = SaveNoticeLook;

/// <summary>Builds the save-trouble banner once; it survives scene changes with the save singleton.</summary>
public static class SaveNoticeBuilder
{
    public static SaveTroubleNotice Build()
    {
        var canvas = UiKit.Canvas("SaveNotice", V.SortingOrder);
        Component.DontDestroyOnLoad(canvas.gameObject);
        var notice = canvas.gameObject.AddComponent<SaveTroubleNotice>();
        var banner = UiKit.Group(canvas.transform, "Banner");
        var r = V.Banner;
        UiKit.Panel(banner.transform, "Back", r, V.Back, 24f);
        UiKit.Label(banner.transform, "Text", V.Text, new Rect(r.x, r.y + 8, r.width, 56), V.TextSize, V.Ink);
        UiKit.Label(banner.transform, "Gloss", V.Gloss, new Rect(r.x + 20, r.y + 64, r.width - 40, 40), V.GlossSize, V.Ink);
        // Only the banner is switched off; the canvas stays active, so the notice on it keeps
        // running.
        banner.SetActive(false);
        notice.banner = banner;
        notice.showSeconds = V.ShowSeconds;
        return notice;
    }
}
