namespace Tessark;

/// <summary>Reveals a text one character at a time. A negative pause reveals it all at once.</summary>
public class AnimationTypewrite
{
    private readonly float characterPause;
    private string fullText;
    private State state = State.Stop;
    private int characterIndex;
    private float animationTime;
    private float totalAnimationTime;

    public AnimationTypewrite(string text, float letterPause)
    {
        fullText = text;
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

    public string FullText => fullText;

    public bool Complete => characterIndex == fullText.Length;

    /// <summary>The time spent typing, over all runs.</summary>
    public float TotalDuration => totalAnimationTime;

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
        fullText = text ?? fullText;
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
            Reveal(characterIndex + 1);
        }
        animationTime += dT;
        totalAnimationTime += dT;
    }

    private void ResetText() => Reveal(characterPause < 0 ? fullText.Length : 0);

    private void Reveal(int characters) => (characterIndex, Text) = (characters, fullText[..characters]);
}
