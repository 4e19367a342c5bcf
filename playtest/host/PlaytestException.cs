namespace Gloomrun.Playtest;

/// <summary>The game logged an error, or did not do what a player would expect.</summary>
public sealed class PlaytestException(string message) : Exception(message);
