namespace Gloomcellar.Engine;

/// <summary>One line of text that the player types. It fills its object's rectangle and draws no frame of its own.</summary>
public sealed partial class TextField(TextStyle style) : Control, IKeyboardHandler, IMeasurable
{
    private readonly LineEditor editor = new();
    private bool isSelecting;

    /// <summary>Raised whenever the text changes, whether the player or the game changed it.</summary>
    public event Action<string>? OnValueChanged;

    /// <summary>Raised by the Enter key. The field keeps the focus.</summary>
    public event Action<string>? OnSubmit;

    public string Text
    {
        get => editor.Text;
        set
        {
            var before = Text;
            if (value != before)
            {
                editor.Reset(value);
                AfterEdit(before);
            }
        }
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>The most characters that the field takes: 256 unless set.</summary>
    public int CharacterLimit { get => editor.Limit; init => editor.Limit = value; }

    /// <summary>The room between the object's edges and the text, for a frame.</summary>
    public Insets Padding { get; init; }

    public bool IsFocused => Object.IsInScene && Scene.Input.Focus == this;

    /// <summary>Takes the keyboard, as a click does.</summary>
    public void Focus()
    {
        if (IsActive && IsUsable)
        {
            Scene.Input.Focus = this;
            RestartBlink();
        }
    }

    /// <summary>One line's height. The width never depends on what has been typed.</summary>
    public Vector2 Measure(float maxWidth) => new Vector2(0, style.Size * LineBreaker.LineHeight) + Padding.Total;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsUsable)
        {
            Focus();
            editor.MoveTo(PlaceAt(pointer.Position));
            isSelecting = true;
        }
    }

    public void OnText(string text)
    {
        var before = Text;
        editor.Insert(text);
        AfterEdit(before);
    }

    public bool OnKey(Key key)
    {
        var before = Text;
        switch (key)
        {
            case Key.Enter:
                OnSubmit?.Invoke(Text);
                return true;
            case Key.Left:
                editor.MoveLeft();
                break;
            case Key.Right:
                editor.MoveRight();
                break;
            case Key.Home or Key.End:
                editor.MoveTo(key == Key.Home ? 0 : Text.Length);
                break;
            case Key.Backspace or Key.Delete:
                editor.Erase(key == Key.Backspace ? -1 : +1);
                break;
            case Key.SelectAll:
                editor.SelectAll();
                break;
            case Key.Copy or Key.Cut:
                CopySelection(erases: key == Key.Cut);
                break;
            case Key.Paste:
                editor.Insert(Scene.Platform.Clipboard);
                break;
            default:
                return false;
        }

        AfterEdit(before);
        return true;
    }

    protected internal override void LateUpdate()
    {
        if (!IsUsable)
        {
            Blur();
        }

        isSelecting &= IsFocused && Scene.Input.IsPressed;
        if (isSelecting)
        {
            editor.SelectTo(PlaceAt(Scene.Input.PointerPosition));
            RestartBlink();
        }

        Show();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Blur();
    }

    private void Blur()
    {
        if (IsFocused)
        {
            Scene.Input.Focus = null;
        }
    }

    private void CopySelection(bool erases)
    {
        if (editor.HasSelection)
        {
            Scene.Platform.Clipboard = editor.Selection;
            if (erases)
            {
                editor.Erase(-1);
            }
        }
    }

    private void AfterEdit(string before)
    {
        isSelecting = false;
        RestartBlink();
        ShowText();
        if (Text != before)
        {
            OnValueChanged?.Invoke(Text);
        }
    }
}
