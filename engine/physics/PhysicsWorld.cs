namespace Gloomrun.Engine;

public sealed class PhysicsWorld
{
    internal void Step() { }
}
