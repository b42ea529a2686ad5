namespace ZombieShawarma.Game;

/// <summary>The planting menu by keyboard: the cycle key opens the menu on its first card, moves to the next
/// card and closes the menu after the last; the plant key presses the chosen card. Both act through the
/// menu's own buttons, as a click does.</summary>
public sealed class PlantMenuKeys : Component
{
    public Plan_Menu? menu;
    public Button? toggle;
    public readonly List<Button> cards = new();
    /// <summary>Marks the chosen card (shown around it).</summary>
    public Action<Button?>? Focused;

    int chosen = -1;
    bool blocked;

    public Button? Chosen => chosen >= 0 && chosen < cards.Count ? cards[chosen] : null;

    protected override void Update()
    {
        // A pause or the day's end takes the keys: its ring steps aside for the panel's own, and comes back after.
        bool nowBlocked = Input_Manager.Instance is { dont_input: true };
        if (nowBlocked != blocked)
        {
            blocked = nowBlocked;
            Focused?.Invoke(blocked ? null : Chosen);
        }
        if (menu is null || blocked || PanelKeys.KeysUsed) return;
        // Closed by the mouse or a card: start again from the first card next time.
        if (!menu.is_show && chosen >= 0) Choose(-1);
        if (Input.GetKeyDown(KeyBindings.KeyFor(KeyActionId.PlantCycle))) Cycle();
        else if (Input.GetKeyDown(KeyBindings.KeyFor(KeyActionId.Plant)) && Chosen is { } card) card.Click();
    }

    public void Cycle()
    {
        if (menu is null) return;
        if (!menu.is_show)
        {
            toggle?.Click();
            Choose(Next(-1));
            return;
        }
        int next = Next(chosen);
        if (next < 0)
        {
            toggle?.Click();
            Choose(-1);
        }
        else Choose(next);
    }

    /// <summary>The next card shown after <paramref name="from"/>, or -1 after the last.</summary>
    int Next(int from)
    {
        for (int i = from + 1; i < cards.Count; i++)
            if (cards[i].gameObject.activeSelf) return i;
        return -1;
    }

    void Choose(int index)
    {
        chosen = index;
        Focused?.Invoke(Chosen);
    }
}
