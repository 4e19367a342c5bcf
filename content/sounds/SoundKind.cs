namespace Gloomrun.Content;

/// <summary>Sounds of one kind are equally loud.</summary>
public enum SoundKind { Faint, Interface, Effect, Stinger, Voice, Music }
