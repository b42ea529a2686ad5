namespace ZombieShawarma.Desktop;

/// <summary>Which of the button's own presses and releases raylib missed: a click counts only when raylib's
/// once-a-frame sample never showed the button down between its press and its release, so a click that
/// raylib saw is never reported twice.</summary>
internal struct QuickClickCounter
{
    bool pressed, shownDown;

    /// <summary>Once a frame, with raylib's sampled button.</summary>
    public void Frame(bool raylibDown)
    {
        if (raylibDown) shownDown = true;
    }

    public void Press(bool raylibDown)
    {
        pressed = true;
        shownDown = raylibDown;
    }

    /// <summary>True when this release ends a click raylib never showed.</summary>
    public bool Release()
    {
        bool quick = pressed && !shownDown;
        pressed = false;
        return quick;
    }
}
