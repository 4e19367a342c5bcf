namespace Gloomrun.Tests.Desktop;

/// <summary>A test that needs an X display and xdotool. It is skipped where there are none, but never under CI.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        var hasXdotool = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(bin => File.Exists(Path.Combine(bin, "xdotool")));
        var canRun = hasXdotool && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (!canRun && Environment.GetEnvironmentVariable("CI") is null) Skip = "Needs an X display and xdotool; .ci/run provides both.";
    }
}

/// <summary>There is one pointer and one keyboard, so window tests take turns, after all the others.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class OneWindowAtATime
{
    public const string Name = "Window";
}
