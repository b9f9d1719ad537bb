/*
 * Wraps a string array so that equality and hashing follow its contents and order, not the array
 * reference.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;

namespace Quorvex.Analyzers;

/// <summary>An array of texts compared by content, so the generator's cached steps see equal inputs as equal.</summary>
internal readonly struct EquatableArray(string[] items) : IEquatable<EquatableArray>, IEnumerable<string>
{
    /// <summary>
    /// Null in a default instance, which skips the constructor; the members therefore read null as
    /// empty, making both equal.
    /// </summary>
    private readonly string[] _items = items;

    public bool Equals(EquatableArray other) => (_items ?? []).SequenceEqual(other._items ?? []);

    public override bool Equals(object? obj) => obj is EquatableArray other && Equals(other);

    /// <summary>
    /// Ordinal hashing matches the ordinal string comparison in Equals, so equal arrays hash alike.
    /// </summary>
    public override int GetHashCode()
    {
        var hash = 17;
        foreach (var item in _items ?? []) hash = hash * 31 + StringComparer.Ordinal.GetHashCode(item);
        return hash;
    }

    public IEnumerator<string> GetEnumerator() => ((IEnumerable<string>)(_items ?? [])).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
