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
        var keys = FocusKit.Add(page, content, back);
        keys.busy = () => rebinding.Waiting is not null;

        int perColumn = V.RowsPerColumn(T.Rows.Length);
        var cells = new List<(KeyActionId id, Button cell, Text label)>();
        for (int i = 0; i < T.Rows.Length; i++)
        {
            var row = T.Rows[i];
            var at = RowRect(i / perColumn, i % perColumn);
            var cell = Row(content, row.id, row.zh, row.en, at, () => rebinding.Begin(row.id), out var label);
            cells.Add((row.id, cell, label));
            keys.items.Add(FocusKit.Item(cell));
        }

        float y = r.y + V.FooterTop;
        var say = UiKit.Label(content, "keys_say", T.Hint, new Rect(r.x + V.SideMargin, y - 4, r.width - 2 * V.SideMargin - V.ResetWidth - V.BackWidth - 2 * V.ButtonGap, 40),
            V.SaySize, V.SayInk, TextAlign.Left);
        var sayGloss = UiKit.Label(content, "keys_sayGloss", T.HintGloss, new Rect(r.x + V.SideMargin, y + 36, say.rectTransform!.sizeDelta.X, 32),
            V.SayGlossSize, P.SoftInk, TextAlign.Left);
        UiKit.Gloss(say, sayGloss);
        float backX = r.xMax - V.SideMargin - V.BackWidth;
        var resetButton = UiKit.Button(content, "keys_reset", new Rect(backX - V.ButtonGap - V.ResetWidth, y, V.ResetWidth, V.FooterHeight), P.Shop,
            P.ButtonRadius, rebinding.ResetAll, T.Reset, T.ResetGloss, "icon_trash");
        var backButton = UiKit.Button(content, "keys_back", new Rect(backX, y, V.BackWidth, V.FooterHeight), P.Home, P.ButtonRadius, () =>
        {
            rebinding.Cancel();
            back();
        }, T.Back, T.BackGloss);
        keys.items.Add(FocusKit.Item(resetButton));
        keys.items.Add(FocusKit.Item(backButton));

        void Say((string zh, string en) words, bool refused)
        {
            (say.text, sayGloss.text) = words;
            say.color = refused ? V.RefusedInk : V.SayInk;
        }
        void Refresh()
        {
            foreach (var (id, cell, label) in cells)
            {
                bool waiting = rebinding.Waiting == id;
                label.text = waiting ? V.WaitingMark : KeyBindings.CapText(KeyBindings.KeyFor(id));
                cell.GetComponent<Image>()!.color = waiting ? V.CellWaiting : V.Cell;
            }
        }
        rebinding.told = (said, id, key, other) =>
        {
            string text = KeyBindings.CapText(key);
            switch (said)
            {
                case KeyRebinding.Said.Waiting: Say(T.Waiting(id), false); break;
                case KeyRebinding.Said.Bound: Say(T.Bound(id, text), false); break;
                case KeyRebinding.Said.Cancelled: Say((T.Cancelled, T.CancelledGloss), false); break;
                case KeyRebinding.Said.Reset: Say((T.WasReset, T.WasResetGloss), false); break;
                case KeyRebinding.Said.Reserved: Say(T.Reserved(key, text), true); break;
                case KeyRebinding.Said.Taken: Say(T.Taken(text, other), true); break;
            }
            Refresh();
        };
        Refresh();
        page.AddComponent<SettingsRefresh>().refresh = Refresh;
        page.SetActive(false);
        return (page, () =>
        {
            Say((T.Hint, T.HintGloss), false);
            Refresh();
            page.SetActive(true);
        });
    }

    static Rect RowRect(int column, int row)
    {
        var r = V.Card;
        return new Rect(r.x + V.SideMargin + column * (V.ColumnWidth + V.ColumnGap), r.y + V.RowTop + row * V.RowStep, V.ColumnWidth, V.RowHeight);
    }

    /// <summary>One entry: its soft backing, the action's name in both languages and the key's cell.</summary>
    static Button Row(Transform content, KeyActionId id, string zh, string en, Rect at, Action press, out Text label)
    {
        string name = "key_" + id;
        UiKit.Panel(content, name + "_row", at, P.CardEdge.WithAlpha(0.14f), 20f);
        float nameWidth = at.width - V.CellWidth - 36;
        UiKit.Gloss(UiKit.Label(content, name + "_name", zh, new Rect(at.x + 16, at.y + 4, nameWidth, 42), V.NameSize, P.Ink, TextAlign.Left),
            UiKit.Label(content, name + "_gloss", en, new Rect(at.x + 16, at.y + 44, nameWidth, 30), V.NameGlossSize, P.SoftInk, TextAlign.Left));
        var cellRect = new Rect(at.xMax - V.CellWidth - 8, at.y + (at.height - V.CellHeight) / 2, V.CellWidth, V.CellHeight);
        var cell = UiKit.Button(content, name, cellRect, V.Cell, P.ButtonRadius, press);
        label = UiKit.Label(cell.transform, "Key", "", new Rect(0, 0, V.CellWidth, V.CellHeight), V.CellSize, Color.white);
        label.rectTransform!.Stretch();
        return cell;
    }
}
