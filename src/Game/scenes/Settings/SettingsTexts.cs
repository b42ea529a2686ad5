/*
 * Holds the panel's words as constants, which SettingsPanelBuilder passes to its widgets in
 * Chinese and English pairs. The row captions also form the names of the row's objects, so they
 * need to stay distinct.
 */
namespace ZombieShawarma.Game;

/// <summary>The settings panel's words, each Chinese line with its English one (the keys page's are in
/// <see cref="KeyTexts"/>).</summary>
public static class SettingsTexts
{
    public const string Title = "设置", TitleGloss = "Settings";
    public const string Patience = "耐心（轻松模式）", PatienceGloss = "Patience (relaxed mode)";
    public const string ReducedMotion = "减少动效", ReducedMotionGloss = "Reduced motion";
    public const string FocusPause = "失去焦点时暂停", FocusPauseGloss = "Pause when the window loses focus";
    public const string FullScreen = "全屏", FullScreenGloss = "Full screen";
    public const string Language = "语言", LanguageGloss = "Language";
    public const string LoopMenuMusic = "循环菜单音乐", LoopMenuMusicGloss = "Loop menu music";
    public const string Close = "关闭", CloseGloss = "Close";
    /// <summary>
    /// Toggles are created with this pair, and SetToggle swaps it with On as the setting changes.
    /// </summary>
    public const string Off = "关", OffGloss = "Off";
    public const string On = "开", OnGloss = "On";
    public const string PressDrag = "点按拖动", PressDragGloss = "Press, move, press to drag";
}
