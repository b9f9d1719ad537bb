namespace Quorvex.Platform.Services;

public enum NotificationExecuteMode
{
    /// <summary>The system may deliver a little late to save power.</summary>
    Inexact = 0,
    Exact = 1,
    ExactAndAllowWhileIdle = 2,
}
