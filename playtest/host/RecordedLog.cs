/*
 * Keeps the log in memory: errors stay until a reader clears them, while lines of all levels share
 * a queue capped at 4000.
 */
namespace Gloomrun.Playtest;

public sealed class RecordedLog : ILogSink
{
    private const int LinesKept = 4000;

    /// <summary>The latest lines of every level.</summary>
    public Queue<string> Lines { get; } = new();

    public List<string> Errors { get; } = [];

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error) Errors.Add(message);
        if (Lines.Count == LinesKept) Lines.Dequeue();
        Lines.Enqueue(message);
    }
}
