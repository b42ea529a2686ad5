/*
 * Adds a settings button that shows the difficulty in force and builds its own choice panel, which
 * stays hidden until the button is pressed. The two are wired both ways: a press opens the panel,
 * and a choice made there calls Refresh to rewrite the button's texts.
 */
namespace ZombieShawarma.Game;

using V = ChallengeLook;
using X = ChallengeTexts;

/// <summary>The settings panel's difficulty button: it names the current difficulty and opens the choice.</summary>
public sealed class ChallengeSettingsButton : Component
{
    public Text? Label, Gloss;

    public static ChallengeSettingsButton Build(Transform content, Transform panels)
    {
        var choice = DifficultyPanelBuilder.Build(panels, offers: false);
        var button = UiKit.Button(content, "difficulty_btn", V.SettingsButton, PanelLook.Home, PanelLook.ButtonRadius, choice.Open,
            X.SettingsButton, X.SettingsButtonGloss, "icon_boss");
        var view = button.gameObject.AddComponent<ChallengeSettingsButton>();
        // The texts are told apart only by object name: "Gloss" takes the English line and any
        // other becomes the label.
        foreach (var t in button.GetComponentsInChildren<Text>())
            if (t.gameObject.name == "Gloss") view.Gloss = t;
            else view.Label = t;
        choice.Chosen = view.Refresh;
        view.Refresh();
        return view;
    }

    /// <summary>"难度：普通" / "Difficulty: Normal".</summary>
    public void Refresh()
    {
        var (zh, en, _, _) = X.Difficulties[(int)DifficultyChoice.Current];
        if (Label is not null) Label.text = $"{X.SettingsButton}：{zh}";
        if (Gloss is not null) Gloss.text = $"{X.SettingsButtonGloss}: {en}";
    }
}
