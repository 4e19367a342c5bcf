/*
 * Two triggers for trying out crash handling: one hands a caught exception to the reporter, the
 * other crashes the device.
 */
namespace Norvane.Common;

/// <summary>Proves that a caught exception reaches the crash reporter.</summary>
public sealed class FireAnalyticExceptionTrigger : Component
{
    public void Fire()
    {
        try
        {
            // Thrown, not merely created, so that the exception carries a stack trace when it is
            // reported.
            throw new InvalidOperationException("This exception should be caught");
        }
        catch (InvalidOperationException caught)
        {
            Services.Current.CrashReporter.Report(caught);
        }
    }
}

public sealed class FireCrashTrigger : Component
{
    public void Fire() => Device.Current.Crash();
}
