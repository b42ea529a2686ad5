using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

/// <summary>Pauses the kitchen the moment the window loses focus, when the player's setting asks for it.</summary>
internal sealed class FocusWatch
{
    bool focused = true;

    public void Update(bool nowFocused)
    {
        if (focused && !nowFocused && GameSettings.Current.PauseOnFocusLoss) FocusPause.Pause();
        focused = nowFocused;
    }
}
