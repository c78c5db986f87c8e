/*
 * Reflects over a behaviour type and caches the result as flags; the host reads them when a
 * behaviour is added, to fill its update lists, and again when delivering contacts.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Zentarra.Platform.Core;

namespace Zentarra.Platform.Hosting;

/// <summary>Which per-frame and per-step calls a behaviour type really has, so the loop skips the rest.</summary>
internal static class BehaviourCalls
{
    [Flags]
    internal enum Kind
    {
        None = 0,
        Update = 1,
        FixedUpdate = 2,
        Collision = 4,
        Trigger = 8,
    }

    /// <summary>
    /// Shared by hosts on different threads; a race may compute a type twice, with the same result.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Kind> kinds = new();

    internal static Kind Of(Type type) => kinds.GetOrAdd(type, static t =>
    {
        var k = Kind.None;
        if (Overrides(t, "Update")) k |= Kind.Update;
        if (Overrides(t, "FixedUpdate")) k |= Kind.FixedUpdate;
        // Either method sets the flag, so a type with only the exit call still gets enter calls.
        if (Overrides(t, "OnCollisionEnter") || Overrides(t, "OnCollisionExit")) k |= Kind.Collision;
        if (Overrides(t, "OnTriggerEnter") || Overrides(t, "OnTriggerExit")) k |= Kind.Trigger;
        return k;
    });

    private static bool Overrides(Type t, string name)
    {
        for (var type = t; type != null && type != typeof(Behaviour); type = type.BaseType)
        {
            // GetBaseDefinition traces an override to Behaviour's virtual, so a same-named
            // overload or hiding method doesn't count.
            foreach (var m in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetBaseDefinition().DeclaringType == typeof(Behaviour)) return true;
        }
        return false;
    }
}
