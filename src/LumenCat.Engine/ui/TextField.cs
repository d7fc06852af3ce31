/*
 * Holds a string with a caret and an anchor, the selection being what lies between them, and turns
 * keys, typed text and pointer presses into edits and caret moves. Typing, deleting and pasting go
 * through Insert, which takes out the selection and trims what comes in, then Replace, which swaps
 * the text, drops the cached layout and moves the caret. The drawing half of the class reads the
 * same caret, anchor and layout, and builds the layout again when it is next needed.
 */
using System.Buffers;
using System.Globalization;
using System.Text;

namespace LumenCat.Engine;

/// <summary>Editable text with a caret, a selection and the clipboard. Its length is counted in UTF-16 units.</summary>
public sealed partial class TextField : Widget, IPressHandler
{
    private string text = "";
    private int caret;
    /// <summary>
    /// The end of the selection that stays while the caret moves; equal to the caret when nothing
    /// is selected.
    /// </summary>
    private int anchor;
    /// <summary>
    /// Drawing counts the blink from this moment, so the caret shows at once after a move.
    /// </summary>
    private float caretMovedAt;

    public TextField() => TakesPointer = true;

    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    public int MaxLength { get; set; } = 2000;

    public string Text
    {
        get => text;
        set => Replace(value ?? "", (value ?? "").Length);
    }

    private int SelectionStart => Math.Min(caret, anchor);

    private int SelectionEnd => Math.Max(caret, anchor);

    /// <summary>Takes the keyboard with the whole text selected.</summary>
    public void Focus()
    {
        App.Input.Focus = this;
        OnKey(Key.SelectAll, withShift: false);
    }

    void IPressHandler.OnPress() => MoveCaret(IndexAt(Object.ToLocal(App.Input.Position)), extend: false);

    void IPressHandler.OnHold() => MoveCaret(IndexAt(Object.ToLocal(App.Input.Position)), extend: true);

    internal void Insert(string typed)
    {
        var rest = text.Remove(SelectionStart, SelectionEnd - SelectionStart);
        // Line breaks become spaces before control characters are dropped, or the words around
        // them would run together: "a\r\nb\n" gives "a b".
        var clean = string.Concat(typed.Trim('\r', '\n').ReplaceLineEndings(" ").Where(letter => !char.IsControl(letter)));
        // With MaxLength 10 and 8 units left standing, 2 more may enter; a text already over the
        // limit takes none.
        var length = Fitting(clean, Math.Clamp(MaxLength - rest.Length, 0, clean.Length));

        Replace(rest.Insert(SelectionStart, clean[..length]), SelectionStart + length);
    }

    internal void OnKey(Key key, bool withShift)
    {
        var hasSelection = caret != anchor;
        switch (key)
        {
            case Key.Left:
                MoveCaret(hasSelection && !withShift ? SelectionStart : PreviousStop(), withShift);
                break;
            case Key.Right:
                MoveCaret(hasSelection && !withShift ? SelectionEnd : NextStop(), withShift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, withShift);
                break;
            case Key.Backspace or Key.Delete:
                // Backspace takes a Thai mark off its letter, and an emoji whole; Delete takes the letter with its marks.
                anchor = hasSelection ? anchor : key == Key.Delete ? NextStop() : BackspaceStop();
                // At an end of the text the anchor equals the caret, so nothing is removed and
                // Changed stays silent.
                Insert("");
                break;
            case Key.SelectAll:
                (anchor, caret) = (0, text.Length);
                break;
            case Key.Copy or Key.Cut when hasSelection:
                App.Shell.Clipboard = text[SelectionStart..SelectionEnd];
                if (key == Key.Cut)
                {
                    Insert("");
                }

                break;
            case Key.Paste:
                Insert(App.Shell.Clipboard);
                break;
            case Key.Enter or Key.Escape:
                // Focus goes before Submitted is raised, so a listener that sets it again keeps
                // it.
                App.Input.Focus = null;
                if (key == Key.Enter)
                {
                    Submitted?.Invoke(text);
                }

                break;
        }
    }

    protected override void OnDisable()
    {
        if (App.Input.Focus == this)
        {
            App.Input.Focus = null;
        }
    }

    /// <summary>The places where the caret may stand: never between a letter and its marks.</summary>
    private IEnumerable<int> Stops() => StringInfo.ParseCombiningCharacters(text).Append(text.Length);

    private int NextStop() => Stops().FirstOrDefault(stop => stop > caret, text.Length);

    private int PreviousStop() => Stops().LastOrDefault(stop => stop < caret);

    private int BackspaceStop()
    {
        var start = PreviousStop();
        var cluster = text.AsSpan(start, caret - start);
        return Marks.TailOf(cluster) < cluster.Length && Rune.DecodeLastFromUtf16(cluster, out _, out var mark) == OperationStatus.Done ? caret - mark : start;
    }

    /// <summary>How much of a pasted text fits in this many units without parting a cluster, other than its last letter marks, from itself.</summary>
    private static int Fitting(string pasted, int length)
    {
        if (length == pasted.Length)
        {
            return length;
        }

        var start = StringInfo.ParseCombiningCharacters(pasted).LastOrDefault(stop => stop <= length);
        var end = start + StringInfo.GetNextTextElementLength(pasted.AsSpan(start));
        // The cut stays on a cluster's edge, or inside one when its tail lies past the cut and no
        // surrogate pair is split; otherwise it falls back to the cluster's start. An emoji of 2
        // units with room for 1 gives 0.
        return start == length || (Marks.TailOf(pasted.AsSpan(start, end - start)) <= length - start && !char.IsLowSurrogate(pasted[length])) ? length : start;
    }

    private void MoveCaret(int index, bool extend)
    {
        (caret, anchor) = (index, extend ? anchor : index);
        caretMovedAt = App.Time.Real;
        Follow();
    }

    private void Replace(string newText, int newCaret)
    {
        var isChanged = newText != text;
        (text, layout) = (newText, null);
        // The new text and the emptied layout must be in place first, as MoveCaret measures the
        // caret to scroll to it.
        MoveCaret(newCaret, extend: false);
        Placeholder?.SetActive(text.Length == 0);
        if (isChanged)
        {
            Changed?.Invoke(text);
        }
    }
}
