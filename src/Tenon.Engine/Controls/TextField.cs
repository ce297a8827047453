using System.Globalization;

namespace Tenon.Engine;

/// <summary>One line of typed text, shown in a label. It takes the keyboard when it is enabled or clicked.</summary>
public sealed class TextField(Label label, Label? placeholder = null) : Component, IPressHandler
{
    private const int BlinkSteps = 30;

    private string text = "";
    private string composition = "";
    private int caret;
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
        int room = CharacterLimit - new StringInfo(text).LengthInTextElements;
        if (CharacterLimit > 0 && letters.LengthInTextElements > room)
        {
            typed = room > 0 ? letters.SubstringByTextElements(0, room) : "";
        }

        composition = "";
        Edit(text.Insert(caret, typed), caret + typed.Length);
    }

    internal void Compose(string unfinished)
    {
        composition = unfinished;
        Edit(text, caret);
    }

    /// <summary>Answers whether the key was the field's to take.</summary>
    internal bool TakeKey(Key key)
    {
        int before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        int after = caret + StringInfo.GetNextTextElementLength(text, caret);
        var (edited, place) = key switch
        {
            Key.Backspace => (text.Remove(before, caret - before), before),
            Key.Delete => (text.Remove(caret, after - caret), caret),
            Key.Left => (text, before),
            Key.Right => (text, after),
            Key.Home => (text, 0),
            Key.End => (text, text.Length),
            _ => (text, caret),
        };
        Edit(edited, place);
        if (key == Key.Enter)
        {
            OnSubmit.Raise(text);
        }

        return key != Key.Escape;
    }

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

    private void Edit(string edited, int place)
    {
        bool changed = edited != text;
        (text, caret, editedAt) = (edited, place, Clock.Frame);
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
    }
}
