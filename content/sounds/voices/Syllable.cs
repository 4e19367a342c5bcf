namespace Gloomrun.Content;

/// <summary>A vowel that slides between two pitches, in semitones above the speaker's own note.</summary>
internal readonly record struct Syllable(char Vowel, float From, float To, float Seconds);
