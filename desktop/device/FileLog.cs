using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Gloomrun.Desktop;

/// <summary>A log that rolls over and never takes more than a few megabytes.</summary>
public sealed class FileLog(string folder, string name = "game") : ILogSink, IDisposable
{
    private readonly Logger logger = new LoggerConfiguration().WriteTo.File(
        Path.Combine(folder, name + ".log"),
        outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
        fileSizeLimitBytes: 1 << 20, rollOnFileSizeLimit: true, retainedFileCountLimit: 3).CreateLogger();

    public void Write(LogLevel level, string message) => logger.Write(
        level switch { LogLevel.Error => LogEventLevel.Error, LogLevel.Warning => LogEventLevel.Warning, _ => LogEventLevel.Information },
        "{Line}", message);

    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (IOException)
        {
            // The last lines do not fit on the disk, and there is nowhere left to say so.
        }
    }
}
