namespace ZombieShawarma.Game;

using F = MenuSceneFrame;
using V = ChallengeLook;
using X = ChallengeTexts;

/// <summary>The difficulty choice: a dim backdrop and a card with Relaxed, Normal and Expert side by side, each
/// with a line on what it does. Built hidden; the menu's copy offers itself on a fresh save.</summary>
public static class DifficultyPanelBuilder
{
    public static DifficultyPanel Build(Transform parent, bool offers)
    {
        var holder = new GameObject("difficulty", parent);
        var panel = holder.AddComponent<DifficultyPanel>();
        panel.Offers = offers;
        var root = new GameObject("difficulty_panel", holder.transform);
        panel.View = root;
        F.Mask(root.transform, "difficulty_mask");
        var r = V.Card;
        F.Card(root.transform, "difficulty_card", r);
        F.Caption(root.transform, "difficulty_title", X.Choose, X.ChooseGloss, new Rect(r.x, r.y + 30, r.width, 0), V.TitleSize, TextAlign.Center);

        int n = X.Difficulties.Length;
        var area = V.Choices;
        float w = (area.width - (n - 1) * V.ChoiceGap) / n;
        panel.Choices = new Button[n];
        for (int i = 0; i < n; i++)
        {
            var d = (Difficulty)i;
            var (name, nameGloss, line, lineGloss) = X.Difficulties[i];
            float x = area.x + i * (w + V.ChoiceGap);
            panel.Choices[i] = F.Action(root.transform, "difficulty_" + d, new Rect(x, area.y, w, 130), name, nameGloss,
                V.ChoiceIcons[i], V.ChoiceColors[i], () => panel.Choose(d));
            F.Caption(root.transform, "difficulty_line_" + d, line, lineGloss, new Rect(x, area.y + 150, w, 0), V.ChoiceLineSize, TextAlign.Center);
        }
        // By keys too: Tab or the arrows walk the choices, Enter takes one; Esc leaves a choice opened from the settings.
        FocusKit.Add(root, root.transform, offers ? null : () => root.SetActive(false), panel.Choices);
        F.Caption(root.transform, "difficulty_note", X.Later, X.LaterGloss, new Rect(r.x, r.y + r.height - 100, r.width, 0), V.NoteSize, TextAlign.Center);
        root.SetActive(false);
        return panel;
    }
}
