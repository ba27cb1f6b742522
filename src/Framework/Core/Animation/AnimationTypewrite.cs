namespace Tessark;

/// <summary>Reveals a text one character at a time. A negative pause reveals it all at once.</summary>
public class AnimationTypewrite
{
    private readonly float characterPause;
    private State state = State.Stop;
    private float animationTime;

    public AnimationTypewrite(string text, float letterPause)
    {
        FullText = text;
        characterPause = letterPause;
        ResetText();
    }

    /// <summary>Being complete is not a state: a finished typewriter is still playing.</summary>
    public enum State
    {
        Stop,
        Play,
    }

    public string Text { get; private set; } = "";

    public string FullText { get; private set; }

    public bool Complete => Text.Length == FullText.Length;

    /// <summary>The time spent typing, over all runs.</summary>
    public float TotalDuration { get; private set; }

    public void Play() => state = State.Play;

    public void Stop() => state = State.Stop;

    /// <summary>Leaves one pause in hand, so that the first character comes sooner than on the first run.</summary>
    public void Rewind()
    {
        Stop();
        animationTime = characterPause;
        ResetText();
    }

    public void Restart(string? text = null)
    {
        FullText = text ?? FullText;
        Rewind();
        Play();
    }

    /// <summary>Reveals at most one character, however much time has passed.</summary>
    public void Update(float dT)
    {
        if (Complete || state != State.Play)
            return;

        if (animationTime > characterPause)
        {
            animationTime -= characterPause;
            Text = FullText[..(Text.Length + 1)];
        }
        animationTime += dT;
        TotalDuration += dT;
    }

    private void ResetText() => Text = characterPause < 0 ? FullText : "";
}
