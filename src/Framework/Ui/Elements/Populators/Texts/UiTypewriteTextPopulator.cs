namespace Tessark.Ui;

/// <summary>Types a localised text out letter by letter, and starts again whenever the text changes.</summary>
public class UiTypewriteTextPopulator : UiTextPopulator
{
    /// <summary>In seconds of game time; negative to show the whole text at once.</summary>
    [Stored]
    public float letterPause;

    private AnimationTypewrite? typewrite;
    private Routine? typing;

    protected override void Show(string formatted)
    {
        if (typewrite?.FullText != formatted)
        {
            StopTyping();
            typewrite = new AnimationTypewrite(formatted, letterPause);
            SetText(typewrite.Text);
        }
        typing ??= StartRoutine(Type(typewrite));
    }

    protected override void OnDisabled()
    {
        StopTyping();
        base.OnDisabled();
    }

    private void StopTyping()
    {
        StopRoutine(typing);
        typing = null;
    }

    private IEnumerator<Wait> Type(AnimationTypewrite animation)
    {
        animation.Play();
        while (!animation.Complete)
        {
            animation.Update(Clock.Step);
            SetText(animation.Text);
            yield return Wait.NextFrame;
        }
    }
}
