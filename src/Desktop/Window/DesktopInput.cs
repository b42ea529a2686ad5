/*
 * Polls raylib's input state and turns it into calls on the engine's InputSystem. Mouse position,
 * left button and touches go together through the PointerTracker, while the other buttons and the
 * keys are reported directly. Keys are compared with the state kept from the previous poll, so a
 * held key is reported once when it goes down and once when it comes up.
 */
using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>Reads the mouse, touches and keys from raylib once per drawn frame and reports them to the
/// engine's input in its screen points (render pixels, origin bottom-left).</summary>
internal sealed class DesktopInput
{
    /// <summary>
    /// Built before any instance exists, since the down array takes its length from it.
    /// </summary>
    static readonly (KeyboardKey raylib, Key key)[] keyMap = BuildKeyMap();

    readonly PointerTracker pointers = new();
    /// <summary>
    /// Last reported state of each key, by index in keyMap.
    /// </summary>
    readonly bool[] down = new bool[keyMap.Length];
    readonly int[] touchIds = new int[PointerTracker.MaxTouches];
    readonly Vector2[] touchPos = new Vector2[PointerTracker.MaxTouches];

    public void Poll(InputSystem input, int renderHeight)
    {
        var mouse = Letterbox.WindowToScreen(Raylib.GetMousePosition(), renderHeight);
        bool left = Raylib.IsMouseButtonDown(MouseButton.Left);
        // Touches beyond the tracker's limit are ignored, which keeps the writes inside both
        // arrays.
        int n = Math.Min(Raylib.GetTouchPointCount(), PointerTracker.MaxTouches);
        for (int i = 0; i < n; i++)
        {
            touchIds[i] = Raylib.GetTouchPointId(i);
            touchPos[i] = Letterbox.WindowToScreen(Raylib.GetTouchPosition(i), renderHeight);
        }
        pointers.Update(input, mouse, left, touchIds.AsSpan(0, n), touchPos.AsSpan(0, n));
        input.SetMouseButton(1, Raylib.IsMouseButtonDown(MouseButton.Right));
        input.SetMouseButton(2, Raylib.IsMouseButtonDown(MouseButton.Middle));

        for (int i = 0; i < keyMap.Length; i++)
        {
            bool now = Raylib.IsKeyDown(keyMap[i].raylib);
            // A press and release inside one poll is only in the key queue; report it as a tap.
            if (!now && !down[i] && Raylib.IsKeyPressed(keyMap[i].raylib))
            {
                input.KeyDown(keyMap[i].key);
                input.KeyUp(keyMap[i].key);
                continue;
            }
            // Only a change is passed on, and down is updated with it so the next poll compares
            // against what was reported.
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
