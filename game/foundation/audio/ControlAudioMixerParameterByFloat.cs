/*
 * Keeps a mixer float in step with a variable, by listening for its changes from start until
 * destruction.
 */
namespace Norvane.Basics.Blackboard;

/// <summary>Maps a range of a variable onto a range of one of the mixer's floats.</summary>
public sealed class ControlAudioMixerParameterByFloat : Component
{
    public required FloatVariable variable;
    public Mixer mixer = Mixer.Current;
    public required string parameter;
    public float variableLow;
    public float variableHigh = 1;
    public float parameterLow;
    public float parameterHigh = 1;
    public bool clamp = true;

    protected override void OnStart()
    {
        variable.AddChangeListener(Refresh);
        // The listener hears only later changes, so the present value is applied here.
        Refresh();
    }

    protected override void OnDestroyed() => variable.RemoveChangeListener(Refresh);

    private void Refresh()
    {
        // With a variable range of 0 to 10 and a parameter range of -80 to 0, a value of 5 gives
        // 0.5 and so -40.
        var t = Maths.InverseLerp(variableLow, variableHigh, variable.Value);
        mixer.SetFloat(parameter, float.Lerp(parameterLow, parameterHigh, clamp ? Maths.Clamp01(t) : t));
    }
}
