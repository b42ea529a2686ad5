using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>Reads the mouse, touches and keys once per drawn frame (from raylib, or a test's frames) and
/// reports them to the engine's input in its screen points (render pixels, origin bottom-left).</summary>
internal sealed class DesktopInput
{
    /// <summary>
    /// Built before any instance exists, since the down array takes its length from it.
    /// </summary>
    static readonly (KeyboardKey raylib, Key key)[] keyMap = BuildKeyMap();

    readonly PointerTracker pointers = new();
    bool rightWas;
    readonly bool[] down = new bool[keyMap.Length];
    readonly int[] touchIds = new int[PointerTracker.MaxTouches];
    readonly Vector2[] touchPos = new Vector2[PointerTracker.MaxTouches];

    public void Poll(InputSystem input, int renderHeight, IFrameInput frame)
    {
        var mouse = Letterbox.WindowToScreen(frame.MousePosition, renderHeight);
        bool left = frame.IsMouseButtonDown(MouseButton.Left);
        int n = Math.Min(frame.TouchCount, PointerTracker.MaxTouches);
        for (int i = 0; i < n; i++)
        {
            touchIds[i] = frame.TouchId(i);
            touchPos[i] = Letterbox.WindowToScreen(frame.TouchPosition(i), renderHeight);
        }
        // A click released inside the frame first, as the press and release it was, where it happened.
        for (int c = frame.QuickClicks; c > 0 && n == 0 && !left; c--)
        {
            pointers.Update(input, mouse, true, default, default);
            pointers.Update(input, mouse, false, default, default);
        }
        pointers.Update(input, mouse, left, touchIds.AsSpan(0, n), touchPos.AsSpan(0, n));
        bool right = frame.IsMouseButtonDown(MouseButton.Right);
        // A right click drops an item carried by press-move-press back where it came from.
        if (right && !rightWas && input.IsHolding(PointerTracker.MouseFinger)) input.PointerCancel(PointerTracker.MouseFinger);
        rightWas = right;
        input.SetMouseButton(1, right);
        input.SetMouseButton(2, frame.IsMouseButtonDown(MouseButton.Middle));

        for (int i = 0; i < keyMap.Length; i++)
        {
            bool now = frame.IsKeyDown(keyMap[i].raylib);
            // A press and release inside one poll is only in the key queue; report it as a tap.
            if (!now && !down[i] && frame.IsKeyPressed(keyMap[i].raylib))
            {
                input.KeyDown(keyMap[i].key);
                input.KeyUp(keyMap[i].key);
                continue;
            }
            if (now == down[i]) continue;
            down[i] = now;
            if (now) input.KeyDown(keyMap[i].key);
            else input.KeyUp(keyMap[i].key);
        }
    }

    static (KeyboardKey, Key)[] BuildKeyMap()
    {
        var map = new List<(KeyboardKey, Key)>
        {
            (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter),
            (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.RightShift),
            (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.RightControl),
            (KeyboardKey.LeftAlt, Key.LeftAlt), (KeyboardKey.RightAlt, Key.RightAlt),
            (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        };
        // These runs count on both enums numbering their members consecutively: i = 3 pairs F4
        // with F4, and below, Zero + 3 with Alpha0 + 3.
        for (int i = 0; i < 12; i++) map.Add((KeyboardKey.F1 + i, Key.F1 + i));
        for (int i = 0; i < 26; i++) map.Add((KeyboardKey.A + i, Key.A + i));
        for (int i = 0; i < 10; i++) map.Add((KeyboardKey.Zero + i, Key.Alpha0 + i));
        return map.ToArray();
    }
}
