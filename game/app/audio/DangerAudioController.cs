/*
 * Listens to the flags and tweens one mixer float to the state of the first raised one in array
 * order, or to neutral if none is up. Refresh chooses the state and Apply moves to it, remembering
 * it so that a flag change with the same outcome does not restart the tween. Disabling returns to
 * neutral, and enabling again chooses afresh.
 */
namespace Norvane.Duskhollow.Audio;

/// <summary>Moves one of the mixer's floats according to the first of several flags that is up.</summary>
public sealed class DangerAudioController : Component
{
    public Mixer mixer = Mixer.Current;
    public required string var;
    public Setup[] setups = [];
    public required VariableState neutral;

    private VariableState? currenstate;
    private Tween? tween;
    private bool started;

    protected override void OnStart()
    {
        foreach (var setup in setups) setup.flag.AddChangeListener(Refresh);
        Apply(neutral, instant: true);
        Refresh();
        started = true;
    }

    protected override void OnEnabled()
    {
        if (started) Refresh();
    }

    protected override void OnDisabled() => Apply(neutral, instant: false);

    protected override void OnDestroyed()
    {
        if (!started) return;
        foreach (var setup in setups) setup.flag.RemoveChangeListener(Refresh);
    }

    private void Refresh()
    {
        if (!IsActiveAndEnabled) return;
        // A raised flag whose setup has no state also gives neutral, and still hides the setups
        // after it.
        var state = Array.Find(setups, static setup => setup.flag.IsUp)?.state ?? neutral;
        if (state != currenstate) Apply(state, instant: false);
    }

    private void Apply(VariableState state, bool instant)
    {
        // A tween left running would keep writing to the same float.
        tween?.Kill();
        if (instant) mixer.SetFloat(var, state.value);
        else tween = mixer.TweenFloat(var, state.value, state.transitionTime).Eased(state.curve);
        currenstate = state;
    }

    public sealed class Setup
    {
        public required FlagVariable flag;
        public VariableState? state;
    }

    public sealed class VariableState
    {
        public float value;
        public float transitionTime = 0.2f;
        public Curve curve = Curve.Linear;
    }
}
