/*
 * Keeps the text as a list of text elements, so the caret, deletion and the limit count what the
 * player sees as one character, even when it takes several chars. Typing and deleting go through
 * Edit; caret keys, presses and Value go straight to Show, which clamps the caret and rewrites the
 * visible text. Arrange then reads the width of beforeCaret to place the caret and to scroll the
 * text inside the clipping window.
 */
using System.Globalization;

namespace Kelvoran.Engine.UI;

/// <summary>One line of typed or pasted text with a caret. It edits whole characters as the player sees them.</summary>
public class InputField : Control, IKeyHandler
{
    private const float Padding = 28;
    private const float CaretWidth = 4;

    private readonly Node window = new("Window") { ClipsChildren = true };
    private readonly Text text;
    private readonly Font font;
    /// <summary>
    /// Not added to the window, as it serves for measuring. Between calls it holds the characters
    /// before the caret, which Arrange relies on.
    /// </summary>
    private readonly Text beforeCaret;
    private readonly Image caretMark;
    private List<string> characters = [];
    private int caret;

    public InputField(string name, TextStyle style) : base(name)
    {
        // Caret offsets are widths from the left edge of a single run of text, which calls for
        // start alignment and no gloss.
        style = style with { GlossSize = 0, Align = Align.Start };
        font = style.Font;
        text = new Text("", style).Pivoted(0, 0.5f);
        beforeCaret = new Text("", style);
        caretMark = new Image(style.Color).Sized(CaretWidth, style.Size * 1.2f);
        window.Add([text, caretMark]);
        Add(window);
    }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder
    {
        get;
        init => field = value is null ? null : window.Add(value);
    }

    public int CharacterLimit { get; set; } = 256;
    public bool DigitsOnly { get; set; }

    /// <summary>Refuses what the field's face cannot draw, such as an emoji, rather than show it as the geta mark.</summary>
    public bool DrawableOnly { get; set; }

    /// <summary>Called when the player edits it, not when <see cref="Value"/> is set.</summary>
    public Action<string>? Changed { get; set; }

    public Action? Submitted { get; set; }

    /// <summary>Called when the player lets go of the field with Escape.</summary>
    public Action? Escaped { get; set; }

    public string Value
    {
        get => text.Value;
        set
        {
            // Taken as given: Accepts and CharacterLimit apply to what is typed, not to a value
            // set by code.
            characters = [.. Split(value)];
            Show(characters.Count);
        }
    }

    public bool HasFocus => World.Current.Input.Focus == this;

    public void Focus() => World.Current.Input.Focus = this;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var x = text.ToLocal(pointer.Position).X;
        // Tries each caret position, from before the first character to after the last, and takes
        // the nearest. The search leaves beforeCaret at the last position tried, and Show puts it
        // right again.
        Show(Enumerable.Range(0, characters.Count + 1).MinBy(count => Math.Abs(WidthOf(count) - x)));
    }

    public void OnText(string typed)
    {
        // Filtering comes before the limit, so refused characters use up no room. If a set Value
        // already exceeds the limit, the count is negative and Take yields nothing.
        var accepted = Split(typed).Where(Accepts).Take(CharacterLimit - characters.Count).ToList();
        Edit(caret, 0, accepted);
    }

    public void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Left: Show(caret - 1); break;
            case Key.Right: Show(caret + 1); break;
            case Key.Home: Show(0); break;
            case Key.End: Show(characters.Count); break;
            // The guards on this case and the next keep the range that Edit removes inside the
            // list.
            case Key.Backspace when caret > 0: Edit(caret - 1, 1, []); break;
            case Key.Delete when caret < characters.Count: Edit(caret, 1, []); break;
            case Key.Enter when InteractableInHierarchy: Submitted?.Invoke(); break;
            case Key.Escape:
                // Focus goes first, so the Escaped handler finds the field released and can move
                // the focus elsewhere.
                World.Current.Input.Focus = null;
                Escaped?.Invoke();
                break;
        }
    }

    protected override void Arrange()
    {
        base.Arrange();
        window.Size = Size - new Vector2(Padding * 2, 0);
        var caretX = beforeCaret.Size.X;
        // Shifts the text left just far enough to keep the caret in view. With a window 300 wide
        // and a caret at 350, the shift is 350 - 300 + 8 = 58, so the text starts 54 before the
        // window's left edge and the caret lands 296 after it. A caret that fits gives no shift.
        var left = window.Bounds.Min.X + CaretWidth - Math.Max(0, caretX - window.Size.X + CaretWidth * 2);
        text.Position = new Vector2(left, 0);
        caretMark.Position = new Vector2(left + caretX, 0);
        // While focused, the caret blinks: visible for the first 0.6 of each second.
        caretMark.Alpha = HasFocus && Time.Now % 1 < 0.6 ? 1 : 0;
        Placeholder?.Alpha = characters.Count == 0 ? 1 : 0;
    }

    private static IEnumerable<string> Split(string value)
    {
        var elements = StringInfo.GetTextElementEnumerator(value);
        while (elements.MoveNext()) yield return elements.GetTextElement();
    }

    /// <summary>
    /// The digit pattern matches exactly one char from 0 to 9, so full-width digits and digits with
    /// a combining mark are refused.
    /// </summary>
    private bool Accepts(string character) =>
        DigitsOnly ? character is [>= '0' and <= '9']
            : !char.IsControl(character[0]) && character[0] != TextLayout.GlossMark && (!DrawableOnly || font.Draws(character));

    /// <summary>
    /// Player edits come through here, so a disabled field is held unchanged by this one check. The
    /// removed range must lie inside the list; the caret ends up behind what was inserted.
    /// </summary>
    private void Edit(int at, int removed, List<string> inserted)
    {
        if (!InteractableInHierarchy) return;
        characters.RemoveRange(at, removed);
        characters.InsertRange(at, inserted);
        Show(at + inserted.Count);
        Changed?.Invoke(Value);
    }

    private void Show(int caretAt)
    {
        caret = Math.Clamp(caretAt, 0, characters.Count);
        text.Value = string.Concat(characters);
        // Called for its side effect, which brings beforeCaret in line with the new caret; without
        // it Arrange would use an old width.
        WidthOf(caret);
    }

    private float WidthOf(int count)
    {
        beforeCaret.Value = string.Concat(characters.Take(count));
        return beforeCaret.Size.X;
    }
}
