/*
 * Hands each stored level to the mixer's fader of that name, after Check has had the chance to
 * report names the mixer lacks.
 */
namespace Gloomrun.Engine;

/// <summary>Values for some of the mixer's exposed floats.</summary>
public sealed class MixerSnapshot : Asset
{
    public Dictionary<string, float> Values { get; init; } = [];

    public void TransitionTo(float seconds)
    {
        // Each speed is distance over seconds, so -20 to 0 in 2 s moves 10 a second; zero seconds
        // sets the value at once.
        foreach (var (parameter, value) in Values) Mixer.Current.Glide(parameter, value, seconds);
    }

    public override void Check(ContentCheck check)
    {
        foreach (var parameter in Values.Keys) check.Require(Mixer.Current.Exposes(parameter), parameter, "the mixer has no such float");
    }
}
