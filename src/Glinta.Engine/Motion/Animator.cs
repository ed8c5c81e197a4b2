namespace Glinta.Engine;

/// <summary>Plays named clips. Each track plays one clip at a time, and higher tracks pose over lower ones.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Clip> clips = [];
    readonly List<Track> tracks = [];
    (string Name, bool Loop)? first;

    public Animator Add(string name, Clip clip)
    {
        clips[name] = clip;
        return this;
    }

    /// <summary>Adds the clip that plays on track 0 whenever the object is shown.</summary>
    public Animator AddDefault(string name, Clip clip, bool loop = false)
    {
        first = (name, loop);
        return Add(name, clip);
    }

    public bool Has(string name) => clips.ContainsKey(name);

    /// <summary>The clip that the track plays or has ended on.</summary>
    public string? State(int track = 0) => TrackAt(track).Name;

    public bool IsPlaying(int track = 0) => TrackAt(track).Clip is not null;

    public void Play(string name, bool loop = false, int track = 0)
    {
        TrackAt(track).Queued.Clear();
        Begin(TrackAt(track), name, loop);
    }

    /// <summary>
    /// Plays a clip once the one before it has ended, or <paramref name="after"/> seconds from that one's start.
    /// </summary>
    public void Queue(string name, bool loop = false, float? after = null, int track = 0) =>
        TrackAt(track).Queued.Enqueue((name, loop, after));

    public void Stop(int track = 0) => tracks[tracks.IndexOf(TrackAt(track))] = new Track();

    protected internal override void OnEnable()
    {
        if (first is var (name, loop)) Play(name, loop);
    }

    protected internal override void OnFrame()
    {
        for (var i = 0; i < tracks.Count; i++) Step(tracks[i]);
    }

    void Begin(Track track, string name, bool loop)
    {
        (track.Name, track.Clip, track.Loops) = (name, clips[name], loop);
        (track.Age, track.Time) = (0, -1);
        track.Clip.Show(0);
    }

    void Step(Track track)
    {
        track.Age += Time.Delta;
        if (track.Clip is { } clip) Advance(track, clip);
        if (!track.Queued.TryPeek(out var next)) return;
        if (next.After is { } after ? track.Age < after : track.Clip is { } playing && track.Age < playing.Seconds) return;
        track.Queued.Dequeue();
        Begin(track, next.Name, next.Loop);
    }

    static void Advance(Track track, Clip clip)
    {
        var before = track.Time;
        var now = track.Time = track.Loops ? (float)(track.Age % clip.Seconds) : (float)Math.Min(track.Age, clip.Seconds);
        if (!track.Loops && now >= clip.Seconds) track.Clip = null;
        clip.Show(now);
        if (now < before) clip.RaiseEvents(before, clip.Seconds);
        clip.RaiseEvents(now < before ? -1 : before, now);
    }

    Track TrackAt(int index)
    {
        while (tracks.Count <= index) tracks.Add(new Track());
        return tracks[index];
    }

    sealed class Track
    {
        public readonly Queue<(string Name, bool Loop, float? After)> Queued = [];
        public string? Name;
        public Clip? Clip;
        public bool Loops;
        public double Age;
        public float Time;
    }
}
