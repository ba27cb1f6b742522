namespace Tessark.Platform;

/// <summary>Plays a timeline: clips that act on the things in the scene which its bindings name.</summary>
public sealed class TimelineDirector : AnimationComponent
{
    private Cue[]? cues;

    [Stored]
    public List<ScheduledClip> Clips { get; set; } = [];

    [Stored]
    public Dictionary<string, EngineObject> Bindings { get; set; } = [];

    /// <summary>Plays from the director's first frame.</summary>
    [Stored]
    public bool PlayOnStart { get; set; }

    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    public float Length { get; private set; }

    /// <summary>Enters something in the bindings, and answers the reference by which a clip finds it.</summary>
    public SceneReference<T> Bind<T>(string name, T target)
        where T : EngineObject
    {
        Bindings[name] = target;
        return new(name);
    }

    /// <summary>None when the name is not bound to something alive of that type.</summary>
    public T? Resolve<T>(SceneReference<T> reference)
        where T : EngineObject => (Bindings.GetValueOrDefault(reference.Name ?? "") as T).OrNone();

    /// <summary>Plays on from <see cref="Time"/>, or from the start once the end has been reached.</summary>
    public void Play()
    {
        Prepare();
        if (Time >= Length)
            Seek(0, enterClips: false);
        IsPlaying = true;
    }

    /// <summary>Shows a moment of the timeline at once. The clips that are jumped over do not play.</summary>
    public void Seek(float time) => Seek(time, enterClips: true);

    /// <summary>Rewinds and destroys the behaviours. The next play makes them anew from the clips and bindings.</summary>
    public void Stop()
    {
        var stopped = cues ?? [];
        (cues, Time, IsPlaying) = (null, 0, false);
        foreach (var cue in stopped)
        {
            cue.Leave(bySeeking: false);
            cue.Behaviour.OnDestroyed();
        }
    }

    public override void Advance(float seconds)
    {
        if (!IsPlaying || cues is not { } playing)
            return;

        Time = MathF.Min(Time + seconds, Length);
        IsPlaying = Time < Length;

        // A clip may stop its own director, after which the later ones must not start.
        for (var i = 0; i < playing.Length && cues == playing; i++)
            playing[i].PlayTo(Time);
    }

    protected override void OnStarted()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }

    private Cue[] Prepare()
    {
        if (cues is not null)
            return cues;

        Length = Clips.Select(clip => clip.End).DefaultIfEmpty().Max();
        return cues = [
            .. Clips.OrderBy(clip => clip.Start).Select(clip => new Cue(clip, clip.Asset.CreateBehaviour(this))),
        ];
    }

    private void Seek(float time, bool enterClips)
    {
        var sought = Prepare();
        Time = Maths.Clamp(time, 0, Length);
        foreach (var cue in sought)
            cue.JumpTo(Time);
        for (var i = 0; enterClips && i < sought.Length && cues == sought; i++)
            sought[i].PlayTo(Time);
    }

    private sealed class Cue(ScheduledClip clip, ClipBehaviour behaviour)
    {
        private bool isInside;
        private bool isOver;

        public ClipBehaviour Behaviour => behaviour;

        // A clip that lies wholly between two frames still plays, so that a slow frame loses no event.
        public void PlayTo(float time)
        {
            if (isOver || time < clip.Start)
                return;

            if (!isInside)
            {
                isInside = true;
                behaviour.OnPlay();
            }
            if (isInside)
                behaviour.OnFrame(MathF.Min(time - clip.Start, clip.Length), clip.Length);
            if (time >= clip.End)
            {
                isOver = true;
                Leave(bySeeking: false);
            }
        }

        public void JumpTo(float time)
        {
            isOver = time > clip.Start && time >= clip.End;
            if (isOver || time < clip.Start)
                Leave(bySeeking: true);
        }

        public void Leave(bool bySeeking)
        {
            if (!isInside)
                return;

            isInside = false;
            behaviour.OnPause(bySeeking);
        }
    }
}
