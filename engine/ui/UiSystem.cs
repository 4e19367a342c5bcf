namespace Gloomrun.Engine;

public sealed class UiSystem
{
    internal void DispatchEvents() { }

    internal void Layout() { }
}
