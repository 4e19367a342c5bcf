namespace Gloomrun.Engine;

public sealed class AnimationSystem
{
    internal void Update() { }
}
