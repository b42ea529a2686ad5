namespace ZombieShawarma.Game;

using V = ChallengeLook;

/// <summary>The HUD's challenge level, shown only while the challenge is on: a small pill on the wall left of the bins.</summary>
public static class ChallengeHud
{
    public static void Build(Transform hud, ChallengeLevers challenge)
    {
        if (!challenge.On) return;
        var root = new GameObject("ChallengeLevel", hud);
        UiKit.Panel(root.transform, "ChallengePill", V.HudPill, HudLook.Pill, V.HudPill.height / 2);
        UiKit.Icon(root.transform, "ChallengeIcon", "icon_boss", V.HudIcon);
        var (zh, en) = ChallengeTexts.Level(challenge.Level);
        UiKit.Label(root.transform, "challenge_level", zh, V.HudLabel, V.HudFontSize, HudLook.Ink, TextAlign.Left);
        Glossary.Add(zh, en);
    }
}
