namespace Quorvex.Platform.Storage;

/// <summary>A change not yet committed: a new value, or the removal of the key.</summary>
internal readonly record struct PendingWrite(bool Delete, StoredValue Value);
