/*
 * Edits one line of text with a caret and a selection. A press on a usable field starts the edit
 * and places the caret, a drag stretches the selection, and OnFrame reads the keys for as long as
 * the edit lasts. Typing and erasing both go through ReplaceSelection, which hands the new text to
 * the Text setter and so raises Changed. The label and the cursor image catch up in OnLateFrame.
 */
namespace Engine.UI;

public enum EntryKind { Text, Integer, Decimal }

/// <summary>One line of text that the player edits. A press starts the edit; Enter or a press elsewhere ends it.</summary>
public class InputField : Control, IClickHandler, IDragHandler
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 1;

    private string text = "";
    private string textBeforeEdit = "";

    // The selection runs from the mark to the caret, both counted in characters before them.
    private int caret, mark;
    private float caretMovedAt;
    private Image? cursor;

    /// <summary>Shows the text.</summary>
    public required Label Label { get; init; }

    /// <summary>Active while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>
    /// Limits typing only: text set from code is not checked, and a lone "-" can be typed, so
    /// whoever reads a number must expect text that does not parse.
    /// </summary>
    public EntryKind Kind { get; set; }

    /// <summary>Raised at every change of the text.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Raised by Enter, before <see cref="EditEnded"/>.</summary>
    public Action<string>? Submitted { get; set; }

    public Action<string>? EditEnded { get; set; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            if (value == text)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    private int SelectionStart => Math.Min(caret, mark);
    private int SelectionEnd => Math.Max(caret, mark);

    /// <summary>
    /// Pulls caret and mark back into the new text, because the slices below need both within its
    /// length: a caret at 5 in "hello" moves to 2 when "hi" is set.
    /// </summary>
    public void SetSilently(string value)
    {
        text = value;
        (caret, mark) = (Math.Min(caret, text.Length), Math.Min(mark, text.Length));
    }

    public void SelectAll() => (mark, caret) = (0, text.Length);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable)
            return;
        if (!IsEditing)
            OnEditBegins();
        MoveCaret(IndexAt(pointer), select: Input.IsHeld(Key.Shift));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsEditing)
            MoveCaret(IndexAt(pointer), select: true);
    }

    public virtual void OnClick(PointerEvent pointer) { }

    protected override void OnCreated()
    {
        Label.RichText = false;
        cursor = new Image { CatchesPointer = false };
        Label.Owner.AddChild(new UIElement("Cursor", default, cursor));
    }

    protected override void OnFrame()
    {
        // Comes before the keys, so that a field that has lost the selection takes none of this
        // frame's typing.
        if (IsEditing && (EventSystem.Selected != Owner || !IsUsable))
            EndEdit();
        if (IsEditing)
            ReadKeys();
    }

    protected override void OnLateFrame()
    {
        Label.Text = text;
        Placeholder?.Active = text == "";
        // A selection shows steadily. A bare caret shows for the first half of each second since
        // it moved: moved at 10.0, it is hidden from 10.5 to 11.0.
        cursor!.Enabled = IsEditing && (caret != mark || (Time.UnscaledNow - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2);
        if (!cursor.Enabled)
            return;
        // Measured from the label's left edge, as Place.Left needs. From 50 to 90 gives a bar 44
        // wide starting at 48, half a caret's width beyond either end.
        var (from, to) = (Label.CaretX(SelectionStart) - Label.Element.Rect.X, Label.CaretX(SelectionEnd) - Label.Element.Rect.X);
        cursor.Element.Place = Place.Left(to - from + CaretWidth, Label.FontSize * 1.1f).At(from - CaretWidth / 2, 0);
        cursor.Color = Label.Color with { A = caret == mark ? 1 : 0.3f };
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (IsEditing)
            EndEdit();
    }

    /// <summary>
    /// An override must call this one, since nothing else turns IsEditing on.
    /// </summary>
    protected virtual void OnEditBegins() => (IsEditing, textBeforeEdit) = (true, text);

    private void ReadKeys()
    {
        foreach (char typed in Input.TypedText)
        {
            if (Accepts(typed))
                ReplaceSelection(typed.ToString());
        }

        bool select = Input.IsHeld(Key.Shift);
        bool collapse = !select && caret != mark;
        if (Input.WasPressed(Key.Left))
            MoveCaret(collapse ? SelectionStart : Beside(-1), select);
        if (Input.WasPressed(Key.Right))
            MoveCaret(collapse ? SelectionEnd : Beside(1), select);
        if (Input.WasPressed(Key.Home))
            MoveCaret(0, select);
        if (Input.WasPressed(Key.End))
            MoveCaret(text.Length, select);
        if (Input.WasPressed(Key.A) && Input.IsHeld(Key.Control))
            SelectAll();
        if (Input.WasPressed(Key.Backspace))
            Erase(-1);
        if (Input.WasPressed(Key.Delete))
            Erase(1);

        if (Input.WasPressed(Key.Escape))
        {
            // Goes through the setter, so listeners to Changed hear of the return to the old text.
            Text = textBeforeEdit;
            EndEdit();
        }
        else if (Input.WasPressed(Key.Enter))
        {
            Submitted?.Invoke(text);
            EndEdit();
        }
    }

    private bool Accepts(char typed)
    {
        if (Kind == EntryKind.Text)
            return !char.IsControl(typed);
        // Judges the text as it will be without the selection: with all of "-5" selected, a new
        // "-" is accepted, but with a bare caret before it nothing is.
        string rest = text[..SelectionStart] + text[SelectionEnd..];
        if (SelectionStart == 0 && rest.StartsWith('-'))
            return false;
        return char.IsAsciiDigit(typed)
            || (typed == '-' && SelectionStart == 0)
            || (typed is '.' or ',' && Kind == EntryKind.Decimal && !rest.ContainsAny('.', ','));
    }

    /// <summary>The next place for the caret in a direction; it never splits a surrogate pair.</summary>
    private int Beside(int direction)
    {
        // With a surrogate pair at 1 and 2, a step right from 1 lands on 2, the low half, and goes
        // on to 3; a step left from 3 ends at 1.
        int index = Math.Clamp(caret + direction, 0, text.Length);
        return index > 0 && index < text.Length && char.IsLowSurrogate(text[index]) ? index + direction : index;
    }

    private void Erase(int direction)
    {
        if (caret == mark)
            MoveCaret(Beside(direction), select: true);
        ReplaceSelection("");
    }

    private void ReplaceSelection(string replacement)
    {
        // Built before the caret moves, as that changes the selection. The caret moves before Text
        // is set, so that a Changed handler that shortens the text still gets it clamped.
        string edited = text[..SelectionStart] + replacement + text[SelectionEnd..];
        MoveCaret(SelectionStart + replacement.Length, select: false);
        Text = edited;
    }

    private void MoveCaret(int index, bool select)
    {
        (caret, caretMovedAt) = (index, Time.UnscaledNow);
        if (!select)
            mark = index;
    }

    private int IndexAt(PointerEvent pointer)
    {
        // The label may still hold the text of an earlier frame, and the index must fit the
        // current one.
        Label.Text = text;
        return Label.Element.FromScreenPoint(pointer.Position) is { } point ? Label.CaretIndex(point.X) : caret;
    }

    private void EndEdit()
    {
        // A Submitted or Changed handler may disable the field and so end the edit already;
        // EditEnded must not be raised twice.
        if (!IsEditing)
            return;
        IsEditing = false;
        EditEnded?.Invoke(text);
    }
}
