using System.Numerics;

namespace ZombieShawarma.Engine;

/// <summary>The input of the running world, as the game reads it during a step.</summary>
public static class Input
{
    static InputSystem System => (World.Current ?? throw new InvalidOperationException("No world is running")).Input;

    public static int touchCount => System.TouchCount;
    public static Touch GetTouch(int index) => System.GetTouch(index);

    /// <summary>This step's touches; index it rather than foreach over it, which would allocate.</summary>
    public static IReadOnlyList<Touch> touches => System.TouchList;

    public static Vector3 mousePosition => System.MousePosition;
    public static bool GetMouseButtonDown(int button) => System.GetMouseButtonDown(button);
    public static bool GetMouseButton(int button) => System.GetMouseButton(button);
    public static bool GetMouseButtonUp(int button) => System.GetMouseButtonUp(button);
    public static bool GetKeyDown(Key key) => System.GetKeyDown(key);
    public static bool GetKey(Key key) => System.GetKey(key);
    public static bool GetKeyUp(Key key) => System.GetKeyUp(key);
    public static bool anyKeyDown => System.AnyKeyDown;
    public static GamePadState Pad => System.Pad;

    /// <summary>The game runs on desktop only.</summary>
    public static bool PlatformIsMobile => false;
}
