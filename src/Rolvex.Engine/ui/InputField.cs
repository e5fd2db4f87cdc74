/*
 * Turns the frame's typed characters and key strokes into edits of the label's text at a caret
 * index. Focus comes from a tap or a call and goes when a press lands outside the rectangle or the
 * component is disabled. While focused, each update edits first, then shows the caret, mark and
 * placeholder to match the result.
 */
namespace Rolvex.Engine;

/// <summary>One line of editable text, held by its <see cref="Label"/>. A tap gives it the keyboard.</summary>
public sealed class InputField : UIComponent, IPointerHandler
{
    const int BlinkFrames = 30;
    const int RepeatDelayFrames = 25;
    const int RepeatFrames = 3;

    public Text Label = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Text? Placeholder;
    public int CharacterLimit = int.MaxValue;

    /// <summary>Shown while the field has the keyboard.</summary>
    public SceneObject? FocusMark;

    int caret;
    /// <summary>
    /// Frames since the last fresh stroke of an editing key or since focus; it times both the
    /// caret's blink and key repeat.
    /// </summary>
    int idleFrames;
    Key? repeating;

    public event Action? Submitted;

    /// <summary>Some field is being typed into, so keys are not short cuts now.</summary>
    public static bool HasKeyboard => UISystem.Current.LastFocused is { IsFocused: true };

    public bool IsFocused { get; private set; }

    public string Value
    {
        get => Label.Value;
        set
        {
            // As much as could have been typed; a surrogate pair is never cut in two.
            int kept = Math.Min(value.Length, CharacterLimit);
            // With a limit of 3, a pair at indexes 2 and 3 is dropped whole, leaving 2 characters.
            if (kept > 0 && kept < value.Length && char.IsHighSurrogate(value[kept - 1]))
                kept--;
            Label.Value = value[..kept];
            caret = kept;
        }
    }

    public void Focus()
    {
        IsFocused = true;
        UISystem.Current.LastFocused = this;
        caret = Value.Length;
        idleFrames = 0;
    }

    public void OnPointerDown() => Focus();

    protected override void OnDisable()
    {
        IsFocused = false;
        FocusMark?.Active = false;
    }

    protected internal override void OnUpdate()
    {
        if (Input.PointerPressed && !Rect.ContainsScreenPoint(Input.PointerPosition))
            IsFocused = false;
        if (IsFocused)
            Edit();
        // Visible for counts 0 to 29, hidden for 30 to 59, so a fresh stroke shows the caret at
        // once.
        Label.Caret = IsFocused && idleFrames / BlinkFrames % 2 == 0 ? caret : null;
        FocusMark?.Active = IsFocused;
        Placeholder?.Enabled = Value.Length == 0;
    }

    void Edit()
    {
        idleFrames++;
        // The label is public, so its text may have become shorter without the setter moving the
        // caret.
        caret = Math.Min(caret, Value.Length);
        foreach (char character in Input.TypedText)
            if (!char.IsControl(character) && !char.IsSurrogate(character) && Value.Length < CharacterLimit)
                Label.Value = Value.Insert(caret++, character.ToString());

        if (Struck(Key.Backspace) && caret > 0)
            Label.Value = Value.Remove(--caret, 1);
        if (Struck(Key.Delete) && caret < Value.Length)
            Label.Value = Value.Remove(caret, 1);
        if (Struck(Key.Left))
            caret = Math.Max(0, caret - 1);
        if (Struck(Key.Right))
            caret = Math.Min(Value.Length, caret + 1);
        if (Struck(Key.Home))
            caret = 0;
        if (Struck(Key.End))
            caret = Value.Length;
        if (Input.WasKeyPressed(Key.Enter))
            Submitted?.Invoke();
    }

    bool Struck(Key key)
    {
        // A held key repeats only if it was the last one struck: first at count 27, then every
        // third frame.
        if (!Input.WasKeyPressed(key))
            return key == repeating
                && Input.IsKeyHeld(key)
                && idleFrames > RepeatDelayFrames
                && idleFrames % RepeatFrames == 0;
        repeating = key;
        idleFrames = 0;
        return true;
    }
}
