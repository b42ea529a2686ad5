/*
 * Show runs a whole window lifetime in one blocking call: it opens the window, readies the font
 * for the three texts, redraws them until time runs out or the player closes it, then tears
 * everything down. Centred places each line afresh from the current window width. An optional
 * screenshot is taken between the last frame and the teardown.
 */
using Raylib_cs;
using ZombieShawarma.Game;

namespace ZombieShawarma.Desktop;

/// <summary>A second game started on a data folder another one plays on: the window opens, says so for
/// a few seconds and closes, so a player who started it from a desktop icon sees why nothing else happens.</summary>
internal static class InUseNotice
{
    public const string Chinese = "游戏已在这个数据文件夹中运行";
    public const string English = "The game is already running on this data folder";
    public const double Seconds = 3;
    const float LineSize = 40, PathSize = 24;
    static readonly Raylib_cs.Color ink = new(255, 244, 214, 255), dim = new(170, 160, 150, 255);

    public static void Show(WindowAssets assets, DesktopOptions o, string dataDir)
    {
        int w = o.WindowSize?.Width ?? SettingsTuning.DefaultWidth, h = o.WindowSize?.Height ?? SettingsTuning.DefaultHeight;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(w, h, WindowRunner.Title);
        if (!Raylib.IsWindowReady()) return;
        Raylib.SetTargetFPS(30);
        var font = assets.Font;
        font.Require(Chinese);
        font.Require(English);
        font.Require(dataDir);
        font.Flush();
        var set = font.Set(smallText: true);
        var sw = System.Diagnostics.Stopwatch.StartNew();
        // Elapsed time, not a frame count, ends the loop, so slow frames don't prolong the notice.
        while (sw.Elapsed.TotalSeconds < Seconds && !Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(WindowRunner.bars);
            int sh = Raylib.GetScreenHeight();
            // At a height of 720 the lines start at y 296, 348 and 408.
            Centred(set, Chinese, LineSize, sh / 2f - LineSize * 1.6f, ink);
            Centred(set, English, LineSize, sh / 2f - LineSize * 0.3f, ink);
            Centred(set, dataDir, PathSize, sh / 2f + LineSize * 1.2f, dim);
            Raylib.EndDrawing();
        }
        if (o.ScreenshotPath is { } path)
        {
            var img = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(img, Path.GetFullPath(path));
            Raylib.UnloadImage(img);
        }
        // Released before CloseWindow ends the graphics context; the caller's assets.Font is
        // disposed from here on.
        font.Dispose();
        Raylib.CloseWindow();
    }

    static void Centred(Font set, string text, float size, float y, Raylib_cs.Color color)
    {
        // Spacing must match the draw call's; text wider than the window gets a negative x and
        // overflows both sides equally.
        var extent = Raylib.MeasureTextEx(set, text, size, 1);
        Raylib.DrawTextEx(set, text, new Vector2((Raylib.GetScreenWidth() - extent.X) / 2, y), size, 1, color);
    }
}
