namespace Gloomrun.Engine;

/// <summary>Plays a controller on its object and those below it. Parameters need no declaring and may be set at any time.</summary>
public sealed class Animator(AnimationController controller) : Component
{
    private readonly Dictionary<string, float> parameters = new(controller.Defaults);
    private readonly LayerPlayer[] layers = [.. controller.Layers.Select(layer => new LayerPlayer(layer))];
    private AnimationRig? rig;

    public float Speed { get; set; } = 1;
    public bool UsesUnscaledTime { get; set; }

    /// <summary>Otherwise states and parameters begin anew after it has been switched off.</summary>
    public bool KeepsStateWhileDisabled { get; set; }

    private AnimationRig Rig =>
        rig ??= new AnimationRig(SceneObject, controller.Layers.SelectMany(layer => layer.States).Select(state => state.Clip));

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Stays set until a way between states uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Starts the named state from its beginning, on whichever layer has it.</summary>
    public void Play(string state, float fade = 0.1f)
    {
        var found = false;
        foreach (var layer in layers) found |= layer.TryPlay(state, fade);
        if (!found) Log.Error($"'{SceneObject}' has no animation state '{state}'.");
    }

    public bool IsPlaying(string state)
    {
        foreach (var layer in layers)
        {
            if (layer.Current.Name == state) return true;
        }
        return false;
    }

    /// <summary>Back to the first states, the default parameters and their pose.</summary>
    public void Rebind()
    {
        Restart();
        ShowPose();
    }

    /// <summary>Moves time on and poses the objects. The engine does this every frame.</summary>
    public void Advance(float seconds)
    {
        foreach (var layer in layers) layer.Advance(this, seconds * Speed);
        ShowPose();
    }

    protected override void OnEnabled() => LiveList<Animator>.Current.Add(this);

    protected override void OnDisabled()
    {
        LiveList<Animator>.Current.Remove(this);
        if (!KeepsStateWhileDisabled) Restart();
    }

    internal bool TakeTrigger(string name)
    {
        if (!GetBool(name)) return false;
        ResetTrigger(name);
        return true;
    }

    private void Restart()
    {
        parameters.Clear();
        foreach (var (name, value) in controller.Defaults) parameters[name] = value;
        foreach (var layer in layers) layer.Restart();
    }

    private void ShowPose()
    {
        Rig.Rest();
        foreach (var layer in layers) layer.Apply(Rig);
        Rig.Show();
    }
}
