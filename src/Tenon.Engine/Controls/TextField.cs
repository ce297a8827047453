using System.Globalization;

namespace Tenon.Engine;

/// <summary>One line of typed text, shown in a label. It takes the keyboard when it is enabled or clicked.</summary>
public sealed class TextField(Label label, Label? placeholder = null) : Component, IPressHandler
{
    private const int BlinkSteps = 30;

    private string text = "";
    private string composition = "";
    private int caret;

    /// <summary>Where a selection begins; the caret is its other end. Null when nothing is selected.</summary>
    private int? anchor;
    private int editedAt;
    private bool showsCaret;

    public Signal<string> OnValueChanged { get; } = new();

    /// <summary>Raised by the Enter key.</summary>
    public Signal<string> OnSubmit { get; } = new();

    /// <summary>The most characters that can be typed; zero for any number.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => Runtime.Current.Input.FocusedField == this;

    public string Text
    {
        get => text;
        set => Edit(value ?? "", value?.Length ?? 0);
    }

    public void Focus() => Runtime.Current.Input.FocusedField = this;

    public void OnPointerDown(PointerEvent pointer) => Focus();

    internal void Insert(string typed)
    {
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        var letters = new StringInfo(typed);

        // The selection goes first, so its letters are room for the new ones.
        var (start, rest) = WithoutSelection();
        int room = CharacterLimit - new StringInfo(rest).LengthInTextElements;
        if (CharacterLimit > 0 && letters.LengthInTextElements > room)
        {
            typed = room > 0 ? letters.SubstringByTextElements(0, room) : "";
        }

        composition = "";
        Edit(rest.Insert(start, typed), start + typed.Length);
    }

    internal void Compose(string unfinished)
    {
        // What an input method writes replaces the selection, as typing does.
        var (start, rest) = unfinished == "" ? (caret, text) : WithoutSelection();
        composition = unfinished;
        Edit(rest, start);
    }

    /// <summary>Answers whether the key was the field's to take.</summary>
    internal bool TakeKey(Key key)
    {
        if (key == Key.SelectAll)
        {
            Edit(text, text.Length);
            anchor = 0;
            Show();
            return true;
        }

        var (edited, place) = Selection is var (start, end) ? OnSelection(key, start, end) : AtCaret(key);
        Edit(edited, place);
        if (key == Key.Enter)
        {
            OnSubmit.Raise(text);
        }

        return key != Key.Escape;
    }

    private (string Text, int Caret) AtCaret(Key key)
    {
        int before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        int after = caret + StringInfo.GetNextTextElementLength(text, caret);
        return key switch
        {
            Key.Backspace => (text.Remove(before, caret - before), before),
            Key.Delete => (text.Remove(caret, after - caret), caret),
            Key.Left => (text, before),
            Key.Right => (text, after),
            Key.Home => (text, 0),
            Key.End => (text, text.Length),
            _ => (text, caret),
        };
    }

    /// <summary>An arrow leaves a selection at its own end of it, as on every desktop.</summary>
    private (string Text, int Caret) OnSelection(Key key, int start, int end) => key switch
    {
        Key.Backspace or Key.Delete => (text.Remove(start, end - start), start),
        Key.Left => (text, start),
        Key.Right => (text, end),
        _ => AtCaret(key),
    };

    private (int Start, int End)? Selection => anchor is { } from && from != caret ? (Math.Min(from, caret), Math.Max(from, caret)) : null;

    /// <summary>The text with the selection taken out, and where the caret then stands.</summary>
    private (int Caret, string Text) WithoutSelection() =>
        Selection is var (start, end) ? (start, text.Remove(start, end - start)) : (caret, text);

    protected override void OnEnable()
    {
        Focus();
        Show();
    }

    protected override void OnDisable()
    {
        if (IsFocused)
        {
            Runtime.Current.Input.FocusedField = null;
        }
    }

    protected override void OnUpdate()
    {
        bool wanted = IsFocused && (Clock.Frame - editedAt) / BlinkSteps % 2 == 0;
        if (wanted == showsCaret)
        {
            return;
        }

        showsCaret = wanted;
        Show();
    }

    /// <summary>Every edit and every move of the caret ends a selection.</summary>
    private void Edit(string edited, int place)
    {
        bool changed = edited != text;
        (text, caret, editedAt, anchor) = (edited, place, Clock.Frame, null);
        Show();
        if (changed)
        {
            OnValueChanged.Raise(text);
        }
    }

    private void Show()
    {
        label.Text = text.Insert(caret, composition);
        label.EvensLines = false;
        placeholder?.SetActive(label.Text.Length == 0);

        // In an empty field the caret stands before the placeholder, not through the middle of it.
        label.Caret = null;
        var shown = label.Text.Length == 0 ? placeholder ?? label : label;
        shown.Caret = showsCaret ? caret + composition.Length : null;
        label.Selection = IsFocused ? Selection : null;
    }
}
