namespace Gloomrun.Engine;

public sealed class Mixer
{
    internal void Update() { }
}
