/*
 * Builds the keys page once, hidden, and hands it back with an action that shows it. Pressing a
 * cell calls Begin on one of two components, KeyRebinding for keys or PadRebinding for pad
 * buttons; each reports through its Told callback, which picks a sentence for the footer and then
 * repaints the cells. Captions are read from KeyBindings and PadBindings at each repaint, so a
 * changed binding becomes visible only once Refresh runs. The local functions in Build share the
 * cell lists and the two footer labels, while RowRect, Row and Cell handle placing and creating
 * widgets.
 */
namespace ZombieShawarma.Game;

using P = PanelLook;
using T = KeyTexts;
using V = KeysLook;

/// <summary>The settings panel's keys page: every keyboard action with its key, in columns built from
/// <see cref="KeyTexts.Rows"/>. Pressing an entry (or Enter on it) waits for the new key; the word under the
/// rows says what came of it, in the player's language. Reset puts every key back; Back or Esc returns.</summary>
public static class KeysPageBuilder
{
    /// <summary>The page, hidden, and the action that shows it with every key as it is now.</summary>
    public static (GameObject page, Action show) Build(Transform panel, Action back)
    {
        var page = UiKit.Group(panel, "keys_page");
        var content = page.transform;
        var r = V.Card;
        UiKit.Panel(content, "KeysEdge", new Rect(r.x - 6, r.y - 6, r.width + 12, r.height + 12), P.CardEdge, P.CardRadius + 6);
        UiKit.Panel(content, "KeysCard", r, P.Card, P.CardRadius, blocksPresses: true);
        UiKit.Gloss(UiKit.Label(content, "KeysTitle", T.Title, new Rect(r.x, r.y + V.TitleTop, r.width, V.TitleHeight), P.TitleSize * 0.9f, P.Ink),
            UiKit.Label(content, "KeysTitleGloss", T.TitleGloss, new Rect(r.x, r.y + V.GlossTop, r.width, V.GlossHeight), P.GlossSize, P.SoftInk));

        var rebinding = page.AddComponent<KeyRebinding>();
        var padRebinding = page.AddComponent<PadRebinding>();
        var keys = FocusKit.Add(page, content, back);
        // True while either component waits for a press, when an arrow or Enter may be meant as
        // the new binding rather than as navigation.
        keys.busy = () => rebinding.Waiting is not null || padRebinding.Waiting is not null;

        // Both tables flow through the same columns: 20 key rows and 9 pad rows make 29, and (29 +
        // 2) / 3 gives 10 per column, so the columns hold 10, 10 and 9.
        int perColumn = V.RowsPerColumn(T.Rows.Length + T.PadRows.Length);
        var cells = new List<(KeyActionId id, Button cell, Text label)>();
        var padCells = new List<(PadAction action, Button cell, Text label)>();
        // Does nothing for a row without a pad cell, so callers need not test first. The label can
        // be asserted non-null because Row sets it whenever it makes the cell.
        void AddPad(Button? cell, Text? label, PadAction? action)
        {
            if (cell is null || action is not { } a) return;
            padCells.Add((a, cell, label!));
            keys.items.Add(FocusKit.Item(cell));
        }
        for (int i = 0; i < T.Rows.Length; i++)
        {
            // Declared inside the loop so that each press handler captures its own row.
            var row = T.Rows[i];
            var pad = T.PadOf(row.id);
            // Division gives the column and the remainder the row: entry 12 lands in column 1, row
            // 2. Row returns null only without a key action, and one is passed here, so the result
            // can be asserted.
            var cell = Row(content, "key_" + row.id, row.zh, row.en, RowRect(i / perColumn, i % perColumn), () => rebinding.Begin(row.id),
                pad is { } p ? () => padRebinding.Begin(p) : null, out var label, out var padCell, out var padLabel)!;
            cells.Add((row.id, cell, label!));
            // The key cell goes into the focus list before its pad cell, which keeps the list in
            // reading order.
            keys.items.Add(FocusKit.Item(cell));
            AddPad(padCell, padLabel, pad);
        }
        for (int j = 0; j < T.PadRows.Length; j++)
        {
            var row = T.PadRows[j];
            // Continues the numbering after the key rows, so the first pad row is entry 20 and
            // starts the third column at the top.
            int i = T.Rows.Length + j;
            Row(content, "pad_" + row.action, row.zh, row.en, RowRect(i / perColumn, i % perColumn), null, () => padRebinding.Begin(row.action),
                out _, out var padCell, out var padLabel);
            AddPad(padCell, padLabel, row.action);
        }

        float y = r.y + V.FooterTop;
        // The width is what the two buttons leave over: 1840 - 80 - 340 - 240 - 48 = 1132, which
        // ends one button gap before the reset button.
        var say = UiKit.Label(content, "keys_say", T.Hint, new Rect(r.x + V.SideMargin, y - 4, r.width - 2 * V.SideMargin - V.ResetWidth - V.BackWidth - 2 * V.ButtonGap, 40),
            V.SaySize, V.SayInk, TextAlign.Left);
        var sayGloss = UiKit.Label(content, "keys_sayGloss", T.HintGloss, new Rect(r.x + V.SideMargin, y + 36, say.rectTransform!.sizeDelta.X, 32),
            V.SayGlossSize, P.SoftInk, TextAlign.Left);
        UiKit.Gloss(say, sayGloss);
        float backX = r.xMax - V.SideMargin - V.BackWidth;
        var resetButton = UiKit.Button(content, "keys_reset", new Rect(backX - V.ButtonGap - V.ResetWidth, y, V.ResetWidth, V.FooterHeight), P.Shop,
            P.ButtonRadius, () =>
            {
                // A pad wait is dropped before the reset, so that any word the cancelling brings
                // is replaced by the reset's own.
                padRebinding.Cancel();
                rebinding.ResetAll();
            }, T.Reset, T.ResetGloss, "icon_trash");
        var backButton = UiKit.Button(content, "keys_back", new Rect(backX, y, V.BackWidth, V.FooterHeight), P.Home, P.ButtonRadius, () =>
        {
            // Both waits end before the page is left; otherwise a later press could still be taken
            // as a new binding while the page is hidden.
            rebinding.Cancel();
            padRebinding.Cancel();
            back();
        }, T.Back, T.BackGloss);
        keys.items.Add(FocusKit.Item(resetButton));
        keys.items.Add(FocusKit.Item(backButton));

        // Sets both languages at once. The colour goes on the main line only; the gloss keeps its
        // soft ink.
        void Say((string zh, string en) words, bool refused)
        {
            (say.text, sayGloss.text) = words;
            say.color = refused ? V.RefusedInk : V.SayInk;
        }
        void Refresh()
        {
            foreach (var (id, cell, label) in cells)
            {
                // Waiting is null when no entry is being changed, and null equals no id, so the
                // cells then show their bound keys.
                bool waiting = rebinding.Waiting == id;
                label.text = waiting ? V.WaitingMark : KeyBindings.CapText(KeyBindings.KeyFor(id));
                cell.GetComponent<Image>()!.color = waiting ? V.CellWaiting : V.Cell;
            }
            foreach (var (action, cell, label) in padCells)
            {
                bool waiting = padRebinding.Waiting == action;
                var button = PadBindings.ButtonFor(action);
                label.text = waiting ? V.WaitingMark : PadBindings.Cap(button);
                // A pad cell takes its colour from the bound button, so the colour has to be set
                // again along with the caption after a rebinding.
                cell.GetComponent<Image>()!.color = waiting ? V.CellWaiting : PadTuning.CapColour(button);
            }
        }
        // The other action matters only when the key is taken, and the key only when it is bound,
        // reserved or taken. Refresh runs after every outcome, so the waiting mark appears and
        // goes away with the words.
        rebinding.Told = (said, id, key, other) =>
        {
            string text = KeyBindings.CapText(key);
            switch (said)
            {
                case KeyRebinding.Said.Waiting:
                    // A player on the pad is told the button that currently means Back, looked up
                    // now because that button can itself be rebound on this page.
                    Say(PadCursor.PadLast ? T.WaitingOnPad(id, PadBindings.Cap(PadBindings.ButtonFor(PadAction.Back))) : T.Waiting(id), false);
                    break;
                case KeyRebinding.Said.Bound: Say(T.Bound(id, text), false); break;
                case KeyRebinding.Said.Cancelled: Say((T.Cancelled, T.CancelledGloss), false); break;
                case KeyRebinding.Said.Reset: Say((T.WasReset, T.WasResetGloss), false); break;
                case KeyRebinding.Said.Reserved: Say(T.Reserved(key, text), true); break;
                case KeyRebinding.Said.Taken: Say(T.Taken(text, other), true); break;
            }
            Refresh();
        };
        // Uses the same outcome type as the keys. Reset and Reserved have no case here, so they
        // would leave the words alone and only repaint.
        padRebinding.Told = (said, action, button, other) =>
        {
            string text = PadBindings.Cap(button);
            switch (said)
            {
                case KeyRebinding.Said.Waiting: Say(T.PadWaiting(action), false); break;
                case KeyRebinding.Said.Bound: Say(T.PadBound(action, text), false); break;
                case KeyRebinding.Said.Cancelled: Say((T.Cancelled, T.CancelledGloss), false); break;
                case KeyRebinding.Said.Taken: Say(T.PadTaken(text, other), true); break;
            }
            Refresh();
        };
        Refresh();
        page.AddComponent<SettingsRefresh>().Refresh = Refresh;
        page.SetActive(false);
        // The sentence and captions are renewed before the page becomes active, so it opens
        // without the last visit's message.
        return (page, () =>
        {
            Say(PadCursor.PadLast ? (T.PadHint, T.PadHintGloss) : (T.Hint, T.HintGloss), false);
            Refresh();
            page.SetActive(true);
        });
    }

