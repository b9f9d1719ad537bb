namespace Quorvex.Platform.Scene;

/// <summary>
/// Marks a field that <see cref="SceneObject.Instantiate"/> leaves at its default in the copy:
/// runtime bookkeeping such as registrations or caches that belong to one instance only.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;
