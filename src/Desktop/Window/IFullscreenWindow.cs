namespace ZombieShawarma.Desktop;

/// <summary>What <see cref="WindowMode"/> needs of a window: its mode and its size on the desktop.</summary>
internal interface IFullscreenWindow
{
    bool IsFullscreen { get; }
    void ToggleFullscreen();
    /// <summary>The window's size on the desktop (in full screen raylib keeps reporting the windowed one).</summary>
    int ScreenWidth { get; }
    int ScreenHeight { get; }
}
