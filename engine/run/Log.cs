/*
 * Sends messages to the log of the current run's platform, so a thread without a current run gets
 * an exception instead. Guard wraps calls into game code and turns what they throw into an error
 * message.
 */
namespace Gloomrun.Engine;

public enum LogLevel { Info, Warning, Error }

public interface ILogSink
{
    void Write(LogLevel level, string message);
}

public static class Log
{
    public static void Info(string message) => Run.Current.Platform.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Run.Current.Platform.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Run.Current.Platform.Log.Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Calls into the game; a failure is logged with its stack and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <summary>
    /// Taking the argument separately lets a caller pass a static lambda, which captures nothing.
    /// </summary>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
