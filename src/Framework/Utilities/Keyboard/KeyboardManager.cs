using Tessark.Execution;
using Tessark.Platform.Ui;

namespace Tessark;

/// <summary>Opens the keyboard for one entry at a time. A request made while it is open is cancelled at once.</summary>
public class KeyboardManager : Manager
{
    private TextBox? keyboard;
    private Action<string>? onComplete;
    private Action? onCancelled;

    public bool OpenKeyboard(string? text, Action<string>? completion, Action? cancellation) =>
        OpenKeyboard(text, KeyboardType.Default, completion, cancellation);

    public bool OpenKeyboard(string? text, KeyboardType type, Action<string>? completion, Action? cancellation) =>
        OpenKeyboard(text, type, autocorrection: true, completion, cancellation);

    public bool OpenKeyboard(
        string? text,
        KeyboardType type,
        bool autocorrection,
        Action<string>? completion,
        Action? cancellation
    ) => OpenKeyboard(text, type, autocorrection, multiline: false, completion, cancellation);

    public bool OpenKeyboard(
        string? text,
        KeyboardType type,
        bool autocorrection,
        bool multiline,
        Action<string>? completion,
        Action? cancellation
    ) => OpenKeyboard(text, type, autocorrection, multiline, secure: false, completion, cancellation);

    public bool OpenKeyboard(
        string? text,
        KeyboardType type,
        bool autocorrection,
        bool multiline,
        bool secure,
        Action<string>? completion,
        Action? cancellation
    ) => OpenKeyboard(text, type, autocorrection, multiline, secure, alert: false, completion, cancellation);

    public bool OpenKeyboard(
        string? text,
        KeyboardType type,
        bool autocorrection,
        bool multiline,
        bool secure,
        bool alert,
        Action<string>? completion,
        Action? cancellation
    )
    {
        if (keyboard is not null)
        {
            cancellation?.Invoke();
            return false;
        }

        var options = new TextBoxOptions
        {
            Layout = type,
            Autocorrection = autocorrection,
            Multiline = multiline,
            Secure = secure,
            Alert = alert,
        };
        (keyboard, onComplete, onCancelled) = (TextBox.Open(text, options), completion, cancellation);
        if (!IsRegisteredForUpdate(UpdateType.Update))
            RegisterForUpdate(UpdateType.Update);
        return true;
    }

    /// <summary>Forgets the open keyboard without reporting anything.</summary>
    public bool Finished()
    {
        keyboard = null;
        return true;
    }

    public override UpdateState OnUpdate()
    {
        if (keyboard is { Status: TextBoxStatus.Visible or TextBoxStatus.LostFocus })
            return UpdateState.Updating;

        // The entry is over even if its callback throws: otherwise it would be reported again every frame.
        try
        {
            if (keyboard?.Status == TextBoxStatus.Done)
                onComplete?.Invoke(keyboard.Text);
            else if (keyboard is not null)
                onCancelled?.Invoke();
        }
        finally
        {
            keyboard = null;
        }

        return UpdateState.Finished;
    }
}
