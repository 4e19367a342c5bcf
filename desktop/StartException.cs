namespace Gloomrun.Desktop;

/// <summary>The program cannot start. The message is one line, meant for the player.</summary>
public sealed class StartException(string message) : Exception(message);
