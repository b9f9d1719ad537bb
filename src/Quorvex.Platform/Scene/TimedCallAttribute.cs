namespace Quorvex.Platform.Scene;

/// <summary>
/// Marks a component method as a timed call. In a partial class the build then makes its delegate
/// once, when the component is constructed, and adds <c>InvokeX(delay)</c> and
/// <c>InvokeRepeatingX(delay, rate)</c>; <c>CancelInvoke(nameof(X))</c> works as before.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = false, Inherited = false)]
public sealed class TimedCallAttribute : Attribute;
