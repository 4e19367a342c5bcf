namespace Gloomrun.Engine;

/// <summary>Knows what this run is playing and how loud, and once a frame tells the <see cref="Output"/>, if there is one.</summary>
public sealed class Mixer
{
    /// <summary>The exposed float, in decibels, that every sound passes through.</summary>
    public const string MasterVolume = "MasterVolume";

    private readonly LiveList<AudioSource> sources = new();
    private readonly List<SoundOutput.Order> orders = [];
    private long lastPlayId;

    public static Mixer Current => Run.Current.Shared<Mixer>();

    /// <summary>Set by a host that wants to hear the run.</summary>
    public SoundOutput? Output { get; set; }

    /// <summary>A source began a clip.</summary>
    public event Action<AudioClip>? Started;

    private Dictionary<string, Fader> Faders => field ??= Assets.All<MixerGroup>()
        .Select(group => (group.Parameter, group.StartingLevel))
        .Append((Parameter: MasterVolume, StartingLevel: 0))
        .ToDictionary(fader => fader.Parameter, fader => new Fader { Value = fader.StartingLevel, Target = fader.StartingLevel });

    public bool Exposes(string parameter) => Faders.ContainsKey(parameter);

    public float GetFloat(string parameter) => Faders[parameter].Value;

    public void SetFloat(string parameter, float value) => Glide(parameter, value, 0);

    /// <summary>The tween belongs to no scene, so it runs on through a scene change.</summary>
    public Tween TweenFloat(string parameter, float to, float seconds) =>
        Tween.Value(() => GetFloat(parameter), value => SetFloat(parameter, value), to, seconds);

    internal void Glide(string parameter, float value, float seconds)
    {
        var fader = Faders[parameter];
        fader.Target = value;
        if (seconds > 0) fader.Speed = Math.Abs(value - fader.Value) / seconds;
        else fader.Value = value;
    }

    internal long Start(AudioSource source, AudioClip clip)
    {
        sources.Add(source);
        lastPlayId++;
        if (Output is not null) orders.Add(new(lastPlayId, GainOf(source), clip, source.Loop));
        Started?.Invoke(clip);
        return lastPlayId;
    }

    internal void Stop(AudioSource source)
    {
        sources.Remove(source);
        // The output runs a little behind the clock; a clip that is over by the clock may ring out.
        if (Output is not null && source.IsPlaying) orders.Add(new(source.PlayId, 0, Stop: true));
    }

    internal void Update()
    {
        foreach (var fader in Faders.Values) fader.Value = Maths.MoveTowards(fader.Value, fader.Target, fader.Speed * Time.UnscaledDelta);
        foreach (var source in sources)
        {
            if (!source.IsPlaying) source.Stop();
            else if (Output is not null) orders.Add(new(source.PlayId, GainOf(source)));
        }
        Output?.Apply(orders);
        orders.Clear();
    }

    private float GainOf(AudioSource source)
    {
        if (source.Mute) return 0;
        var decibels = GetFloat(MasterVolume);
        for (var group = source.Group; group is not null; group = group.Parent) decibels += GetFloat(group.Parameter);
        return source.Volume * MathF.Pow(10, decibels / 20);
    }

    private sealed class Fader
    {
        public float Value;
        public float Target;
        public float Speed;
    }
}