    static Rect RowRect(int column, int row)
    {
        var r = V.Card;
        // Steps include the gaps. With ten rows the last one ends at 136 + 9 * 62 + 58 = 752 below
        // the card's top, just above the footer at 762.
        return new Rect(r.x + V.SideMargin + column * (V.ColumnWidth + V.ColumnGap), r.y + V.RowTop + row * V.RowStep, V.ColumnWidth, V.RowHeight);
    }

    /// <summary>One entry: its soft backing, the action's name in both languages, the key's cell (when the
    /// keyboard has the action) and the pad button's cap (when the pad has it).</summary>
    static Button? Row(Transform content, string name, string zh, string en, Rect at, Action? pressKey, Action? pressPad,
        out Text? label, out Button? padCell, out Text? padLabel)
    {
        UiKit.Panel(content, name + "_row", at, P.CardEdge.WithAlpha(0.14f), 20f);
        // What remains after both cells, their gaps and 24 of padding: about 567 - 150 - 96 - 16 -
        // 24 = 281.
        float nameWidth = at.width - V.CellWidth - V.PadCellWidth - 2 * V.CellGap - 24;
        UiKit.Gloss(UiKit.Label(content, name + "_name", zh, new Rect(at.x + 16, at.y + 2, nameWidth, V.NameHeight), V.NameSize, P.Ink, TextAlign.Left),
            UiKit.Label(content, name + "_gloss", en, new Rect(at.x + 16, at.y + V.NameGlossTop, nameWidth, V.NameGlossHeight), V.NameGlossSize, P.SoftInk, TextAlign.Left));
        float top = at.y + (at.height - V.CellHeight) / 2;
        // Worked out even when the row has no pad cell, because the key cell is placed from its
        // left edge; that keeps the key cells of a column in line.
        var padRect = new Rect(at.xMax - V.PadCellWidth - V.CellGap, top, V.PadCellWidth, V.CellHeight);
        padLabel = null;
        padCell = pressPad is null ? null : Cell(content, name + "_pad", padRect, V.CellHeight / 2, pressPad, out padLabel);
        var keyRect = new Rect(padRect.x - V.CellGap - V.CellWidth, top, V.CellWidth, V.CellHeight);
        label = null;
        return pressKey is null ? null : Cell(content, name, keyRect, P.ButtonRadius, pressKey, out label);
    }

    /// <summary>
    /// The caption starts empty and is filled by Refresh. The cell is returned as well as the label
    /// because Refresh recolours its image.
    /// </summary>
    static Button Cell(Transform content, string name, Rect rect, float radius, Action press, out Text? label)
    {
        var cell = UiKit.Button(content, name, rect, V.Cell, radius, press);
        var text = UiKit.Label(cell.transform, "Key", "", new Rect(0, 0, rect.width, rect.height), V.CellSize, Color.white);
        text.rectTransform!.Stretch();
        label = text;
        return cell;
    }
}
