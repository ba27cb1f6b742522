namespace LastLane.Harness;

/// <summary>The answers that a fake owes. They stall until a test gives them, in any order and from another thread.</summary>
public sealed class HeldAnswers<TAnswer>
{
    private readonly List<Action<TAnswer>> waiting = [];

    public int Count => waiting.Count;

    public void Hold(Action<TAnswer> onAnswer) => waiting.Add(onAnswer);

    /// <summary>Answers a call, by default the oldest, and returns once its callback has.</summary>
    public void Give(TAnswer answer, int index = 0)
    {
        var onAnswer = waiting[index];
        waiting.RemoveAt(index);
        OtherThread.Run(() => onAnswer(answer));
    }
}
