namespace ZombieShawarma.Desktop;

/// <summary>Turns what the platform reports each frame (the mouse and any real touches) into the engine's
/// pointer events. The left mouse button is finger 0; real touches get ids from 1 up so they never clash
/// with it. While real touches are present the mouse is ignored (touch screens also move the mouse).
/// Positions are engine screen points (bottom-left origin).</summary>
public sealed class PointerTracker
{
    public const int MaxTouches = 10;
    public const int MouseFinger = 0;

    readonly int[] heldIds = new int[MaxTouches];
    readonly Vector2[] heldPos = new Vector2[MaxTouches];
    int heldCount;
    bool mouseHeld;
    Vector2 mouseLast;

    /// <summary>Reports one frame. <paramref name="touchIds"/> and <paramref name="touchPositions"/> are the
    /// platform's current touches (same length).</summary>
    public void Update(InputSystem input, Vector2 mouse, bool leftDown, ReadOnlySpan<int> touchIds, ReadOnlySpan<Vector2> touchPositions)
    {
        int count = Math.Min(Math.Min(touchIds.Length, touchPositions.Length), MaxTouches);
        bool touching = count > 0 || heldCount > 0;

        if (touching && mouseHeld)
        {
            input.PointerCancel(MouseFinger);
            mouseHeld = false;
        }
        if (!touching)
        {
            if (leftDown && !mouseHeld) input.PointerDown(MouseFinger, mouse);
            else if (!leftDown && mouseHeld) input.PointerUp(MouseFinger, mouse);
            // A finger kept down by press-move-press follows the mouse with the button up.
            else if ((leftDown || input.IsHolding(MouseFinger)) && mouse != mouseLast) input.PointerMove(MouseFinger, mouse);
            mouseHeld = leftDown;
        }
        mouseLast = mouse;
        input.SetMouse(mouse, leftDown && !touching);

        // Lifted touches: held before, absent now.
        for (int h = heldCount - 1; h >= 0; h--)
        {
            if (IndexOf(touchIds[..count], heldIds[h]) >= 0) continue;
            input.PointerUp(heldIds[h] + 1, heldPos[h]);
            heldIds[h] = heldIds[heldCount - 1];
            heldPos[h] = heldPos[heldCount - 1];
            heldCount--;
        }
        for (int i = 0; i < count; i++)
        {
            int h = IndexOf(heldIds.AsSpan(0, heldCount), touchIds[i]);
            if (h < 0)
            {
                input.PointerDown(touchIds[i] + 1, touchPositions[i]);
                heldIds[heldCount] = touchIds[i];
                heldPos[heldCount] = touchPositions[i];
                heldCount++;
            }
            else if (heldPos[h] != touchPositions[i])
            {
                input.PointerMove(touchIds[i] + 1, touchPositions[i]);
                heldPos[h] = touchPositions[i];
            }
        }
    }

    static int IndexOf(ReadOnlySpan<int> ids, int id)
    {
        for (int i = 0; i < ids.Length; i++) if (ids[i] == id) return i;
        return -1;
    }
}
