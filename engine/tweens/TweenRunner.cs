namespace Gloomrun.Engine;

public sealed class TweenRunner
{
    internal void Update() { }
}
